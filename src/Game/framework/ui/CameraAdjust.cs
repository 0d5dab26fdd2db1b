using Engine;

namespace MV;

/// <summary>Widens a camera's field of view on screens relatively taller than the design resolution.</summary>
public static class CameraAdjust
{
    /// <summary>The field of view multiplied by the effective design height over the design height.</summary>
    public static float Exe(int designWidth, int designHeight, float fieldOfView) =>
        fieldOfView * Factor(designWidth, designHeight, Screen.Width, Screen.Height);

    internal static float Factor(int designWidth, int designHeight, int screenWidth, int screenHeight)
    {
        float effective = designHeight;
        if ((float)screenHeight / screenWidth > (float)designHeight / designWidth)
            effective = MathF.Round((float)designWidth / screenWidth * screenHeight, MidpointRounding.ToEven);
        return effective / designHeight;
    }
}
