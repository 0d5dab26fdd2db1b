using Engine;

namespace Home;

/// <summary>
/// The popup between choosing a level and playing it: title, goals, three carried-in boosters and the
/// stamina check; Enter fills the hand-over, spends the chosen boosters and changes to the level scene.
/// </summary>
public sealed class UiEnterLevel
{
    public const string templatePath = "Ui/EnterLevel";
    public const string nodeName = "EnterLevel";
    public const string titleFormat = "第 {0} 关";
    /// <summary>The boosters offered, slot by slot.</summary>
    public static readonly string[] carriedIds = ["BombH", "BombArea", "Rainbow"];

    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    public Text title = null!;
    public Button btnEnter = null!;
    public readonly List<UiCarried> selectedEntites = new();
    public readonly UiGoal goal = new();
    public UiCoinExchangeMuscle? shopMuscle;

    /// <summary>Set once Enter has started the level; later presses do nothing.</summary>
    public bool entered { get; private set; }

    /// <summary>Binds the map's copy: the child "EnterLevel" of the popup layer.</summary>
    public void init(Node node) =>
        init2(node.Find(nodeName) ?? throw new InvalidOperationException($"\"{node.Name}\" has no \"{nodeName}\""));

    public void init2(Node node)
    {
        root = node;
        node.SetActive(false);
        title = Common.PopupTemplates.bind<Text>(node, "Title");
        title.Content = "";
        btnEnter = Common.PopupTemplates.bind<Button>(node, "btnEnter");
        btnEnter.OnClick.AddListener(onClick_Enter);
        initCarried();
        goal.init(node);
        popup.Init(node);
        // a booster bought from a slot shows up in it at once
        Action onBought = refreshCarried;
        Common.UiCoinExchangeCarriedAndProp.bought += onBought;
        node.AddComponent<MV.EventDestroy>().onDestroy = () => Common.UiCoinExchangeCarriedAndProp.bought -= onBought;
    }

    /// <summary>A popup from the template for scenes other than the map; the caller parents it and calls <see cref="refresh"/> and <see cref="show"/>.</summary>
    public static UiEnterLevel create()
    {
        if (Game.ResourcesCache.ins.get(templatePath) is not Node template)
            throw new InvalidOperationException($"the template \"{templatePath}\" does not load");
        var node = Node.Instantiate(template);
        node.Name = nodeName;
        node.LocalPosition = System.Numerics.Vector3.Zero;
        var ui = new UiEnterLevel();
        ui.init2(node);
        node.SetActive(true);
        Common.ButtonClickSoundSetter.add(node);
        return ui;
    }

    public void refresh()
    {
        title.Content = string.Format(titleFormat, Game.LevelParam.ins.id);
        refreshCarried();
        goal.refresh();
    }

    public void show() => popup.Show();

    /// <summary>Opens the stamina shop over the popup.</summary>
    public void showShopMuscle()
    {
        if (shopMuscle == null || shopMuscle.root.IsDestroyed)
        {
            shopMuscle = UiCoinExchangeMuscle.create();
            shopMuscle.root.SetParent(root, false);
            shopMuscle.onCompleteBuy = UiBorder.refreshAccountOnMap;
        }
        shopMuscle.show();
    }

    public void onClick_Enter()
    {
        if (entered) return;
        if (UnlimitedMuscle.ins.countdown.exe() <= 0 && Account.ins.muscle.current <= 0)
        {
            showShopMuscle();
            return;
        }
        entered = true;
        var param = Game.LevelParam.ins;
        param.entitiesCarried.Clear();
        foreach (var slot in selectedEntites)
        {
            if (!slot.isSelected) continue;
            Account.ins.carriedCount.subtract(slot.entityId, 1);
            param.entitiesCarried[slot.entityId] = 1;
            Common.Tracking.event2("Carried_Use_" + slot.entityId);
        }
        UaAccount.save();
        rememberMapPlace();
        var levelIdx = WorldEnv.levelIdx;
        var frontier = Account.ins.progress.linear1.idx == levelIdx;
        param.isAward = frontier;
        param.dialogueId_enter = frontier && param.id != null ? Common.CfgDialogueTrigger.ins.getGroupId(param.id, "Game_Enter") : null;
        param.stageBg = Game.StageCfg.ins.bgOf(levelIdx);
        param.propBlock.Clear();
        foreach (var (prop, label) in Game.CfgPropBlock.ins.blockedAt(levelIdx)) param.propBlock[prop] = label;
        Common.SceneChange.exe("Game");
    }

    private void initCarried()
    {
        var list = MV.Finder.FindBfs(root, "Carried")?.Find("List") ?? throw new InvalidOperationException($"\"{root.Name}\" has no \"Carried/List\"");
        if (list.ChildCount < carriedIds.Length) throw new InvalidOperationException($"\"{root.Name}/Carried/List\" has fewer than {carriedIds.Length} slots");
        for (var i = 0; i < carriedIds.Length; i++)
        {
            var slot = new UiCarried { owner = this };
            slot.init(list.GetChild(i));
            selectedEntites.Add(slot);
        }
    }

    private void refreshCarried()
    {
        if (root.IsDestroyed) return;
        for (var i = 0; i < selectedEntites.Count; i++)
        {
            selectedEntites[i].entityId = carriedIds[i];
            selectedEntites[i].refresh();
        }
    }

    // The map's section and camera are kept so that the return from the level finds its place.
    private static void rememberMapPlace()
    {
        if (SectionInit.current is not { } shown) return;
        WorldEnv.sectionId = shown.id;
        WorldEnv.pathLoc = PathMoveCtrl.len;
    }
}
