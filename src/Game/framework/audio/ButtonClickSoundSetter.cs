using Engine;

namespace Common;

/// <summary>Gives every button of a node tree, inactive ones included, the click sound.</summary>
public static class ButtonClickSoundSetter
{
    private static readonly Action s_click = () => Sound.ins.btnClick();

    /// <summary>Adds the click sound to every button; adding twice plays it twice.</summary>
    public static void add(Node node) =>
        MV.Traversal.TraverseDfs(node, n => { foreach (var b in n.GetComponents<Button>()) b.OnClick.AddListener(s_click); });

    /// <summary>Takes the click sound off every button.</summary>
    public static void remove(Node node) =>
        MV.Traversal.TraverseDfs(node, n => { foreach (var b in n.GetComponents<Button>()) b.OnClick.RemoveListener(s_click); });
}
