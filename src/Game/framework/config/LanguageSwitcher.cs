using Engine;
using System.Text.RegularExpressions;

namespace MV;

/// <summary>Replaces "{key}" placeholders in the texts of a UI tree by the current language's text and font.</summary>
public partial class LanguageSwitcher
{
    public class Item
    {
        public string LangKey = "";
    }

    /// <summary>Language name → font face, set by the owner.</summary>
    public static Dictionary<string, string?> FontMapping = new();

    public Dictionary<Text, Item> m_Mapping = new();

    [GeneratedRegex(@"\{(.*?)\}")]
    private static partial Regex Placeholder();

    /// <summary>The text between the first pair of braces, the shortest one.</summary>
    public static bool Parse(string str, out string Key)
    {
        var m = Placeholder().Match(str);
        Key = m.Success ? m.Groups[1].Value : "";
        return m.Success;
    }

    /// <summary>Remembers every text under <paramref name="root"/> whose text holds a placeholder.</summary>
    public void Init(Node root) => Traversal.TraverseDfs(root, n =>
    {
        foreach (var t in n.GetComponents<Text>())
            if (Parse(t.Content, out var key)) m_Mapping[t] = new Item { LangKey = key };
    });

    /// <summary>Sets every remembered text to its key's text (empty when missing) and the language's font; any failure ends it.</summary>
    public void Refresh()
    {
        try
        {
            var lang = MultiLanguage.Instance;
            foreach (var (text, item) in m_Mapping)
            {
                if (text.IsDestroyed) return;
                text.Content = lang.GetString(item.LangKey) ?? "";
                text.Font = FontMapping[lang.LanguageName!];
            }
        }
        catch (Exception) { /* a missing font or language ends the refresh, as a half-switched tree is still readable */ }
    }

    /// <summary>Applies <see cref="Switch"/> to every text under <paramref name="root"/>; any failure ends the walk.</summary>
    public static void Refresh(Node root)
    {
        try { Traversal.TraverseDfs(root, n => { foreach (var t in n.GetComponents<Text>()) Switch(t); }); }
        catch (Exception) { /* as above */ }
    }

    /// <summary>A text with a placeholder takes the key's text when there is one; the font always follows the language.</summary>
    public static void Switch(Text theText)
    {
        var lang = MultiLanguage.Instance;
        if (Parse(theText.Content, out var key) && lang.GetString(key) is { } s) theText.Content = s;
        theText.Font = FontMapping[lang.LanguageName!];
    }

    public void Clear() => m_Mapping.Clear();
}
