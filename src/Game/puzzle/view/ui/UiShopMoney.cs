using Engine;

namespace Game;

/// <summary>A money-shop popup bound to the child "ShopMoney"; it lists no items yet.</summary>
public sealed class UiShopMoney
{
    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    public readonly List<UiShopItem> items = new();

    /// <summary>Binds the child "ShopMoney" of <paramref name="node"/> and hides it.</summary>
    public void init(Node node)
    {
        root = MV.Finder.FindBfs(node, "ShopMoney") ?? throw new InvalidOperationException($"\"{node.Name}\" has no \"ShopMoney\"");
        Common.ButtonClickSoundSetter.add(root);
        popup.Init(root);
        root.SetActive(false);
    }

    public void show() => popup.Show();

    public void refresh() { }
}

/// <summary>An item of the money shop; it holds nothing yet.</summary>
public sealed class UiShopItem;
