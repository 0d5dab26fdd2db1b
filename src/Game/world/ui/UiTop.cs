using Engine;

namespace Home;

/// <summary>An earlier top bar with coins and stamina; the map's interface does not build it.</summary>
public sealed class UiTop
{
    public Node? root;
    public readonly UiMoney money = new();
    public readonly UiMuscle muscle = new();

    public void init(Node node)
    {
        root = node.Find("Top");
        if (root == null) return;
        if (root.Find("Money") is { } m) money.init(m);
        if (root.Find("Muscle") is { } s) muscle.init(s);
    }
}
