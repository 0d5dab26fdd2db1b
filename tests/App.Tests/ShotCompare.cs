using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>How far two screenshots, or two of their pixels, lie apart.</summary>
public static class ShotCompare
{
    /// <summary>The summed distance of the colour channels.</summary>
    public static int Distance(XColor a, XColor b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    /// <summary>The share of sampled pixels (every eleventh) that differ clearly (by more than 60).</summary>
    public static double ChangedShare(XColor[] a, XColor[] b)
    {
        int changed = 0, n = 0;
        for (var i = 0; i < a.Length; i += 11, n++)
            if (Distance(a[i], b[i]) > 60) changed++;
        return changed / (double)n;
    }
}
