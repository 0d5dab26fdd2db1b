using Engine;

namespace MV;

/// <summary>Runs every label's roll once a frame and drops the ended ones.</summary>
public class NumberRollingUpater : Component
{
    public readonly Dictionary<Text, NumberRollingItem> List = new();
    public readonly List<Text> m_timeouts = new();

    protected override void Update()
    {
        if (List.Count == 0) return;
        float dt = Clock.DeltaTime;
        foreach (var (txt, item) in List)
            if (txt.IsDestroyed || item.step(dt)) m_timeouts.Add(txt);
        foreach (var txt in m_timeouts) List.Remove(txt);
        m_timeouts.Clear();
    }
}
