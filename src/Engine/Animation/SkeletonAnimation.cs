namespace Engine;

/// <summary>
/// The skeletal-animation stand-in: plays named clips on tracks (<see cref="AnimationState"/>),
/// advanced by scaled time × <see cref="TimeScale"/> × the state's and the entry's time scale.
/// Clips come from <see cref="Clips"/> or from the states of a controller file (<see cref="Controller"/>,
/// the same ".anim.json" format as the animator's), looked up by clip name first, then by state name.
/// </summary>
public sealed class SkeletonAnimation : Component
{
    private string? _controllerPath;
    private bool _controllerLoaded = true;

    public SkeletonAnimation() => AnimationState = new AnimationState(this);

    /// <summary>Clips by animation name, set in code.</summary>
    public Dictionary<string, AnimationClip> Clips { get; set; } = new();

    /// <summary>Resource path of a ".anim.json" controller whose clips this plays.</summary>
    public string? Controller
    {
        get => _controllerPath;
        set
        {
            _controllerPath = value;
            _controllerLoaded = string.IsNullOrEmpty(value);
        }
    }

    /// <summary>Animation started on track 0 when the component wakes (none when empty).</summary>
    public string? StartingAnimation { get; set; }
    public bool StartingLoop { get; set; } = true;

    /// <summary>0 freezes every track.</summary>
    public float TimeScale { get; set; } = 1;

    public AnimationState AnimationState { get; private set; }

    public bool HasAnimation(string name) => FindClip(name) != null;

    internal AnimationClip? FindClip(string name)
    {
        if (!_controllerLoaded)
        {
            _controllerLoaded = true;
            if (Resources.Load<AnimatorController>(_controllerPath!) is { } ctrl)
                foreach (var s in ctrl.States)
                {
                    Clips.TryAdd(s.Clip.Name, s.Clip);
                    Clips.TryAdd(s.Name, s.Clip);
                }
        }
        return Clips.GetValueOrDefault(name);
    }

    internal void ApplyNow(TrackEntry entry)
    {
        if (Node != null) entry.Playback.Apply(Node);
    }

    protected override void Awake()
    {
        if (!string.IsNullOrEmpty(StartingAnimation) && AnimationState.GetCurrent(0) == null)
            AnimationState.SetAnimation(0, StartingAnimation, StartingLoop);
    }

    protected internal override void Update() =>
        AnimationState.Update(Clock.DeltaTime * TimeScale * AnimationState.TimeScale, Node);

    protected internal override void OnCloned(CloneMap map)
    {
        Clips = new Dictionary<string, AnimationClip>(Clips);
        AnimationState = new AnimationState(this) { TimeScale = AnimationState.TimeScale };
    }
}
