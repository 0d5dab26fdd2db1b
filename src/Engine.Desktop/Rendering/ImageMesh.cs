using System.Numerics;

namespace Engine.Desktop;

/// <summary>The pieces of an image: stretched, nine-sliced, or filled horizontally, vertically or radially.</summary>
internal static class ImageMesh
{
    /// <summary>Nine pieces: corners keep the border's size (shrunk to fit a small rectangle), edges and centre stretch.</summary>
    /// <param name="border">Left, bottom, right, top in sprite pixels.</param>
    public static void Sliced(Painter p, RectF r, Vector4 border, Vector2 spriteSize)
    {
        float l = border.X, b = border.Y, rt = border.Z, t = border.W;
        float sx = l + rt > r.Width && l + rt > 0 ? r.Width / (l + rt) : 1f;
        float sy = b + t > r.Height && b + t > 0 ? r.Height / (b + t) : 1f;
        Span<float> xs = [r.X, r.X + l * sx, r.XMax - rt * sx, r.XMax];
        Span<float> ys = [r.Y, r.Y + b * sy, r.YMax - t * sy, r.YMax];
        Span<float> us = [0, l / spriteSize.X, 1 - rt / spriteSize.X, 1];
        Span<float> vs = [0, b / spriteSize.Y, 1 - t / spriteSize.Y, 1];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                p.Rect(xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j], us[i + 1], vs[j + 1]);
    }

    /// <summary>The share <paramref name="amount"/> of the rectangle from the left (origin 0) or right (1).</summary>
    public static void Horizontal(Painter p, RectF r, float amount, int origin)
    {
        if (origin == 1) p.Rect(r.XMax - r.Width * amount, r.Y, r.XMax, r.YMax, 1 - amount, 0, 1, 1);
        else p.Rect(r.X, r.Y, r.X + r.Width * amount, r.YMax, 0, 0, amount, 1);
    }

    /// <summary>The share from the bottom (origin 0) or top (1).</summary>
    public static void Vertical(Painter p, RectF r, float amount, int origin)
    {
        if (origin == 1) p.Rect(r.X, r.YMax - r.Height * amount, r.XMax, r.YMax, 0, 1 - amount, 1, 1);
        else p.Rect(r.X, r.Y, r.XMax, r.Y + r.Height * amount, 0, 0, 1, amount);
    }

    /// <summary>A pie of the rectangle around its centre, starting at the bottom, right, top or left (origin 0..3).</summary>
    public static void Radial(Painter p, RectF r, float amount, int origin, bool clockwise)
    {
        if (amount <= 0) return;
        if (amount >= 1) { p.Rect(r); return; }
        // angles in turns, counter-clockwise from +x; the fill starts at the origin's side
        float start = (origin & 3) switch { 0 => 0.75f, 1 => 0f, 2 => 0.25f, _ => 0.5f };
        float dir = clockwise ? -1f : 1f;
        var centre = new Vector2(0.5f, 0.5f);
        float end = start + dir * amount;
        float angle = start;
        var prev = Edge(angle);
        while (true)
        {
            float corner = NextCorner(angle, dir);
            bool last = dir > 0 ? corner >= end : corner <= end;
            float next = last ? end : corner;
            var cur = Edge(next);
            p.Triangle(Local(r, centre), centre, Local(r, prev), prev, Local(r, cur), cur);
            if (last) return;
            angle = next;
            prev = cur;
        }
    }

    /// <summary>The next corner angle (0.125, 0.375, ...) strictly past <paramref name="angle"/> in direction <paramref name="dir"/>.</summary>
    private static float NextCorner(float angle, float dir)
    {
        float k = (angle - 0.125f) / 0.25f;
        float step = dir > 0 ? MathF.Floor(k + 1e-4f) + 1 : MathF.Ceiling(k - 1e-4f) - 1;
        return 0.125f + step * 0.25f;
    }

    /// <summary>Where the ray from the centre at an angle (turns) leaves the unit square, as a fraction of it.</summary>
    private static Vector2 Edge(float turns)
    {
        float a = turns * MathF.Tau;
        float dx = MathF.Cos(a), dy = MathF.Sin(a);
        float s = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(0.5f + dx * s, 0.5f + dy * s);
    }

    private static Vector2 Local(RectF r, Vector2 f) => new(r.X + r.Width * f.X, r.Y + r.Height * f.Y);

    /// <summary>The rectangle at the sprite's aspect ratio, centred in <paramref name="r"/>.</summary>
    public static RectF Fit(RectF r, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0 || spriteSize.Y <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        float s = MathF.Min(r.Width / spriteSize.X, r.Height / spriteSize.Y);
        float w = spriteSize.X * s, h = spriteSize.Y * s;
        return new RectF(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
    }
}
