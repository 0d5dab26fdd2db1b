using System.Numerics;

namespace Game;

/// <summary>Points on quadratic and cubic Bezier curves at equal parameter steps.</summary>
public static class Bezier
{
    /// <summary><paramref name="count"/> points at t = i / count for i = 1..count: the start is left out, the last is <paramref name="end"/>.</summary>
    public static List<Vector3> Bezier2Path(Vector3 start, Vector3 control, Vector3 end, int count)
    {
        var points = new List<Vector3>(count);
        for (var i = 1; i <= count; i++) points.Add(Bezier2(start, control, end, (float)i / count));
        return points;
    }

    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t)
    {
        var u = 1 - t;
        return u * u * start + 2 * t * u * control + t * t * end;
    }

    public static List<Vector3> Bezier3Path(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, int count)
    {
        var points = new List<Vector3>(count);
        for (var i = 1; i <= count; i++) points.Add(Bezier3(start, control1, control2, end, (float)i / count));
        return points;
    }

    public static Vector3 Bezier3(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * t * u * u * control1 + 3 * t * t * u * control2 + t * t * t * end;
    }
}

public static class BezierHelper
{
    /// <summary>The polyline's length: the sum of the distances between consecutive points.</summary>
    public static float getPathLen(IReadOnlyList<Vector3> points)
    {
        var len = 0f;
        for (var i = 1; i < points.Count; i++) len += Vector3.Distance(points[i - 1], points[i]);
        return len;
    }
}
