/*
 * Turns the suitable children of a node into items that can be selected by index or name. A click
 * runs Select and then raises OnCheckedChanged, while code that calls Select gets the first step
 * only. Selection starts from UncheckAll, which resets the index to -1 and the name to empty.
 */
using Engine;

namespace MV;

/// <summary>A group of items of which at most one shows its "CheckFlag"; a click selects an item and reports it.</summary>
public class UiRadio
{
    public class Item
    {
        public Node Root = null!;
        public Button? Button;
        public Node? CheckFlag;
        public Text? Text;
    }

    public Node Root = null!;
    /// <summary>
    /// Raised after the selection fields are set, also by a click on the item already selected.
    /// </summary>
    public Action<int>? OnCheckedChanged;
    public List<Item> Items = new();
    public int SelectedItemIndex = -1;
    public string SelectedItemName = "";

    public void Init(Node root)
    {
        Root = root;
        Items = new List<Item>();
        foreach (var child in root.Children)
        {
            var item = new Item
            {
                Root = child,
                Button = child.GetComponentInChildren<Button>(true),
                CheckFlag = Finder.FindBfs(child, "CheckFlag"),
                Text = child.GetComponentInChildren<Text>(true),
            };
            // A child without the flag takes no index, so indices count items, not children: with
            // A, a plain divider and B, B has index 1.
            if (item.CheckFlag == null) continue;
            // Declared inside the loop, so each click listener captures its own index.
            int idx = Items.Count;
            Items.Add(item);
            (item.Button ?? throw new ArgumentException($"radio item \"{child.Path}\" has no button")).OnClick.AddListener(() =>
            {
                Select(idx);
                OnCheckedChanged?.Invoke(idx);
            });
        }
        UncheckAll();
    }

    public void UncheckAll()
    {
        foreach (var item in Items) item.CheckFlag!.SetActive(false);
        SelectedItemIndex = -1;
        SelectedItemName = "";
    }

    /// <summary>Selects by code; raises nothing.</summary>
    public void Select(int idx)
    {
        // Unchecking comes first, so an index out of range throws with nothing selected.
        UncheckAll();
        Items[idx].CheckFlag!.SetActive(true);
        SelectedItemIndex = idx;
        SelectedItemName = Items[idx].Root.Name;
    }

    /// <summary>
    /// Takes the first item of that name; an unknown name leaves the selection as it is.
    /// </summary>
    public void Select(string name)
    {
        int idx = Items.FindIndex(i => i.Root.Name == name);
        if (idx >= 0) Select(idx);
    }
}
