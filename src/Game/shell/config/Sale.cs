namespace Common;

/// <summary>One item of the props shop.</summary>
public sealed class SaleItem
{
    public string id = "";
    public int num;
    public int money;
    public string name = "";
    public string description = "";
}

/// <summary>The props shop: item id to item.</summary>
public sealed class Sale
{
    public static readonly Sale ins = new();

    public readonly Dictionary<string, SaleItem> data = new();
}
