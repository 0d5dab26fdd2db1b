using Engine;

namespace Game;

/// <summary>Short speech bubbles that close and destroy themselves.</summary>
public static class Speak
{
    public const string templatePath = "General/Speak";

    /// <summary>A bubble with <paramref name="text"/> for <paramref name="duration"/> seconds; the caller places it.</summary>
    public static UiSpeak show(string text, float duration)
    {
        var speak = new UiSpeak();
        if (Prefab.ins.root == null) Prefab.ins.init();
        var node = Prefab.ins.root?.Find(templatePath) is { } template ? Node.Instantiate(template) : null;
        speak.value = text;
        if (node == null)
        {
            Log.Warning($"\"{Prefab.path}\" has no \"{templatePath}\"; the bubble \"{text}\" is not shown");
            return speak;
        }
        node.SetActive(false);
        speak.init(node);
        if (speak.text != null) speak.text.Content = text;
        speak.show();
        Tweens.Sequence().AppendInterval(duration).AppendCallback(() =>
        {
            if (!node.IsDestroyed) speak.popup.Close();
        });
        return speak;
    }
}

/// <summary>One speech bubble over the template "General/Speak".</summary>
public sealed class UiSpeak
{
    public Node? root;
    public Text? text;
    public readonly MV.UiPopup popup = new();
    /// <summary>The shown text.</summary>
    public string value = "";

    public void init(Node node)
    {
        root = node;
        text = MV.Finder.FindBfs(node, "Text")?.GetComponent<Text>();
        popup.Init(node);
        popup.setDestroyIfClose();
    }

    public void show() => popup.Show();
}
