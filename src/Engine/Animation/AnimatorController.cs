using System.Text.Json;

namespace Engine;

/// <summary>One animator state: its clip, speed, the state that follows its end, and its own triggers.</summary>
public sealed class AnimatorState
{
    public string Name { get; }
    public AnimationClip Clip { get; }
    /// <summary>Playback speed of the state (multiplied by the animator's Speed).</summary>
    public float Speed { get; set; } = 1;
    /// <summary>State entered when a non-looping clip ends; null keeps the last frame.</summary>
    public string? Next { get; set; }
    /// <summary>Trigger name to state, checked before the controller's triggers.</summary>
    public Dictionary<string, string> Triggers { get; } = new();

    public AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }
}

/// <summary>
/// States and triggers of an <see cref="Animator"/> (shared, read-only while playing). Built in code
/// or read from a ".anim.json" file with "states":
/// <code>
/// {
///   "default": "Idle",                                   // optional, default: the first state
///   "states": {
///     "Idle":   "Entity/Anim/Idle",                      // a clip by resource path
///     "Appear": { "clip": "Entity/Anim/Appear", "next": "Idle", "speed": 1.5 },
///     "Show":   { "clip": { "length": 0.6, "tracks": [ ... ] } },   // an inline clip, named after the state
///     "Win":    { "clip": "Role/Win", "next": "Idle", "triggers": { "Lose": "Lose" } }
///   },
///   "triggers": { "Show": "Show", "Win": "Win" }          // from any state: trigger to state
/// }
/// </code>
/// A set trigger goes to the state the current state's map names, else the controller's, else the state
/// of the trigger's own name; it is then used up. One that leads nowhere stays set until reset.
/// A clip path that does not load (logged by the resource registry) leaves its state out.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new();
    private readonly List<AnimatorState> _order = new();

    public string? DefaultState { get; set; }
    /// <summary>Trigger name to state, from any state.</summary>
    public Dictionary<string, string> Triggers { get; } = new();
    public IReadOnlyList<AnimatorState> States => _order;

    public AnimatorState AddState(string name, AnimationClip clip, string? next = null, float speed = 1)
    {
        var state = new AnimatorState(name, clip) { Next = next, Speed = speed };
        if (_states.TryGetValue(name, out var old)) _order.Remove(old);
        _states[name] = state;
        _order.Add(state);
        return state;
    }

    public AnimatorState? GetState(string name) => _states.GetValueOrDefault(name);

    /// <summary>The first clip of that name, or null.</summary>
    public AnimationClip? GetClip(string name) => _order.Find(s => s.Clip.Name == name)?.Clip;

    /// <summary>Distinct clips in state order.</summary>
    public IEnumerable<AnimationClip> Clips => _order.Select(s => s.Clip).Distinct();

    /// <summary>The state that an entry of <see cref="DefaultState"/>, or else the first state, names.</summary>
    internal AnimatorState? EntryState => (DefaultState != null ? GetState(DefaultState) : null) ?? (_order.Count > 0 ? _order[0] : null);

    internal static AnimatorController Parse(JsonElement root)
    {
        var ctrl = new AnimatorController { DefaultState = DataJson.String(root, "default", "controller") };
        var states = DataJson.Get(root, "states");
        if (states is not { ValueKind: JsonValueKind.Object }) throw DataJson.Error("states", "expected an object of states");
        foreach (var p in states.Value.EnumerateObject())
        {
            string where = "states." + p.Name;
            var s = p.Value;
            AnimationClip? clip;
            if (s.ValueKind == JsonValueKind.String) clip = LoadClip(s.GetString()!);
            else if (s.ValueKind == JsonValueKind.Object)
            {
                var c = DataJson.Get(s, "clip") ?? throw DataJson.Error(where + ".clip", "missing");
                clip = c.ValueKind == JsonValueKind.String ? LoadClip(c.GetString()!) : AnimationClip.Parse(c, p.Name, where + ".clip");
            }
            else throw DataJson.Error(where, "expected a clip path or an object");
            if (clip == null) continue;

            var state = ctrl.AddState(p.Name, clip);
            if (s.ValueKind != JsonValueKind.Object) continue;
            state.Next = DataJson.String(s, "next", where);
            state.Speed = DataJson.Float(s, "speed", where, 1);
            ReadTriggers(s, where, state.Triggers);
        }
        ReadTriggers(root, "controller", ctrl.Triggers);
        return ctrl;
    }

    private static AnimationClip? LoadClip(string path) => Resources.Load<AnimationClip>(path);

    private static void ReadTriggers(JsonElement obj, string where, Dictionary<string, string> into)
    {
        if (DataJson.Get(obj, "triggers") is not { } t) return;
        if (t.ValueKind != JsonValueKind.Object) throw DataJson.Error(where + ".triggers", "expected an object of trigger to state");
        foreach (var p in t.EnumerateObject())
        {
            if (p.Value.ValueKind != JsonValueKind.String) throw DataJson.Error($"{where}.triggers.{p.Name}", "expected a state name");
            into[p.Name] = p.Value.GetString()!;
        }
    }
}
