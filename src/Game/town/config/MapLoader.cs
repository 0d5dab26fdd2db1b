/*
 * Copies each marker's name, local position and Inspector_Action values into CfgAction, where the
 * stages, prompts and saved records look actions up by name.
 */
namespace Game2;

/// <summary>One construction action per marker under "Canvas/World/Cfg"; the markers are hidden after.</summary>
public static class MapLoader
{
    public static void exe()
    {
        var cfg = WorldNode.ins.root.Find("Cfg") ?? throw Init.missing("Canvas/World/Cfg");
        foreach (var marker in cfg.Children)
        {
            var inspector = marker.GetComponent<Inspector_Action>()
                ?? throw new InvalidDataException($"marker \"{marker.Name}\" has no Inspector_Action");
            var item = new CfgAction.Item
            {
                id = marker.Name, pos = marker.LocalPosition, actionType = inspector.type, cost = inspector.cost,
                articleId = inspector.articleId, toClear = inspector.toClear, name = inspector.name, parent = inspector.parent,
            };
            // The marker's name is the key used by the flow table and the save, so a second marker
            // of that name is refused instead of replacing the first.
            if (!CfgAction.ins.data.TryAdd(item.id, item))
                throw new InvalidDataException($"two markers are named \"{item.id}\"");
        }
        cfg.SetActive(false);
    }
}
