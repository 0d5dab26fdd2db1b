/*
 * Lets the player compare an article's variants in the world before committing to one. refresh
 * fills articleInWorld with previews and binds each to a child slot of "Items"; select then moves
 * the highlight, the shown preview and selId together. OK keeps the preview at selId, records and
 * saves it and blocks its footprint, while Cancel discards the previews and records nothing. The
 * caller sets cfgAction between createAndShow and refresh, and the prompt layer stays hidden while
 * the choice is open.
 */
using Engine;

namespace Game2;

/// <summary>Previews an article's variants in place; the one kept is built and saved.</summary>
public sealed class UiSelect
{
    public const string templatePath = "Game2/Ui/Select";

    public Node root = null!;
    public CfgAction.Item cfgAction = null!;
    public readonly List<UiSelectItem> selItems = new();
    public int selId;
    public readonly ArticleInWorld articleInWorld = new();

    public static UiSelect createAndShow()
    {
        var ui = new UiSelect { root = Modal.open(templatePath) };
        Modal.button(ui.root, "BtnList/btnOK").OnClick.AddListener(ui.onClick_OK);
        Modal.button(ui.root, "BtnList/btnCancel").OnClick.AddListener(ui.onClick_Cancel);
        return ui;
    }

    /// <summary>
    /// Runs once per popup, as selItems is only appended to.
    /// </summary>
    public void refresh()
    {
        var items = root.Find("Items") ?? throw new InvalidDataException($"\"{templatePath}\" has no \"Items\"");
        var article = CfgArticle.ins.data2.TryGetValue(cfgAction.articleId, out var a) ? a : null;
        // Checked before any preview is made or the prompt layer hidden, so closing the popup is
        // all the cleanup needed. Five variants for four slots end here, as does an unknown
        // article.
        if (article == null || article.presentaionList.Count == 0 || article.presentaionList.Count > items.ChildCount)
        {
            Log.Error($"action \"{cfgAction.id}\": article \"{cfgAction.articleId}\" has no variants to choose among {items.ChildCount} slots");
            close();
            return;
        }
        articleInWorld.createPreview(cfgAction);
        for (int i = 0; i < items.ChildCount; i++)
        {
            var slot = items.GetChild(i);
            slot.SetActive(i < articleInWorld.list.Count);
            // Surplus slots are hidden and get no item, so an index means the same in selItems and
            // in articleInWorld.list: with 3 previews and 5 slots, slots 3 and 4 are skipped.
            if (i >= articleInWorld.list.Count) continue;
            var item = new UiSelectItem();
            item.init(slot);
            selItems.Add(item);
            item.refreshIcon(articleInWorld.list[i]);
            item.btn.OnClick.RemoveAllListeners();
            // A copy for each pass: a lambda over i itself would see its final value,
            // items.ChildCount, whichever slot was clicked.
            int index = i;
            item.btn.OnClick.AddListener(() => select(index));
        }
        select(0);
        UiMain.ins.interactive.SetActive(false);
    }

    public void select(int i)
    {
        showSelected(i);
        articleInWorld.show(i);
        selId = i;
    }

    public void showSelected(int i)
    {
        foreach (var item in selItems) item.flagSel.SetActive(false);
        selItems[i].flagSel.SetActive(true);
    }

    public void onClick_OK()
    {
        articleInWorld.select(selId);
        close();
        UiMain.ins.interactive.SetActive(true);
        ActionTip.ins.hide(cfgAction.id);
        // The variant is recorded as its zero-based index in text, so the third slot is stored as
        // "2".
        Player.ins.record(new ActionInfo
        {
            id = cfgAction.id, articleId = cfgAction.articleId,
            articlePresentationId = selId.ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
        ProgressCheck.exe();
        // Has to follow record, or the variant just kept would be missing from the save.
        PlayerAccesss.save();
        var article = CfgArticle.ins.data2[cfgAction.articleId];
        ObstacleSetter.set(cfgAction.pos.X, cfgAction.pos.Y, article.tileScopeOffsetX, article.tileScopeOffsetY, article.tileScopeWidth, article.tileScopeHeight);
    }

    public void onClick_Cancel()
    {
        close();
        UiMain.ins.interactive.SetActive(true);
        articleInWorld.cancel();
    }

    public void close() => root.Destroy();
}

/// <summary>One variant slot of the selection popup.</summary>
public sealed class UiSelectItem
{
    public Node root = null!;
    public Button btn = null!;
    public Image icon = null!;
    public Node flagSel = null!;

    public void init(Node node)
    {
        root = node;
        btn = node.GetComponentInChildren<Button>(true) ?? throw new InvalidDataException($"slot \"{node.Name}\" has no button");
        icon = node.Find("Icon")?.GetComponent<Image>() ?? throw new InvalidDataException($"slot \"{node.Name}\" has no \"Icon\" image");
        flagSel = node.Find("FlagSel") ?? throw new InvalidDataException($"slot \"{node.Name}\" has no \"FlagSel\"");
    }

    public void refreshIcon(Node preview)
    {
        var image = preview.GetComponentInChildren<Image>(true);
        // A preview without an image leaves the slot's icon as the template has it.
        if (image == null) return;
        icon.Sprite = image.Sprite;
        icon.Color = image.Color;
    }
}
