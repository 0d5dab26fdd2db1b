/*
 * Moves the recovery's state and cycle start between MuscleRecovery.ins and two user-data keys;
 * the seconds left are not stored, since exe works them out from the start.
 */
namespace Home;

/// <summary>Keeps the stamina recovery in the user data.</summary>
public static class MuscleRecoveryAccess
{
    public const string keyState = "MuscleRecovery_State";
    public const string keyTime = "MuscleRecovery_Time";

    public static void save()
    {
        MV.UserData.setInt(keyState, MuscleRecovery.ins.state);
        MV.UserData.setString(keyTime, StoredTime.toText(MuscleRecovery.ins.time));
        MV.UserData.save();
    }

    public static void load()
    {
        var r = MuscleRecovery.ins;
        // -1 is neither state, so it marks an absent value and keeps the current one.
        var state = MV.UserData.getInt(keyState, -1);
        if (state != -1) r.state = state;
        if (StoredTime.read(keyTime) is { } t) r.time = t;
    }
}
