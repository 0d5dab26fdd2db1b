using Engine;

namespace Game;

/// <summary>The general template container "General/Prefab": tiles, borders, corners, hint borders, coins, pooled images.</summary>
public sealed class Prefab
{
    public static readonly Prefab ins = new();

    public const string path = "General/Prefab";

    /// <summary>The loaded (not instantiated) container; templates are found by path below it.</summary>
    public Node? root;
    /// <summary>Effect templates by name, for names without "/"; only <see cref="initKv"/> fills such a map.</summary>
    public readonly Dictionary<string, Node> effect = new();

    public void init()
    {
        Log.Info("Prefab.init 1");
        root = Resources.Load<Node>(path);
        Log.Info("Prefab.init 4");
    }

    /// <summary>The template at <paramref name="templatePath"/> below the container ("Map/3/Tile1").</summary>
    public Node template(string templatePath) =>
        root?.Find(templatePath) ?? throw new InvalidOperationException($"\"{path}\" has no template \"{templatePath}\"");

    /// <summary>A live copy of the template at <paramref name="templatePath"/> under <paramref name="parent"/>, keeping its local placement.</summary>
    public Node instantiate(string templatePath, Node? parent = null) => Node.Instantiate(template(templatePath), parent);

    /// <summary>Fills <paramref name="map"/> with the grandchildren of <paramref name="container"/> by name.</summary>
    public static void initKv(Node container, Dictionary<string, Node> map)
    {
        map.Clear();
        foreach (var group in container.Children)
            foreach (var item in group.Children) map[item.Name] = item;
    }
}
