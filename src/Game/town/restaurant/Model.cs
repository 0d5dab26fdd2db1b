/*
 * Holds the restaurant's state apart from its widgets: the dishes on offer and the tables with
 * their seats. Test.exe replaces both singletons, so a reference kept across that call points at
 * old data.
 */
namespace SimulationManagement;

public sealed class Dish
{
    public string id = "";
    public int price;
    public int learningCost;
    public bool isLearned;
}

/// <summary>The dishes the restaurant can serve.</summary>
public sealed class Enterprise
{
    public static Enterprise ins = new();
    public readonly List<Dish> dishes = new();
}

public sealed class Seat
{
    public enum State { Idle = 0, Order = 1, Check = 2, Eating = 3 }

    public State state = State.Idle;
}

public sealed class Table
{
    public readonly List<Seat> seats = new();
}

/// <summary>The tables in scene order.</summary>
public sealed class TableMgr
{
    public static TableMgr ins = new();
    public readonly List<Table> data = new();
}
