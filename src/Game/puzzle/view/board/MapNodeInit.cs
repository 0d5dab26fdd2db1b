using Engine;

namespace Game;

/// <summary>
/// Fills <see cref="MapNode.ins"/> from the level scene. The scene needs this tree (the order of the
/// children is their drawing order; only the names are read here):
/// <code>
/// Canvas
///   World
///     Border1            anchor: the board sits halfway between Border1 and Border2
///     Border2
///     Board              (no size needed; its origin is the board's centre)
///       bg               tiles, borders, emitter masks, portal frames, belts
///       EffectFloor      floor lights under the pieces
///       Entity
///         -2, -1         lower layers (floors), deepest first
///         0              the main piece layer: the frame of every cell position
///         1, 2           upper layers (covers, locks)
///       Hint             hint borders
///       Effect           pooled effects
///       Effect2          effects above the first layer
/// </code>
/// Layers are read "1", "2", ... and "-1", "-2", ... up to the first missing name.
/// </summary>
public static class MapNodeInit
{
    public static void exe()
    {
        var node = MapNode.ins;
        var root = SceneManager.ActiveScene.Find("Canvas/World/Board");
        node.root = root;
        node.bg = root?.FindBfs("bg");
        node.hint = root?.FindBfs("Hint");
        node.effectFloor = root?.FindBfs("EffectFloor");
        node.effect = root?.FindBfs("Effect");
        node.effect2 = root?.FindBfs("Effect2");
        node.entityRoot = root?.FindBfs("Entity");
        node.entityLayer0 = node.entityRoot?.Find("0");
        layers(node.entityRoot, node.entityLayers, 1);
        layers(node.entityRoot, node.entityLayersNegative, -1);
    }

    private static void layers(Node? entityRoot, List<Node> into, int step)
    {
        into.Clear();
        if (entityRoot == null) return;
        for (var n = step; ; n += step)
        {
            var layer = entityRoot.Find(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (layer == null) return;
            into.Add(layer);
        }
    }
}
