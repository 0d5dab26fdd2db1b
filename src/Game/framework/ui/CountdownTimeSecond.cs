using Engine;

namespace MV;

/// <summary>A countdown that also reports each whole second left once, when it is reached.</summary>
public class CountdownTimeSecond : CountdownTime
{
    public new event Action<CountdownTimeSecond, int>? OnTick;
    public new int Current;

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnTick = null;
    }

    protected override void Update()
    {
        base.Update();
        int seconds = (int)base.Current;
        if (seconds == Current) return;
        Current = seconds;
        OnTick?.Invoke(this, seconds);
    }
}
