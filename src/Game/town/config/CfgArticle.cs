namespace Game2;

/// <summary>The buildable articles by id.</summary>
public sealed class CfgArticle
{
    public static CfgArticle ins = new();
    public readonly OrderedDictionary<string, CfgArticleItem> data2 = new();
}

/// <summary>One article: its variants' templates and the footprint it blocks.</summary>
public sealed class CfgArticleItem
{
    public readonly List<string> presentaionList = new();
    public int tileScopeOffsetX, tileScopeOffsetY, tileScopeWidth, tileScopeHeight;
}
