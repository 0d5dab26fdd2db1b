/*
 * Keeps the restaurant's takings and their label, and holds the menu's root node.
 */
using System.Globalization;
using Engine;

namespace SimulationManagement;

/// <summary>The money counter.</summary>
public sealed class UiMoney
{
    public static UiMoney ins = new();
    public Text val = null!;
    public int money;

    /// <summary>
    /// Must run before add, which writes to val; it only finds the label, whose text stays as the
    /// scene has it until the first add.
    /// </summary>
    public void init() =>
        val = SceneManager.ActiveScene.Find("Canvas/Test/Money/Val")?.GetComponent<Text>()
            ?? throw new InvalidDataException("the restaurant scene has no text \"Canvas/Test/Money/Val\"");

    public void add(int n)
    {
        money += n;
        val.Content = money.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The dish menu's root.</summary>
public sealed class UiMenu
{
    public Node root = null!;

    public void init(Node node) => root = node;
}
