using Engine;

namespace Home;

/// <summary>Everything the player owns between levels, shared by every scene; stored by <see cref="UaAccount"/>.</summary>
public sealed class Account
{
    /// <summary>The carried-in boosters an account holds, in the order they are stored.</summary>
    public static readonly string[] carriedIds = { "BombV", "BombH", "BombArea", "Rainbow" };

    public static Account ins = new();

    static Account() => Runtime.Resetting += () => ins = new Account();

    public int money = 500;
    public readonly Common.CurrentMax muscle = new() { current = 5, max = 5 };
    public readonly GameProgress progress = new();
    public readonly ObjectCount<Game.PropType> propCount = new();
    public readonly ObjectCount<string> carriedCount = new();

    /// <summary>Adds coins; the amount stops at the ends of its range instead of wrapping.</summary>
    public void addMoney(int n) => money = sum(money, n);

    /// <summary>A sum of two amounts held at the 32-bit range.</summary>
    public static int sum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public Account()
    {
        foreach (var prop in new[] { Game.PropType.Hammer, Game.PropType.AttackH, Game.PropType.AttackV,
                     Game.PropType.AttackPath, Game.PropType.Rearrange, Game.PropType.Rollback })
            propCount.set(prop, 3);
        foreach (var id in carriedIds) carriedCount.set(id, 3);
    }
}
