using Engine;

namespace Game;

public static class PropBlock
{
    /// <summary>Shows the blockade, with its label, of every prop button whose prop the hand-over blocks.</summary>
    public static void exe()
    {
        foreach (var button in Ui.UiMain.ins.prop.buttonList.buttons)
        {
            if (!LevelParam.ins.propBlock.TryGetValue(button.propType, out var label)) continue;
            button.showBlockade();
            var text = button.blockade?.GetComponentInChildren<Text>(includeInactive: true);
            if (text != null) text.Content = label;
        }
    }
}
