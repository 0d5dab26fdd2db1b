using Engine;

namespace MV;

/// <summary>The older click-sound hook over the legacy audio manager: "btnClose" buttons play the page-close sound.</summary>
public static class ButtonClickSoundSetter
{
    public static Action OnClick = () => Audio.Instance.Play("click_button");
    public static Action OnClosePage = () => Audio.Instance.Play("close_page");

    /// <summary>Gives every button one click listener; calling it again leaves one per button.</summary>
    public static void SetupAll(Node? root)
    {
        if (root == null) return;
        Traversal.TraverseDfs(root, n =>
        {
            foreach (var b in n.GetComponents<Button>())
            {
                Action play = n.Name == "btnClose" ? PlayClosePage : PlayClick;
                b.OnClick.RemoveListener(play);
                b.OnClick.AddListener(play);
            }
        });
    }

    public static void PlayClick() => OnClick();
    public static void PlayClosePage() => OnClosePage();
}
