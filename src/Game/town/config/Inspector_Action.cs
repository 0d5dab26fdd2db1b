using Engine;

namespace Game2;

/// <summary>The authored values of one construction marker.</summary>
public sealed class Inspector_Action : Component
{
    public ActionType type;
    public int cost;
    public string articleId = "";
    public Node? toClear;
    public string name = "";
    public Node? parent;

    /// <summary>The action type as content files set it ("type" names the component there).</summary>
    public ActionType actionType { get => type; set => type = value; }
}
