using Engine;

namespace Home;

/// <summary>Unlimited stamina: levels may be entered without stamina while it runs.</summary>
public sealed class UnlimitedMuscle : CountdownPersistent
{
    public static UnlimitedMuscle ins = new();
    static UnlimitedMuscle() => Runtime.Resetting += () => ins = new();
    private UnlimitedMuscle() : base("UnlimitedMuscle", 10) { }
}

/// <summary>While it runs the "BombH" booster is taken into every level.</summary>
public sealed class UnlimitedCarred_BombH : CountdownPersistent
{
    public static UnlimitedCarred_BombH ins = new();
    static UnlimitedCarred_BombH() => Runtime.Resetting += () => ins = new();
    private UnlimitedCarred_BombH() : base("UnlimitedCarred_BombH", 10) { }
}

/// <summary>While it runs the "BombArea" booster is taken into every level.</summary>
public sealed class UnlimitedCarred_BombArea : CountdownPersistent
{
    public static UnlimitedCarred_BombArea ins = new();
    static UnlimitedCarred_BombArea() => Runtime.Resetting += () => ins = new();
    private UnlimitedCarred_BombArea() : base("UnlimitedCarred_BombArea", 10) { }
}

/// <summary>While it runs the "Rainbow" booster is taken into every level.</summary>
public sealed class UnlimitedCarred_Rainbow : CountdownPersistent
{
    public static UnlimitedCarred_Rainbow ins = new();
    static UnlimitedCarred_Rainbow() => Runtime.Resetting += () => ins = new();
    private UnlimitedCarred_Rainbow() : base("UnlimitedCarred_Rainbow", 10) { }
}

/// <summary>The cool-down of the map's gift button.</summary>
public sealed class GiftLimit : CountdownPersistent
{
    public static GiftLimit ins = new();
    static GiftLimit() => Runtime.Resetting += () => ins = new();
    private GiftLimit() : base("HomeGift_Time", 600) { }
}
