using System.Numerics;
using Engine;

namespace Game.Ui;

/// <summary>Children that spring out of one point to their authored places one after another, and fold back.</summary>
public sealed class AnimExtend
{
    public const float moveTime = 0.2f;
    public const float gap = 0.1f;

    public Node? root;
    /// <summary>Where the children spring from and return to, in the root's space.</summary>
    public Vector3 origPos;
    public readonly List<Vector3> posList = new();

    public void init(Node node)
    {
        root = node;
        // the children move freely, so no layout may place them
        if (node.GetComponent<VerticalLayoutGroup>() is { } layout) layout.Enabled = false;
        posList.Clear();
        foreach (var child in node.Children)
        {
            posList.Add(child.LocalPosition);
            child.SetActive(false);
        }
    }

    public void show()
    {
        if (root == null) return;
        var seq = Tweens.Sequence();
        for (var i = 0; i < root.ChildCount && i < posList.Count; i++)
        {
            var child = root.GetChild(i);
            var to = posList[i];
            Tweens.Kill(child);
            child.LocalPosition = origPos;
            seq.AppendCallback(() =>
            {
                if (child.IsDestroyed) return;
                child.SetActive(true);
                Tweens.MoveLocal(child, to, moveTime);
            });
            seq.AppendInterval(gap);
        }
    }

    public void hide()
    {
        if (root == null) return;
        var seq = Tweens.Sequence();
        for (var i = Math.Min(root.ChildCount, posList.Count) - 1; i >= 0; i--)
        {
            var child = root.GetChild(i);
            seq.AppendCallback(() =>
            {
                if (child.IsDestroyed) return;
                Tweens.Kill(child);
                Tweens.MoveLocal(child, origPos, moveTime).OnComplete(() => child.SetActive(false));
            });
            seq.AppendInterval(gap);
        }
    }
}
