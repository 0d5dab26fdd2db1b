namespace Engine;

/// <summary>What an animation track drives on its node.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position x, y (absolute; z is kept).</summary>
    Position,
    /// <summary>Local scale x, y (z is kept).</summary>
    Scale,
    /// <summary>Local rotation about z in degrees.</summary>
    Rotation,
    /// <summary>Alpha of the node's <see cref="IFadable"/> component.</summary>
    Alpha,
    /// <summary>Node activation; always stepped.</summary>
    Active,
    /// <summary>Colour of the node's <see cref="IColored"/> component.</summary>
    Color,
}

/// <summary>How a key moves to the next one.</summary>
public enum KeyEase { Linear, Step, InQuad, OutQuad, InOutQuad, InSine, OutSine, InOutSine, OutBack }

/// <summary>One key: time in seconds, up to four values (x, y for vectors; r, g, b, a for colours), ease to the next key.</summary>
public readonly record struct Keyframe(float Time, float X, float Y = 0, float Z = 0, float W = 0, KeyEase Ease = KeyEase.Linear);

/// <summary>One property of one node (by path relative to the animated node, "" = itself) over time.</summary>
public sealed class AnimationTrack
{
    public string Path { get; }
    public AnimatedProperty Property { get; }
    public IReadOnlyList<Keyframe> Keys => _keys;
    private readonly Keyframe[] _keys;

    public AnimationTrack(string path, AnimatedProperty property, IEnumerable<Keyframe> keys)
    {
        Path = path;
        Property = property;
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
    }

    /// <summary>The value at a time: held before the first and after the last key.</summary>
    public Keyframe Sample(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0];
        int last = keys.Length - 1;
        if (time >= keys[last].Time) return keys[last];
        int i = 0;
        while (keys[i + 1].Time <= time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        if (a.Ease == KeyEase.Step || Property == AnimatedProperty.Active) return a;
        float t = Ease((time - a.Time) / (b.Time - a.Time), a.Ease);
        return a with
        {
            Time = time,
            X = a.X + (b.X - a.X) * t,
            Y = a.Y + (b.Y - a.Y) * t,
            Z = a.Z + (b.Z - a.Z) * t,
            W = a.W + (b.W - a.W) * t,
        };
    }

    internal static float Ease(float t, KeyEase ease)
    {
        switch (ease)
        {
            case KeyEase.InQuad: return t * t;
            case KeyEase.OutQuad: return t * (2 - t);
            case KeyEase.InOutQuad: return t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t;
            case KeyEase.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case KeyEase.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case KeyEase.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case KeyEase.OutBack:
                const float c1 = 1.70158f, c3 = c1 + 1;
                float u = t - 1;
                return 1 + c3 * u * u * u + c1 * u * u;
            default: return t;
        }
    }

    /// <summary>Writes a sampled value to the target node.</summary>
    internal void Apply(Node target, in Keyframe v)
    {
        switch (Property)
        {
            case AnimatedProperty.Position:
                target.LocalPosition = new System.Numerics.Vector3(v.X, v.Y, target.LocalPosition.Z);
                break;
            case AnimatedProperty.Scale:
                target.LocalScale = new System.Numerics.Vector3(v.X, v.Y, target.LocalScale.Z);
                break;
            case AnimatedProperty.Rotation:
                target.LocalRotation = v.X;
                break;
            case AnimatedProperty.Alpha:
                if (target.GetComponent<IFadable>() is { } f) f.Alpha = v.X;
                break;
            case AnimatedProperty.Color:
                if (target.GetComponent<IColored>() is { } c) c.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case AnimatedProperty.Active:
                target.SetActive(v.X >= 0.5f);
                break;
        }
    }
}
