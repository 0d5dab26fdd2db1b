/*
 * Applies an award id to the account and stores the result. Fixed ids are handled by the switch:
 * coins are added, and the unlimited ones restart a countdown. Other ids are split at the
 * underscore into a kind and an item, and the count goes to the carried boosters or the props.
 */
using Engine;

namespace Home;

/// <summary>The one place where an award id of the sign-in, lottery and gift tables changes the account.</summary>
public static class GetAward
{
    public static void exe(string id, int count)
    {
        switch (id)
        {
            case "Coin":
                Account.ins.addMoney(count);
                UaAccount.save();
                return;
            case "UnlimitedMuscle": startUnlimited(UnlimitedMuscle.ins, count); return;
            case "UnlimitedCarried_BombH": startUnlimited(UnlimitedCarred_BombH.ins, count); return;
            case "UnlimitedCarried_BombArea": startUnlimited(UnlimitedCarred_BombArea.ins, count); return;
            case "UnlimitedCarried_Rainbow": startUnlimited(UnlimitedCarred_Rainbow.ins, count); return;
        }
        // An id with no underscore that the switch does not know, such as "Muscle", grants nothing
        // and saves nothing.
        if (!id.Contains('_')) return;
        // "Prop_Hammer" gives "Prop" and "Hammer"; with a count of 2, a player holding 3 hammers
        // then has 5.
        var pieces = id.Split('_');
        var key = pieces[1];
        if (key.Length == 0 && pieces[0] is "Carried" or "Prop")
            Log.Error($"award \"{id}\" names no item; nothing granted");
        else if (pieces[0] == "Carried")
            Account.ins.carriedCount.add(key, count);
        else if (pieces[0] == "Prop")
        {
            // Compared with the names because Enum.Parse also accepts digits, which would let
            // "Prop_1" through.
            if (Array.IndexOf(Enum.GetNames<Game.PropType>(), key) >= 0)
                Account.ins.propCount.add(Enum.Parse<Game.PropType>(key), count);
            else
                Log.Error($"award \"{id}\": \"{key}\" is not a prop; nothing granted");
        }
        UaAccount.save();
    }

    // a new length from now; time left on a running one is lost
    private static void startUnlimited(CountdownPersistent c, int minutes)
    {
        // Minutes become seconds, so 30 gives 1800. The countdown saves itself because these cases
        // return before UaAccount.save.
        c.countdown.len = minutes * 60;
        c.start();
        c.save();
    }
}
