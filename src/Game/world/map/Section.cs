using Engine;

namespace Home;

/// <summary>The section shown: its table row and its scene nodes.</summary>
public sealed class Section
{
    public SectionData data = null!;
    public readonly SectionPresentaion presentaion = new();
}

public sealed class SectionPresentaion
{
    /// <summary>The instantiated template.</summary>
    public Node root = null!;
    /// <summary>"Transfer/1", the portal back.</summary>
    public Node? transfer1;
    /// <summary>"Transfer/2", the portal forward.</summary>
    public Node? transfer2;
}

public sealed class SectionMgr
{
    public static SectionMgr ins = new();
    static SectionMgr() => Runtime.Resetting += () => ins = new();

    /// <summary>The section built last.</summary>
    public Section? current;
}
