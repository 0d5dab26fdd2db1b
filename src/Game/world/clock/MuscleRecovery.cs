using Engine;

namespace Home;

/// <summary>Stamina grows back one point per <see cref="cycle"/> seconds of wall-clock time up to its maximum.</summary>
public sealed class MuscleRecovery
{
    public static MuscleRecovery ins = new();
    static MuscleRecovery() => Runtime.Resetting += () => ins = new();

    public const int stateIdle = 0;
    public const int stateRecovering = 1;

    /// <summary>The start of the current cycle in UTC; the earliest date until set.</summary>
    public DateTime time = DateTime.MinValue;
    public int state = stateIdle;
    /// <summary>Seconds left in the current cycle, for display; kept while idle.</summary>
    public int cooldown;
    public int cycle = 1800;

    /// <summary>Catches up with the time gone by since the last call.</summary>
    public void exe()
    {
        var muscle = Account.ins.muscle;
        if (state == stateRecovering)
        {
            var elapsed = EconomyClock.elapsedSeconds(time);
            if (elapsed < 0)
            {
                // the clock was set back before the cycle began: the cycle starts again now
                time = EconomyClock.utcNow;
                cooldown = cycle;
                MuscleRecoveryAccess.save();
                return;
            }
            cooldown = Math.Max(0, cycle - elapsed);
            if (elapsed < cycle) return;
            muscle.current = (int)Math.Min(muscle.max, (long)muscle.current + elapsed / cycle);
            UaAccount.save();
            if (muscle.current < muscle.max) time = EconomyClock.utcNow;
            else state = stateIdle;
            MuscleRecoveryAccess.save();
        }
        else if (state == stateIdle && muscle.current < muscle.max)
        {
            time = EconomyClock.utcNow;
            state = stateRecovering;
            MuscleRecoveryAccess.save();
        }
    }
}
