/*
 * Maps Account.ins to flat keys in MV.UserData and back. save writes the whole account each time,
 * so callers change Account.ins first and then call it once. load overwrites the current account's
 * values key by key, so whatever is not stored keeps what the account was constructed with. Of the
 * stamina only the current value is stored, not the maximum.
 */
using Engine;

namespace Home;

/// <summary>Writes the account to the user-data store and reads it back.</summary>
public static class UaAccount
{
    public const string keyMoney = "Account_Money";
    public const string keyMuscle = "Account_Muscle_Current";
    public const string keyProgressIndex = "Account_Progress_Linear1_Index";
    public const string keyProgressScores = "Account_Progress_Linear1_Scores";
    /// <summary>
    /// The enum member's name completes the key, as in "Account_PropCount_Hammer", so renaming a
    /// PropType member cuts players off from their stored count.
    /// </summary>
    public const string prefixProp = "Account_PropCount_";
    public const string prefixCarried = "Account_EntityCount_";

    // the keys read at load, in their order
    private static readonly Game.PropType[] s_loadedProps = { Game.PropType.Hammer, Game.PropType.AttackV,
        Game.PropType.AttackH, Game.PropType.Rearrange, Game.PropType.Rollback, Game.PropType.AttackPath };
    /// <summary>
    /// save writes whatever keys the counts hold, but load reads only those in these two lists, so
    /// a new prop or booster must be added here to come back.
    /// </summary>
    private static readonly string[] s_loadedCarried = { "Rainbow", "BombH", "BombV", "BombArea" };

    /// <summary>Writes every account key and saves the store at once.</summary>
    public static void save()
    {
        var a = Account.ins;
        MV.UserData.setInt(keyMoney, a.money);
        MV.UserData.setInt(keyProgressIndex, a.progress.linear1.idx);
        MV.UserData.setString(keyProgressScores, LinearPassResultSerialize.toString(a.progress.linear1.passResults));
        foreach (var (prop, n) in a.propCount.data) MV.UserData.setInt(prefixProp + prop, n);
        foreach (var (id, n) in a.carriedCount.data) MV.UserData.setInt(prefixCarried + id, n);
        MV.UserData.setInt(keyMuscle, a.muscle.current);
        MV.UserData.save();
    }

    /// <summary>Reads the stored keys over the new-player values; absent keys and -1 keep those values.</summary>
    public static void load()
    {
        var a = Account.ins;
        readInt(keyMuscle, n => a.muscle.current = n);
        readInt(keyMoney, n => a.money = n);
        readInt(keyProgressIndex, n => a.progress.linear1.idx = n);
        var scores = MV.UserData.getString(keyProgressScores, "");
        // For "1,3|x|2,1|" level 1 keeps its 3 stars, "x" is reported and one piece after it is
        // dropped. The log carries the full text because the next save overwrites it with the
        // shortened form.
        if (scores.Length > 0 && LinearPassResultSerialize.parse(scores, a.progress.linear1.passResults) is [var bad, ..] dropped)
            Log.Error($"user data \"{keyProgressScores}\": the piece \"{bad}\" is not a level and its stars; it and the {dropped.Count - 1} after it are left out (was \"{scores}\")");
        // set holds the count at 0 or more, so a stored -4 loads as 0.
        foreach (var prop in s_loadedProps) readInt(prefixProp + prop, n => a.propCount.set(prop, n));
        foreach (var id in s_loadedCarried) readInt(prefixCarried + id, n => a.carriedCount.set(id, n));
    }

    /// <summary>
    /// The default -1 marks an absent key, so a stored 0 is still applied: a player who used up the
    /// hammers gets 0, not the starting 3.
    /// </summary>
    private static void readInt(string key, Action<int> assign)
    {
        var n = MV.UserData.getInt(key, -1);
        if (n != -1) assign(n);
    }
}
