using Engine;
using System.Numerics;

namespace MV;

/// <summary>Shows a node with a pop: scale 1.1 × <see cref="ScaleShow"/> in 0.1 s, then <see cref="ScaleShow"/> in 0.05 s.</summary>
public class UiBehaviorShow
{
    public Node Root = null!;
    public float ScaleShow = 1;
    /// <summary>Also activate every ancestor.</summary>
    public bool ShowParentPath = true;
    /// <summary>Move the root last among its siblings, so it draws above them.</summary>
    public bool ShowTop = true;

    public void Show()
    {
        Root.SetActive(true);
        if (ShowTop) Root.SetAsLastSibling();
        if (ShowParentPath)
            for (var p = Root.Parent; p != null; p = p.Parent) p.SetActive(true);
        Root.LocalScale = Vector3.One;
        Tweens.Sequence()
            .Append(Tweens.Scale(Root, 1.1f * ScaleShow, 0.1f))
            .Append(Tweens.Scale(Root, ScaleShow, 0.05f));
    }
}
