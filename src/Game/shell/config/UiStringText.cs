using Engine;

namespace Common;

/// <summary>A label of a scene or template whose text comes from the text table; the authored text shows until the table has the id.</summary>
public sealed class UiStringText : Component
{
    /// <summary>The text id in <see cref="StringTable"/>.</summary>
    public string Id { get; set; } = "";

    protected override void Start() => apply();

    // The table may load later in the frame that starts the scene.
    protected override void Update()
    {
        if (apply()) Enabled = false;
    }

    private bool apply()
    {
        if (StringTable.ins.get(Id) is not { } text) return false;
        if (Node.GetComponent<Text>() is { } label) label.Content = text;
        return true;
    }
}
