using System.Numerics;
using Engine;

namespace Game.Ui;

/// <summary>The button that confirms a selected board prop (rearrange, rollback): "Prop/btnUse".</summary>
public sealed class UiPropButtonUse
{
    public Node? root;
    public PropType propType;
    public CanvasGroup? cg;

    public void init(Node prop)
    {
        root = prop.Find("btnUse");
        if (root == null) return;
        root.SetActive(false);
        root.GetComponentInChildren<Button>(true)?.OnClick.AddListener(onClick);
        cg = root.GetComponent<CanvasGroup>();
    }

    /// <summary>Shows the button with a pop and a fade-in, or hides it.</summary>
    public void show(bool on)
    {
        if (root == null) return;
        root.SetActive(on);
        if (!on) return;
        Tweens.Kill(root);
        root.LocalScale = new Vector3(0.1f);
        Tweens.Sequence().SetTarget(root)
            .Append(Tweens.Scale(root, 1.2f, 0.3f))
            .Append(Tweens.Scale(root, 1, 0.1f));
        if (cg == null) return;
        Tweens.Kill(cg);
        cg.Alpha = 0;
        Tweens.Fade(cg, 1, 0.3f);
    }

    /// <summary>Uses the selected prop while the board waits; a prop that did not act costs nothing.</summary>
    public void onClick()
    {
        if (!UiProp.boardWaits) return;
        var bar = UiMain.ins.prop;
        UiHighLightCtrl.ins.recover();
        PropUse.exe(propType);
        bar.end();
        bar.buttonList.refresh();
    }
}
