using Engine;

namespace MV;

/// <summary>Empties an image's fill as <see cref="Left"/> runs down from <see cref="Total"/>, then times out once.</summary>
public class CountdownProgressImage : Component
{
    public event Action<CountdownProgressImage>? OnTimeout;
    public Image? Target;
    public float Total;
    public float Left;
    public float m_Percentage;
    public bool m_Stop = true;

    protected override void OnCloned(CloneMap map)
    {
        Target = map.Map(Target);
        OnTimeout = null;
    }

    /// <summary>Runs on from the time <see cref="Left"/> holds.</summary>
    public void Reset() => m_Stop = false;

    protected override void Update()
    {
        if (m_Stop) return;
        Left -= Clock.DeltaTime;
        // no total means no time at all (and no division by zero)
        m_Percentage = Total > 0 ? Math.Max(0, Left / Total) : 0;
        if (Target != null) Target.FillAmount = m_Percentage;
        if (m_Percentage != 0) return;
        m_Stop = true;
        OnTimeout?.Invoke(this);
    }
}
