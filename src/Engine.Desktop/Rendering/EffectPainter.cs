/*
 * Turns particles and trail points into textured quads for the painter. Both drawing methods pick
 * a texture, call the painter's Begin once for texture, blend and clip, then emit quads whose
 * corners are already in world space, so the matrix and white given to Begin do not alter them.
 * Particle corners go through the world matrix here, while trail points are used as they come.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Draws particle systems (each particle a turned square of its sprite or a soft dot, blended over
/// or added as light) and trails (a quad strip).
/// </summary>
internal sealed class EffectPainter(Painter painter, SpriteTextures textures)
{
    private TrailPoint[] _points = new TrailPoint[64];

    /// <summary>Adds premultiplied colour and keeps the target's alpha.</summary>
    private static readonly BlendState AddLight = new()
    {
        Name = "AddLight",
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    public void Particles(ParticleSystem ps, Matrix3x2 world, float alpha, Microsoft.Xna.Framework.Rectangle clip)
    {
        var particles = ps.Particles;
        if (particles.Length == 0) return;
        var texture = Texture(ps.Sprite, textures.SoftDot);
        painter.Begin(texture, ps.Additive ? AddLight : BlendState.AlphaBlend, clip, world, Microsoft.Xna.Framework.Color.White);
        foreach (ref readonly var p in particles)
        {
            var color = Painter.Premultiplied(p.Color, alpha);
            // Colours are premultiplied, so zero alpha means zero red, green and blue too, and the
            // quad would change nothing under either blend.
            if (color.A == 0 || p.Size <= 0) continue;
            float h = p.Size / 2;
            float rad = p.Rotation * MathF.PI / 180f;
            // Half-edge vectors: Size 2 and Rotation 0 give ax (1, 0) and ay (0, 1), a quarter
            // turn on.
            var ax = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * h;
            var ay = new Vector2(-ax.Y, ax.X);
            var c = p.Position;
            painter.WorldQuad(At(c - ax + ay, world), At(c + ax + ay, world), At(c - ax - ay, world), At(c + ax - ay, world), color);
        }
    }

    /// <summary>The ribbon from the oldest point to the newest: width and colour go from the end values to the start values.</summary>
    public void Trail(TrailRenderer trail, float alpha, Microsoft.Xna.Framework.Rectangle clip)
    {
        int n = trail.GetPoints(ref _points);
        if (n < 2) return;
        var texture = Texture(trail.Sprite, textures.White);
        painter.Begin(texture, BlendState.AlphaBlend, clip, Matrix3x2.Identity, Microsoft.Xna.Framework.Color.White);
        // Keeps the age division below finite when Time is 0.
        float life = Math.Max(trail.Time, 1e-4f);
        Vector2 prevL = default, prevR = default;
        Microsoft.Xna.Framework.Color prevColor = default;
        for (int i = 0; i < n; i++)
        {
            float t = Math.Clamp(1 - _points[i].Age / life, 0f, 1f); // 0 oldest .. 1 newest
            float half = (trail.EndWidth + (trail.StartWidth - trail.EndWidth) * t) / 2;
            var color = Painter.Premultiplied(Color.Lerp(trail.EndColor, trail.StartColor, t), alpha);
            // Spans both neighbours to smooth bends; the clamped indices make it one-sided at the
            // ends.
            var dir = _points[Math.Min(i + 1, n - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            // Normalizing a zero vector would give NaN corners, so nearly coincident neighbours
            // fall back to straight up.
            var normal = dir.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(-dir.Y, dir.X)) : Vector2.UnitY;
            var l = _points[i].Position + normal * half;
            var r = _points[i].Position - normal * half;
            // Reusing the previous edge leaves no gap between pieces; v runs 0 to 1 in each, so
            // the picture repeats per segment.
            if (i > 0) painter.WorldStrip(prevL, prevR, prevColor, 0, l, r, color, 1);
            prevL = l;
            prevR = r;
            prevColor = color;
        }
    }

    private TextureRegion Texture(string spritePath, TextureRegion fallback) =>
        string.IsNullOrEmpty(spritePath) ? fallback : Resources.Load<Sprite>(spritePath) is { } s ? textures.Get(s) : fallback;

    private static Vector2 At(Vector2 local, Matrix3x2 world) => Vector2.Transform(local, world);
}
