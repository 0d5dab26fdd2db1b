using Engine;

namespace MV;

/// <summary>Counts <see cref="Current"/> down from <see cref="StartingValue"/> to 0 in seconds after <see cref="Reset"/>, ticking every frame.</summary>
public class CountdownTime : Component
{
    /// <summary>Raised once a frame while running with the value left, the last time with 0.</summary>
    public event Action<CountdownTime, float>? OnTick;
    public float StartingValue;
    public float Current;
    public float Elapsed;
    public bool m_Stop = true;

    protected override void OnCloned(CloneMap map) => OnTick = null;

    public void Reset()
    {
        m_Stop = false;
        Current = StartingValue;
        Elapsed = 0;
    }

    protected override void Update()
    {
        if (m_Stop) return;
        Elapsed += Clock.DeltaTime;
        Current = StartingValue - Elapsed;
        if (Current < 0)
        {
            Current = 0;
            m_Stop = true;
        }
        OnTick?.Invoke(this, Current);
    }
}
