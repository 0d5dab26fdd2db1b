/*
 * Keeps item nodes cloned from an inactive template and places them one after another. Init must
 * run first, as it finds the content node, the template and the item size. SetItemCount trims from
 * the end into m_Cache or refills from it before cloning, then arranges without animation.
 */
using System.Numerics;
using Engine;

namespace MV;

/// <summary>A list of items made from the template "Content/Item", reused through a cache and laid out in a column or row.</summary>
public class UiList
{
    public enum ArrangeMode { Vertical = 0, Horizontal = 1 }

    public ArrangeMode Mode = ArrangeMode.Vertical;
    public Node Root = null!;
    public int ItemInterval = 5;
    public List<Node> Items = new();
    public Node m_ItemPrefab = null!;
    public Stack<Node> m_Cache = new();
    public Vector2 m_ItemSize;

    public void Init(Node root)
    {
        Root = Finder.FindBfs(root, "Content") ?? throw new ArgumentException($"\"{root.Name}\" has no node \"Content\"");
        m_ItemPrefab = Root.Find("Item") ?? throw new ArgumentException($"\"{Root.Path}\" has no child \"Item\"");
        m_ItemPrefab.SetActive(false);
        // A child "Size" of the template, when present, sets the spacing in place of the
        // template's own size.
        m_ItemSize = (m_ItemPrefab.Find("Size") ?? m_ItemPrefab).Size;
        Items = new List<Node>();
    }

    public void SetItemCount(int n)
    {
        while (Items.Count > n) RemoveAt(Items.Count - 1);
        for (int i = Items.Count; i < n; i++)
        {
            Node item;
            if (m_Cache.Count > 0)
            {
                // The item removed last returns first, and nothing here resets its content, so the
                // caller fills it again.
                item = m_Cache.Pop();
                item.SetActive(true);
            }
            else
            {
                item = Node.Instantiate(m_ItemPrefab, Root);
                item.SetActive(true);
            }
            Items.Add(item);
        }
        Arrange(false);
    }

    /// <summary>
    /// The item goes to the cache but stays under its parent, hidden. Later items move down one
    /// index, yet keep their positions until Arrange runs.
    /// </summary>
    public void RemoveAt(int idx)
    {
        var item = Items[idx];
        Items.RemoveAt(idx);
        m_Cache.Push(item);
        item.SetActive(false);
    }

    /// <summary>
    /// Starts at the template's position and steps by item size plus interval. In a column from Y 0
    /// with height 40 and interval 5, three items land at 0, -45 and -90, and the content height
    /// becomes 135, the last interval included.
    /// </summary>
    public void Arrange(bool animate)
    {
        var p = m_ItemPrefab.LocalPosition;
        switch (Mode)
        {
            case ArrangeMode.Vertical:
                foreach (var item in Items)
                {
                    // A hidden item takes no slot, so the column closes up over it.
                    if (!item.ActiveSelf) continue;
                    Place(item, p, animate);
                    p.Y -= m_ItemSize.Y + ItemInterval;
                }
                Root.SizeDelta = new Vector2(0, MathF.Abs(p.Y));
                break;
            case ArrangeMode.Horizontal:
                foreach (var item in Items)
                {
                    Place(item, p, animate);
                    p.X += m_ItemSize.X + ItemInterval;
                }
                Root.SizeDelta = new Vector2(MathF.Abs(p.X), 0);
                break;
        }
    }

    private static void Place(Node item, Vector3 at, bool animate)
    {
        if (animate) Tweens.MoveLocal(item, at, 0.5f).SetEase(Ease.InOutBack);
        else item.LocalPosition = at;
    }
}
