using Engine;
using System.Globalization;

namespace MV;

/// <summary>Counts a text label from the number it shows to a target number over a time.</summary>
public static class NumberRolling
{
    public static NumberRollingUpater? m_NumberRollingUpater;

    /// <summary>Starts (or restarts, from the number shown now) the roll of <paramref name="txt"/>; a label that shows no number starts from 0.</summary>
    public static void Start(Text txt, int endValue, float duration)
    {
        var updater = Updater();
        int start = int.TryParse(txt.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        updater.List[txt] = new NumberRollingItem
        {
            startValue = start,
            endValue = endValue,
            duration = duration,
            len = endValue - start,
            txt = txt,
        };
    }

    private static NumberRollingUpater Updater()
    {
        if (m_NumberRollingUpater is { IsDestroyed: false }) return m_NumberRollingUpater;
        var node = new Node("{NumberRolling}");
        node.DontDestroyOnLoad();
        return m_NumberRollingUpater = node.AddComponent<NumberRollingUpater>();
    }
}
