/*
 * Keeps header items and pages in step through a shared index. Init selects item 0 and page 0, so
 * it throws if either list is empty, and only then links the header's event to the pages. A click
 * runs OnClick, SetCurrent and OnSelectChanged, which shows the page; the tab's own SetCurrentPage
 * drives both halves directly.
 */
using Engine;

namespace MV;

/// <summary>A tab control: the items of the node "Header" select the pages of the node "Pages" by index.</summary>
public class UiTab
{
    public class UiHeader
    {
        public class UiItem
        {
            public Node Root = null!;
            public Node? Deactive;
            public Node? Active;
            public Button btn = null!;
            public int Index = -1;

            public void Init(Node root, Button button)
            {
                Root = root;
                Deactive = root.Find("Deactive");
                Active = root.Find("Active");
                btn = button;
            }

            /// <summary>
            /// Either node may be missing; the other still switches.
            /// </summary>
            public void ShowActive(bool v)
            {
                Active?.SetActive(v);
                Deactive?.SetActive(!v);
            }
        }

        /// <summary>Raised with the new index when a click selects another item.</summary>
        public Action<int>? OnSelectChanged;
        public Node Root = null!;
        /// <summary>
        /// Reads 0 even before a selection; CurrentItem is null until SetCurrent has run.
        /// </summary>
        public int CurrentIndex;
        public UiItem? CurrentItem;
        public readonly List<UiItem> m_Items = new();

        /// <summary>Every child holding a button becomes an item, numbered in child order.</summary>
        public void Init(Node root)
        {
            Root = root;
            foreach (var child in root.Children)
            {
                var button = child.GetComponentInChildren<Button>(true);
                // Skipped children take no index, so a divider between two buttons does not shift
                // the page numbers.
                if (button == null) continue;
                var item = new UiItem { Index = m_Items.Count };
                item.Init(child, button);
                item.ShowActive(false);
                button.OnClick.AddListener(() => OnClick(item));
                m_Items.Add(item);
            }
        }

        /// <summary>
        /// Changes the header only and raises nothing. The index is checked before any state
        /// changes, so a bad one leaves the header as it was.
        /// </summary>
        public void SetCurrent(int idx)
        {
            CheckIndex(idx, m_Items.Count, "header item");
            CurrentItem = m_Items[idx];
            foreach (var item in m_Items) item.ShowActive(false);
            CurrentItem.ShowActive(true);
            CurrentIndex = idx;
        }

        public void OnClick(UiItem item)
        {
            // A click on the current item ends here, so listeners hear of real changes only.
            if (item == CurrentItem) return;
            SetCurrent(item.Index);
            // Raised after SetCurrent, so listeners read the new index and item.
            OnSelectChanged?.Invoke(item.Index);
        }
    }

    public class UiPageCollection
    {
        public Node Root = null!;
        public readonly List<Node> m_PageRoots = new();

        public void Init(Node root)
        {
            Root = root;
            // Pages are taken in child order with no button test, so every child counts as a page.
            m_PageRoots.AddRange(root.Children);
        }

        public void SetCurrentPage(int idx)
        {
            foreach (var page in m_PageRoots) page.SetActive(false);
            CheckIndex(idx, m_PageRoots.Count, "page");
            m_PageRoots[idx].SetActive(true);
        }
    }

    public Node Root = null!;
    public readonly UiHeader m_Header = new();
    public readonly UiPageCollection m_Pages = new();

    public UiHeader Header => m_Header;
    public UiPageCollection Pages => m_Pages;

    public void Init(Node root)
    {
        Root = root;
        m_Header.Init(Require(root, "Header"));
        m_Header.SetCurrent(0);
        m_Pages.Init(Require(root, "Pages"));
        m_Pages.SetCurrentPage(0);
        // Subscribed first, so listeners added after Init run when the page has already switched.
        // Add them with +=, because a plain assignment to this delegate field would drop the page
        // switch.
        m_Header.OnSelectChanged += m_Pages.SetCurrentPage;
    }

    /// <summary>Selects item and page <paramref name="idx"/> without raising <see cref="UiHeader.OnSelectChanged"/>.</summary>
    public void SetCurrentPage(int idx)
    {
        // The header goes first: an index beyond its items throws before any page changes.
        m_Header.SetCurrent(idx);
        m_Pages.SetCurrentPage(idx);
    }

    private static Node Require(Node root, string name) =>
        Finder.FindBfs(root, name) ?? throw new ArgumentException($"tab \"{root.Name}\" has no \"{name}\" node");

    /// <summary>
    /// Valid indices run from 0 to count - 1: with three pages, 2 passes and 3 throws "page 3 does
    /// not exist (3 in all)".
    /// </summary>
    private static void CheckIndex(int idx, int count, string what)
    {
        if (idx < 0 || idx >= count) throw new ArgumentOutOfRangeException(nameof(idx), $"{what} {idx} does not exist ({count} in all)");
    }
}
