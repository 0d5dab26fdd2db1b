using Engine;

namespace Common;

public static class ScreenAdaptation
{
    /// <summary>Screens wider than 9:16 match the canvas to the height, others to the width; true when the value changed.</summary>
    public static bool exe()
    {
        var scaler = Node.FindActive("Canvas")?.GetComponent<CanvasScaler>();
        if (scaler == null)
        {
            Log.Warning("screen adaptation: no \"Canvas\" with a canvas scaler");
            return false;
        }
        float match = (float)Screen.Width / Screen.Height > 0.5625f ? 1 : 0;
        if (scaler.MatchWidthOrHeight == match) return false;
        scaler.MatchWidthOrHeight = match;
        return true;
    }
}
