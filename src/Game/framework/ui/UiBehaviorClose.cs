using Engine;

namespace MV;

/// <summary>Closes a node: shrinks it to 0.6 in 0.08 s, deactivates it, then runs <see cref="OnCompleteClose"/>.</summary>
public class UiBehaviorClose
{
    public Node Root = null!;
    /// <summary>Runs after the node is hidden, if it was set when <see cref="Close"/> was called; its value when the close ends is run.</summary>
    public Action? OnCompleteClose;

    public void Close()
    {
        var root = Root;
        var seq = Tweens.Sequence()
            .Append(Tweens.Scale(root, 0.6f, 0.08f))
            .AppendCallback(() => root.SetActive(false))
            .SetTarget(root);
        if (OnCompleteClose != null) seq.AppendCallback(() => OnCompleteClose?.Invoke());
    }
}
