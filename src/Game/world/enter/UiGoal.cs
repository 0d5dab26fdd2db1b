using Engine;

namespace Home;

/// <summary>The pass targets of the level about to be entered, read from its level file.</summary>
public sealed class UiGoal
{
    public Node root = null!;
    public Node list = null!;
    public Node itemPrefab = null!;

    public void init(Node node)
    {
        root = MV.Finder.FindBfs(node, "Goal") ?? throw new InvalidOperationException($"\"{node.Name}\" has no \"Goal\"");
        list = root.Find("List") ?? throw new InvalidOperationException("\"Goal\" has no \"List\"");
        itemPrefab = list.Find("Item") ?? throw new InvalidOperationException("\"Goal/List\" has no \"Item\"");
        itemPrefab.SetActive(false);
    }

    /// <summary>One row per pass target of <see cref="Game.LevelParam"/>'s level; a level file that does not read leaves the list empty, with a log line.</summary>
    public void refresh()
    {
        clear();
        var id = Game.LevelParam.ins.id;
        if (id == null) return;
        foreach (var (target, count) in passTargets(id))
        {
            var row = Node.Instantiate(itemPrefab, list);
            row.Name = target;
            row.SetActive(true);
            if (row.Find("Count")?.GetComponent<Text>() is { } text) text.Content = count;
            if (row.Find("Icon")?.GetComponent<Image>() is { } icon)
            {
                icon.Sprite = Game.EntityIcon.get(target);
                Common.ImageHelper.fixHeight(icon);
            }
        }
        // rows of the same count and size as before would otherwise keep the template's place
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
    }

    /// <summary>Every row but the template, last first.</summary>
    public void clear()
    {
        for (var i = list.ChildCount - 1; i >= 0; i--)
        {
            var child = list.GetChild(i);
            if (child != itemPrefab) child.Destroy();
        }
    }

    /// <summary>Target id to count text, as layer "0"'s "PassTarget" writes them; a later line for the same target wins.</summary>
    public static Dictionary<string, string> passTargets(string levelId)
    {
        string path = levelId;
        try
        {
            path = Game.LevelLoader.path(levelId);
            var level = Game.TilemapParser.parse(Game.FileLoader.loadString(path));
            if (!level.layers.TryGetValue("0", out var layer) || layer.attributes?.TryGetValue("PassTarget", out var text) != true)
            {
                Log.Error($"{path}: layer \"0\" has no \"PassTarget\"");
                return new();
            }
            return MV.SimpleStringKvParser.parse(text!, "\n", ":");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"{path}: the goals cannot be read: {ex.Message}");
            return new();
        }
    }
}
