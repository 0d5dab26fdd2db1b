using System.Globalization;
using Engine;

namespace Game.Ui;

/// <summary>One goal item: the icon of the target kind, the count still to reach and the completion mark.</summary>
public sealed class UiPassTargetItem
{
    public Node? root;
    public Image? icon;
    public Text? count;
    /// <summary>Optional: an item without it shows no completion mark.</summary>
    public Node? completeFlag;
    public readonly HashSet<string> ids = new();
    /// <summary>Pieces already counted whose flight to this item has not landed; the item shows them as still to reach.</summary>
    public int inFlight;
    private string? firstId;

    public void init(Node node)
    {
        root = node;
        node.SetActive(true);
        icon = MV.Finder.FindBfs(node, "Icon")?.GetComponent<Image>();
        count = MV.Finder.FindBfs(node, "Count")?.GetComponent<Text>();
        completeFlag = MV.Finder.FindBfs(node, "Flag");
        if (count != null) count.Content = "";
        completeFlag?.SetActive(false);
    }

    public void addId(string id)
    {
        firstId ??= id;
        ids.Add(id);
    }

    /// <summary>Shows the kind's icon in opaque white, fitted to the icon's height; a kind without one keeps the template's picture.</summary>
    public void refreshIcon(string id)
    {
        if (icon == null || EntityIcon.get(id) is not { } sprite) return;
        icon.Sprite = sprite;
        icon.Color = Color.White;
        Common.ImageHelper.fixHeight(icon);
    }

    public void refreshCount()
    {
        if (firstId == null) return;
        var left = (PlayerMgr.ins.local.passTarget.collection.TryGetValue(firstId, out var c) ? c : 0) + inFlight;
        if (count != null) count.Content = left.ToString(CultureInfo.InvariantCulture);
        refreshCompleteState(left);
    }

    /// <summary>At 0 or below the mark replaces the number, with the completion cue once per completion.</summary>
    public void refreshCompleteState(int left)
    {
        if (completeFlag == null) return;
        if (left > 0)
        {
            completeFlag.SetActive(false);
            count?.Node.SetActive(true);
            return;
        }
        if (completeFlag.ActiveSelf) return;
        completeFlag.SetActive(true);
        count?.Node.SetActive(false);
        Sound.ins.completeGoal();
    }
}
