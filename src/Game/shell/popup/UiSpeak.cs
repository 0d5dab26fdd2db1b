using Engine;

namespace Common;

/// <summary>A speech bubble; <see cref="show(float)"/> closes and destroys it after a time.</summary>
public sealed class UiSpeak
{
    public const string templatePath = "Common/Speak";

    public Node root = null!;
    public Text text = null!;
    public readonly MV.UiPopup popup = new();

    /// <summary>A hidden bubble with the text; the caller parents and places it.</summary>
    public static UiSpeak create(string str)
    {
        var speak = new UiSpeak();
        speak.root = PopupTemplates.instantiate(templatePath);
        speak.root.SetActive(false);
        speak.text = PopupTemplates.bind<Text>(speak.root, "Text");
        speak.popup.Init(speak.root);
        speak.text.Content = str;
        return speak;
    }

    public void show(float duration)
    {
        popup.setDestroyIfClose();
        popup.Show();
        Tweens.Sequence().AppendInterval(duration).AppendCallback(popup.Close).SetTarget(root);
    }

    public void show() => popup.Show();

    public void close() => popup.Close();
}
