using System.Text.Json;

namespace Engine;

/// <summary>A named moment of a clip that the player reports through its event callback.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>
/// A data-defined animation: tracks of node properties over time plus named events.
/// A ".anim.json" file holds either one clip or an animator controller (a file with "states",
/// see <see cref="AnimatorController"/>). A clip file:
/// <code>
/// {
///   "name": "Appear",            // optional, default: the file name
///   "length": 0.5,               // seconds, optional, default: the last key or event
///   "loop": false,
///   "tracks": [
///     { "path": "", "property": "scale",                       // "" = the animated node itself
///       "keys": [ { "t": 0, "v": 0.2, "ease": "outBack" },     // uniform scale
///                 { "t": 0.3, "v": [1, 1] } ] },               // or x, y
///     { "path": "Main/Wire", "property": "active",
///       "keys": [ { "t": 0, "v": false }, { "t": 0.2, "v": true } ] },
///     { "path": "Main", "property": "alpha", "keys": [ { "t": 0, "v": 0 }, { "t": 0.2, "v": 1 } ] },
///     { "path": "Main", "property": "position", "keys": [ { "t": 0, "v": [0, -20] }, { "t": 0.2, "v": [0, 0] } ] },
///     { "path": "Main", "property": "rotation", "keys": [ { "t": 0, "v": -10, "ease": "step" }, { "t": 0.1, "v": 0 } ] },
///     { "path": "Main", "property": "color", "keys": [ { "t": 0, "v": "#FFFFFF" }, { "t": 0.5, "v": [1, 0.8, 0.2, 1] } ] }
///   ],
///   "events": [ { "t": 0.25, "name": "Hit" } ]
/// }
/// </code>
/// Properties: "position" (absolute local x, y; z is kept), "scale" (a number or [x, y]),
/// "rotation" (degrees about z, counter-clockwise), "alpha" (the node's IFadable component:
/// image, text or canvas group), "color" (its IColored component; "#rrggbb[aa]" or [r, g, b, a]),
/// "active" (true/false, always stepped). A key's "ease" shapes the way to the next key:
/// "linear" (default), "step" (hold until the next key), "inQuad", "outQuad", "inOutQuad",
/// "inSine", "outSine", "inOutSine", "outBack". Before the first key the first value holds,
/// after the last key the last one. A path that names no node is skipped.
/// </summary>
public sealed class AnimationClip
{
    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks { get; }
    /// <summary>Events ordered by time.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    public AnimationClip(string name, float length, bool loop, IEnumerable<AnimationTrack> tracks, IEnumerable<AnimationEvent>? events = null)
    {
        if (!(length >= 0)) throw new ArgumentOutOfRangeException(nameof(length));
        Name = name;
        Length = length;
        Loop = loop;
        Tracks = tracks.ToArray();
        Events = (events ?? []).OrderBy(e => e.Time).ToArray();
    }

    /// <summary>Applies every track at <paramref name="time"/> seconds to the nodes under <paramref name="root"/>.</summary>
    public void Sample(Node root, float time) => Sample(root, time, null);

    internal void Sample(Node root, float time, Node?[]? bindings)
    {
        for (int i = 0; i < Tracks.Count; i++)
        {
            var track = Tracks[i];
            var target = bindings != null ? bindings[i] : Resolve(root, track.Path);
            if (target == null || target.IsDestroyed) continue;
            var v = track.Sample(time);
            track.Apply(target, v);
        }
    }

    internal static Node? Resolve(Node root, string path) => path.Length == 0 ? root : root.Find(path);

    public override string ToString() => Name;

    // ---- ".anim.json" ----

    /// <summary>Resource loader: a clip, or an <see cref="AnimatorController"/> when the file has "states". A malformed file throws a <see cref="ContentException"/> naming it and the place.</summary>
    internal static object? Load(string path, string file)
    {
        if (!_loading.Add(path)) throw new ContentException($"{System.IO.Path.GetFileName(file)}: a controller reaches itself through its clip paths");
        try
        {
            using var doc = DataJson.Parse(File.ReadAllText(file));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw DataJson.Error("file", "expected an object");
            var name = DataJson.ResourceName(file, ".anim.json");
            return root.TryGetProperty("states", out _)
                ? AnimatorController.Parse(root)
                : Parse(root, name, "clip");
        }
        catch (FormatException ex)
        {
            throw new ContentException($"{System.IO.Path.GetFileName(file)}: {ex.Message}");
        }
        finally { _loading.Remove(path); }
    }

    private static readonly HashSet<string> _loading = new();

    /// <summary>Reads one clip object; <paramref name="where"/> prefixes error places.</summary>
    internal static AnimationClip Parse(JsonElement obj, string defaultName, string where)
    {
        if (obj.ValueKind != JsonValueKind.Object) throw DataJson.Error(where, "expected a clip object");
        var name = DataJson.String(obj, "name", where) ?? defaultName;
        bool loop = DataJson.Bool(obj, "loop", where, false);

        var tracks = new List<AnimationTrack>();
        foreach (var (t, w) in DataJson.Items(DataJson.Array(obj, "tracks", where, false), where + ".tracks"))
            tracks.Add(ParseTrack(t, w));

        var events = new List<AnimationEvent>();
        foreach (var (e, w) in DataJson.Items(DataJson.Array(obj, "events", where, false), where + ".events"))
        {
            var ename = DataJson.String(e, "name", w) ?? throw DataJson.Error(w + ".name", "missing");
            events.Add(new AnimationEvent(DataJson.Float(e, "t", w, 0), ename));
        }

        float end = 0;
        foreach (var tr in tracks) end = Math.Max(end, tr.Keys[^1].Time);
        foreach (var ev in events) end = Math.Max(end, ev.Time);
        float length = DataJson.Float(obj, "length", where, end);
        if (length < 0) throw DataJson.Error(where + ".length", "must not be negative");
        return new AnimationClip(name, length, loop, tracks, events);
    }

    private static AnimationTrack ParseTrack(JsonElement t, string where)
    {
        var path = (DataJson.String(t, "path", where) ?? "").Trim('/');
        var property = DataJson.Enum(DataJson.String(t, "property", where) ?? throw DataJson.Error(where + ".property", "missing"),
            where + ".property", AnimatedProperty.Position);
        var keys = new List<Keyframe>();
        foreach (var (k, w) in DataJson.Items(DataJson.Array(t, "keys", where, true), where + ".keys"))
        {
            float time = DataJson.Float(k, "t", w, 0);
            var ease = DataJson.Enum(DataJson.String(k, "ease", w), w + ".ease", KeyEase.Linear);
            var v = DataJson.Get(k, "v") ?? throw DataJson.Error(w + ".v", "missing");
            keys.Add(ParseValue(v, property, time, ease, w + ".v"));
        }
        if (keys.Count == 0) throw DataJson.Error(where + ".keys", "needs at least one key");
        return new AnimationTrack(path, property, keys);
    }

    private static Keyframe ParseValue(JsonElement v, AnimatedProperty property, float time, KeyEase ease, string where)
    {
        switch (property)
        {
            case AnimatedProperty.Active:
                return v.ValueKind switch
                {
                    JsonValueKind.True => new Keyframe(time, 1, Ease: KeyEase.Step),
                    JsonValueKind.False => new Keyframe(time, 0, Ease: KeyEase.Step),
                    _ => new Keyframe(time, DataJson.Float(v, where) >= 0.5f ? 1 : 0, Ease: KeyEase.Step),
                };
            case AnimatedProperty.Rotation:
            case AnimatedProperty.Alpha:
                return new Keyframe(time, DataJson.Float(v, where), Ease: ease);
            case AnimatedProperty.Color:
                if (v.ValueKind == JsonValueKind.String)
                {
                    Color c;
                    try { c = Color.FromHex(v.GetString()!); }
                    catch (FormatException ex) { throw DataJson.Error(where, ex.Message); }
                    return new Keyframe(time, c.R, c.G, c.B, c.A, ease);
                }
                var rgba = Numbers(v, where, 3, 4);
                return new Keyframe(time, rgba[0], rgba[1], rgba[2], rgba.Length > 3 ? rgba[3] : 1, ease);
            default: // position, scale
                if (v.ValueKind == JsonValueKind.Number)
                {
                    if (property == AnimatedProperty.Position) throw DataJson.Error(where, "expected [x, y]");
                    float s = DataJson.Float(v, where);
                    return new Keyframe(time, s, s, Ease: ease);
                }
                var xy = Numbers(v, where, 2, 2);
                return new Keyframe(time, xy[0], xy[1], Ease: ease);
        }
    }

    private static float[] Numbers(JsonElement v, string where, int min, int max)
    {
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() < min || v.GetArrayLength() > max)
            throw DataJson.Error(where, min == max ? $"expected a list of {min} numbers" : $"expected a list of {min} to {max} numbers");
        var result = new float[v.GetArrayLength()];
        int i = 0;
        foreach (var (n, w) in DataJson.Items(v, where)) result[i++] = DataJson.Float(n, w);
        return result;
    }
}
