namespace Game2;

/// <summary>Where the shop keeper stands.</summary>
public static class CfgLoc
{
    public static Vertex? checkstand;
}
