/*
 * Start fills the shared string table first, then sets up each widget whose node is assigned, and
 * finally the toast. Later changes arrive through widget callbacks: SwitchLanguage refreshes the
 * scene's texts and the marquee, MoveToTop reorders the friends list, and the sound and difficulty
 * handlers only report or apply their value. Messages are looked up in the table at the moment
 * they are shown, so they follow the current language.
 */
using System.Globalization;
using Engine;
using MV;

namespace App.Demo;

/// <summary>
/// The demo's settings card: a language combo box that switches every "{key}" text of the scene,
/// a sound check box, a difficulty radio group, a friends list whose rows move to the top when
/// tapped, a news marquee, a toast on arrival and an inform label for each change.
/// </summary>
public sealed class WidgetGallery : Component
{
    public Node? Language { get; set; }
    public Node? Sound { get; set; }
    public Node? Difficulty { get; set; }
    public Node? Ranking { get; set; }
    public Node? Marquee { get; set; }
    public Node? Inform { get; set; }
    public string LanguageBook { get; set; } = "Demo/language";
    public string ToastTemplate { get; set; } = "Demo/Toast";

    private static readonly string[] Languages = ["zh", "en"];
    private static readonly (string name, int score)[] Friends = [("小熊糖糖", 98200), ("Lucky", 87450), ("布丁", 76010), ("Momo", 65300)];

    private readonly LanguageSwitcher _switcher = new();
    private readonly UiComboBox _language = new();
    private readonly UiCheckbox _sound = new();
    private readonly UiRadio _difficulty = new();
    private readonly UiList _ranking = new();
    private readonly UiMarquee _marquee = new();
    private readonly UiInform _inform = new();

    private static MultiLanguage Texts => MultiLanguage.Instance;

    protected override void Start()
    {
        var book = Resources.Load<TextAsset>(LanguageBook);
        // Without the language book no widget is initialised and no handler is attached.
        if (book == null) return;
        // The table is shared through a singleton, so entries from an earlier load are removed
        // before parsing.
        Texts.m_StringTable.Clear();
        Texts.LoadedLanguageNames.Clear();
        Texts.ParseExcelXml(book.Text);
        Texts.LanguageName = Languages[0];
        foreach (var lang in Languages) LanguageSwitcher.FontMapping[lang] = null; // one chained font draws both
        _switcher.Init(Node);
        _switcher.Refresh();

        if (Inform != null) _inform.Init(Inform);
        if (Marquee != null) _marquee.Init(Marquee);
        if (Ranking != null) InitRanking(Ranking);
        if (Sound != null)
        {
            _sound.Init(Sound);
            // The state is set before the handler is assigned, so this initial check cannot change
            // the volume or show a toast. The radio group below follows the same order.
            _sound.SetCheck(true);
            _sound.OnClick = on =>
            {
                Engine.Audio.MasterVolume = on ? 1 : 0;
                Toast(on ? "toast_sound_on" : "toast_sound_off");
            };
        }
        if (Difficulty != null)
        {
            _difficulty.Init(Difficulty);
            _difficulty.Select(1);
            // If the table lacks the key, the "{0}" fallback shows just the chosen item's text.
            _difficulty.OnCheckedChanged = i =>
                ShowInform(string.Format(CultureInfo.InvariantCulture, Texts.GetString("inform_difficulty") ?? "{0}", _difficulty.Items[i].Text?.Content));
        }
        if (Language != null)
        {
            _language.Init(Language);
            _language.OnCheckedChanged = SwitchLanguage;
            _language.SetSelectedIndex(0);
        }
        // Toast does nothing while the prefab is null, so a missing template silently drops the
        // messages. The prefab must therefore be set before the welcome toast.
        Singleton<UiToast>.Instance.Prefab = Resources.Load<SceneTemplate>(ToastTemplate)?.Roots[0];
        Singleton<UiToast>.Instance.Init();
        Toast("toast_welcome");
    }

    private void SwitchLanguage(int idx)
    {
        // Out-of-range indices are clamped: -1 selects "zh" and 5 selects "en". The name must
        // change before Refresh, which redraws the texts from it.
        Texts.LanguageName = Languages[Math.Clamp(idx, 0, Languages.Length - 1)];
        _switcher.Refresh();
        if (Marquee != null)
        {
            _marquee.Text.Content = Texts.GetString("news") ?? "";
            // The marquee is reset after its content changes, so that it restarts with the new
            // text.
            _marquee.Reset();
        }
        ShowInform(Texts.GetString("inform_language") ?? "");
    }

    private void InitRanking(Node root)
    {
        _ranking.Init(root);
        _ranking.ItemInterval = 8;
        _ranking.SetItemCount(Friends.Length);
        for (int i = 0; i < Friends.Length; i++)
        {
            var row = _ranking.Items[i];
            SetText(row, "Name", Friends[i].name);
            SetText(row, "Score", Friends[i].score.ToString("N0", CultureInfo.InvariantCulture));
            // The row variable is declared inside the loop, so each listener captures its own row
            // and still moves the right one after reordering.
            row.GetComponentInChildren<Button>(true)?.OnClick.AddListener(() => MoveToTop(row));
        }
        Renumber();
    }

    private void MoveToTop(Node row)
    {
        // Tapping C in A, B, C, D gives C, A, B, D. Ranks come from list positions, so they are
        // rewritten after the move, and Arrange then places the rows in the new order.
        _ranking.Items.Remove(row);
        _ranking.Items.Insert(0, row);
        Renumber();
        _ranking.Arrange(true);
    }

    private void Renumber()
    {
        for (int i = 0; i < _ranking.Items.Count; i++)
            SetText(_ranking.Items[i], "Rank", (i + 1).ToString(CultureInfo.InvariantCulture));
    }

    private static void SetText(Node row, string child, string text)
    {
        // A row without the named child, or whose child has no Text, is left unchanged.
        if (Finder.FindBfs(row, child)?.GetComponent<Text>() is { } t) t.Content = text;
    }

    private void ShowInform(string text)
    {
        if (Inform != null) _inform.Show(text);
    }

    private static void Toast(string key)
    {
        var toasts = Singleton<UiToast>.Instance;
        // A key missing from the table is shown as the key itself.
        if (toasts.Prefab != null) toasts.Show(Texts.GetString(key) ?? key);
    }
}
