namespace Engine;

/// <summary>
/// The frame loop. The desktop back end calls <see cref="Frame"/> once per displayed frame;
/// tests step it by hand with <see cref="Step"/> or <see cref="Advance"/>.
/// Order in a frame: clock, input and pointer events, Start and Update, routines, tweens,
/// LateUpdate, pending scene loads.
/// </summary>
public static class Runtime
{
    private static readonly List<Component> _live = new();
    private static readonly List<Component> _withRoutines = new();
    private static Component[] _buffer = new Component[64];
    private static Coroutine[] _routineBuffer = new Coroutine[16];

    /// <summary>Raised at the end of every frame, after scene loads.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised by <see cref="Reset"/> so that services drop their state.</summary>
    public static event Action? Resetting;

    /// <summary>A frame's input, updates and tweens are running; scene loads asked for meanwhile wait for its end.</summary>
    public static bool InFrame { get; private set; }

    /// <summary>Set when the game asked to quit.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    internal static void Register(Component c) => _live.Add(c);
    internal static void Unregister(Component c) => _live.Remove(c);

    internal static void RegisterCoroutines(Component c)
    {
        if (!_withRoutines.Contains(c)) _withRoutines.Add(c);
    }

    /// <summary>Runs one frame of <paramref name="dt"/> unscaled seconds.</summary>
    public static void Frame(float dt = Clock.FrameStep)
    {
        InFrame = true;
        Clock.BeginFrame(dt);
        Input.BeginFrame();
        Guard(EventSystem.ProcessFrame);

        int n = Snapshot(_live);
        for (int i = 0; i < n; i++)
        {
            var c = _buffer[i];
            _buffer[i] = null!;
            if (!c.IsActiveAndEnabled) continue;
            if (!c._started)
            {
                c.RunStart();
                if (!c.IsActiveAndEnabled) continue;
            }
            try { c.Update(); }
            catch (Exception ex) { Log.Exception(ex); }
        }

        RunRoutines();
        Guard(() => Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime));

        n = Snapshot(_live);
        for (int i = 0; i < n; i++)
        {
            var c = _buffer[i];
            _buffer[i] = null!;
            if (!c.IsActiveAndEnabled || !c._started) continue;
            try { c.LateUpdate(); }
            catch (Exception ex) { Log.Exception(ex); }
        }

        InFrame = false;
        Guard(SceneManager.Tick);
        try { FrameEnded?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>Runs <paramref name="frames"/> frames of the fixed step.</summary>
    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>Runs as many fixed frames as cover <paramref name="seconds"/>.</summary>
    public static void Advance(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds / Clock.FrameStep - 1e-4);
        Step(Math.Max(frames, 0));
    }

    private static int Snapshot(List<Component> list)
    {
        int n = list.Count;
        if (_buffer.Length < n) _buffer = new Component[Math.Max(n, _buffer.Length * 2)];
        list.CopyTo(_buffer);
        return n;
    }

    private static void RunRoutines()
    {
        for (int k = _withRoutines.Count - 1; k >= 0; k--)
        {
            var owner = _withRoutines[k];
            var list = owner._coroutines;
            if (list == null || list.Count == 0 || owner.IsDestroyed) { _withRoutines.RemoveAt(k); continue; }
            int n = list.Count;
            if (_routineBuffer.Length < n) _routineBuffer = new Coroutine[Math.Max(n, _routineBuffer.Length * 2)];
            list.CopyTo(_routineBuffer);
            for (int i = 0; i < n; i++)
            {
                var co = _routineBuffer[i];
                _routineBuffer[i] = null!;
                co.MoveNext();
            }
            list.RemoveAll(static c => c.Finished);
        }
    }

    /// <summary>Runs a callback; an exception is logged and the frame goes on.</summary>
    internal static void Guard(Action action)
    {
        try { action(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>Drops every scene, tween, pointer state and routine: a clean engine for the next test or run.</summary>
    public static void Reset()
    {
        Resetting?.Invoke();
        Tweens.KillAll();
        SceneManager.Reset();
        _live.Clear();
        _withRoutines.Clear();
        EventSystem.Reset();
        Input.Reset();
        Clock.Reset();
        QuitRequested = false;
    }
}
