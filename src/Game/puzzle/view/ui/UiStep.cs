/*
 * Shows the local player's current step count in the HUD; init binds the text and draws it once,
 * and refresh must run again after the count changes.
 */
using System.Globalization;
using Engine;

namespace Game.Ui;

/// <summary>The step counter: the steps left.</summary>
public sealed class UiStep
{
    public Node? root;
    public Text? txt;

    public void init(Node hud)
    {
        root = hud.Find("Step");
        txt = root?.Find("val")?.GetComponent<Text>();
        refresh();
    }

    public void refresh()
    {
        if (txt != null) txt.Content = PlayerMgr.ins.local.step.current.ToString(CultureInfo.InvariantCulture);
    }
}
