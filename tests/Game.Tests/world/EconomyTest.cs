using Engine;

namespace Game.Tests.World;

/// <summary>A clock that moves only when told.</summary>
public sealed class FakeClock : TimeProvider
{
    public DateTimeOffset Now = new(2026, 3, 29, 0, 30, 0, TimeSpan.Zero);
    public override DateTimeOffset GetUtcNow() => Now;
    public void Add(double seconds) => Now = Now.AddSeconds(seconds);
}

/// <summary>The economy on the preference store with a fake clock; <see cref="Restart"/> is a new process over the same data.</summary>
public abstract class EconomyTest : GameTest
{
    protected readonly FakeClock Clock = new();

    protected EconomyTest() => Start();

    private void Start()
    {
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        Home.EconomyClock.provider = Clock;
    }

    /// <summary>Drops every singleton and reads the stored data afresh, as a new run of the game does.</summary>
    protected void Restart()
    {
        Runtime.Reset();
        Prefs.Reload();
        Start();
    }
}
