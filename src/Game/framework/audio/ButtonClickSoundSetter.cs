using Engine;
using System.Runtime.CompilerServices;

namespace Common;

/// <summary>Gives every button of a node tree, inactive ones included, the click sound.</summary>
public static class ButtonClickSoundSetter
{
    // The click listeners added to each button, so that a remove takes away one add.
    private static readonly ConditionalWeakTable<Button, Stack<Action>> s_added = new();

    /// <summary>Adds the click sound to every button; adding twice plays it twice.</summary>
    public static void add(Node node) => MV.Traversal.TraverseDfs(node, n =>
    {
        foreach (var b in n.GetComponents<Button>())
        {
            var click = NewClick();
            s_added.GetOrCreateValue(b).Push(click);
            b.OnClick.AddListener(click);
        }
    });

    /// <summary>Takes one click sound off every button that has one.</summary>
    public static void remove(Node node) => MV.Traversal.TraverseDfs(node, n =>
    {
        foreach (var b in n.GetComponents<Button>())
            if (s_added.TryGetValue(b, out var added) && added.TryPop(out var click)) b.OnClick.RemoveListener(click);
    });

    // a listener of its own for every add (equal delegates would all go with one remove)
    private static Action NewClick()
    {
        var token = new object();
        return () =>
        {
            GC.KeepAlive(token);
            Sound.ins.btnClick();
        };
    }
}
