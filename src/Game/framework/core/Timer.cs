using Engine;

namespace MV;

/// <summary>
/// Fires <see cref="onTimeout"/> every <see cref="interval"/> seconds on the tween clock,
/// a set number of times or until stopped.
/// </summary>
public class Timer
{
    public float interval = 1;
    public Action? onTimeout;
    /// <summary>The running sequence; null when idle.</summary>
    public Sequence? id;
    public bool isRunning;
    /// <summary>Firings left; -1 fires until stopped.</summary>
    public int currentTimes = -1;
    public bool m_enabled = true;

    /// <summary>Disabling also stops a running timer; enabling does not start it.</summary>
    public bool enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            if (!value) stop();
        }
    }

    /// <summary>Starts firing: n times for n ≥ 1, once for 0, until stopped for -1. Ignored when disabled or running.</summary>
    public void start(int numberOfTimes)
    {
        if (!m_enabled || isRunning) return;
        currentTimes = numberOfTimes;
        isRunning = true;
        id = Tweens.Sequence().AppendInterval(interval).AppendCallback(timeout).SetLoops(-1);
    }

    public void startOnce() => start(1);

    /// <summary>Kills the running sequence without completing it.</summary>
    public void stop()
    {
        if (id == null) return;
        id.Kill();
        id = null;
        isRunning = false;
    }

    private void timeout()
    {
        onTimeout?.Invoke();
        if (currentTimes == -1) return;
        if (currentTimes-- <= 1) stop();
    }
}
