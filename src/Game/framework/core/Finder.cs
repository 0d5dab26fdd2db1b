using Engine;

namespace MV;

public static class Finder
{
    /// <summary>The first node named <paramref name="Name"/> breadth-first from <paramref name="Root"/>, root and inactive nodes included; null for no root.</summary>
    public static Node? FindBfs(Node? Root, string Name) => Root?.FindBfs(Name);
}
