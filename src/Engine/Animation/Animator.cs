namespace Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its node: one state at a time (layer 0),
/// advanced each frame by scaled time × <see cref="Speed"/> × the state's speed. A non-looping state
/// holds its last frame at the end, or moves to its "next" state. Triggers wait until a map names them.
/// Playing a state that does not exist does nothing; <see cref="HasState"/> tells beforehand.
/// </summary>
public sealed class Animator : Component
{
    private string? _controllerPath;
    private AnimatorController? _controller;
    private bool _controllerLoaded = true;
    private ClipPlayback _playback = new();
    private AnimatorState? _state;
    private HashSet<string> _triggers = new();

    /// <summary>Resource path of a ".anim.json" controller file; loaded on first use.</summary>
    public string? Controller
    {
        get => _controllerPath;
        set
        {
            _controllerPath = value;
            _controller = null;
            _controllerLoaded = string.IsNullOrEmpty(value);
        }
    }

    /// <summary>The controller in use (loaded from <see cref="Controller"/> or set in code).</summary>
    public AnimatorController? RuntimeController
    {
        get
        {
            if (!_controllerLoaded)
            {
                _controllerLoaded = true;
                _controller = Resources.Load<AnimatorController>(_controllerPath!);
            }
            return _controller;
        }
        set
        {
            _controller = value;
            _controllerLoaded = true;
            _state = null;
        }
    }

    public bool HasController => RuntimeController != null;

    /// <summary>Multiplies every state's speed; 0 freezes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Raised with an event's name when playback passes its time.</summary>
    public event Action<string>? OnEvent;

    /// <summary>Raised with the state's name when a non-looping state reaches its end.</summary>
    public event Action<string>? OnStateEnd;

    /// <summary>Clips of the controller.</summary>
    public IEnumerable<AnimationClip> Clips => RuntimeController?.Clips ?? [];

    public AnimationClip? GetClip(string name) => RuntimeController?.GetClip(name);

    public bool HasState(string state) => RuntimeController?.GetState(state) != null;

    public bool IsInState(string state) => _state?.Name == state;

    public string? GetCurrentStateName() => _state?.Name;

    /// <summary>Seconds the current state lasts at its own speed (clip length / state speed); 0 without a state.</summary>
    public float CurrentStateLength => _state == null || _state.Speed == 0 ? 0 : _state.Clip.Length / Math.Abs(_state.Speed);

    /// <summary>Speed of the current state as authored (1 without a state).</summary>
    public float CurrentStateSpeed => _state?.Speed ?? 1;

    /// <summary>Progress through the current state: passes completed plus the fraction of the current one.</summary>
    public float CurrentNormalizedTime
    {
        get
        {
            if (_state == null) return 0;
            float length = _state.Clip.Length;
            if (length <= 0) return 1;
            return _playback.Finished ? 1 : _playback.Completions + _playback.Time / length;
        }
    }

    /// <summary>Starts a state from a fraction of its length. Layers other than 0 are not kept apart.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        var s = RuntimeController?.GetState(state);
        if (s != null) Enter(s, normalizedTime);
    }

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    protected override void Awake() => EnterDefault();

    protected internal override void Update()
    {
        if (_state == null && !EnterDefault()) return;
        ConsumeTrigger();
        var state = _state!;
        float delta = Clock.DeltaTime * Speed * state.Speed;
        int ends = _playback.Advance(delta, OnEvent);
        if (_state != state) return; // an event handler played another state
        _playback.Apply(Node);
        if (ends > 0 && _playback.Finished)
        {
            OnStateEnd?.Invoke(state.Name);
            if (_state == state && state.Next != null && RuntimeController!.GetState(state.Next) is { } next) Enter(next, 0);
        }
    }

    private bool EnterDefault()
    {
        if (_state != null || RuntimeController?.EntryState is not { } entry) return false;
        Enter(entry, 0);
        return true;
    }

    private void ConsumeTrigger()
    {
        if (_triggers.Count == 0) return;
        foreach (var t in _triggers)
        {
            if (!_state!.Triggers.TryGetValue(t, out var target) && !RuntimeController!.Triggers.TryGetValue(t, out target)) target = t;
            if (RuntimeController!.GetState(target) is not { } s) continue;
            _triggers.Remove(t);
            Enter(s, 0);
            return;
        }
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        _state = state;
        _playback.Start(state.Clip, state.Clip.Loop, Node, normalizedTime * state.Clip.Length);
        _playback.Apply(Node);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        _playback = new ClipPlayback();
        _triggers = new HashSet<string>(_triggers);
        _state = null;
        OnEvent = null;
        OnStateEnd = null;
    }
}
