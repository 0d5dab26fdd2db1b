using Engine;

namespace Game;

/// <summary>The path attack: a random walk of up to five cells from the touched one, hit 0.5 s apart, then the turn.</summary>
public static class AttackPath
{
    public const string effectPath = "Effect/Prop/AttackPath";
    public const int length = 5;
    public const float gap = 0.5f;

    public static bool exe(Cell cell)
    {
        if (!PropTurn.begin("AttackPath")) return false;
        Common.Tracking.event2("Prop_Use_AttackPath");
        var path = getPath(cell, length);
        PropTurn.hits(PropTurn.sequence(), path, gap, push: false);
        presentation(path);
        return true;
    }

    /// <summary>The touched cell, then up to <paramref name="len"/> − 1 steps to a random unvisited neighbour that holds no blocker.</summary>
    public static List<Cell> getPath(Cell cell, int len)
    {
        var path = new List<Cell> { cell };
        var candidates = new List<Cell>();
        var current = cell;
        for (var i = 1; i < len; i++)
        {
            candidates.Clear();
            foreach (var c in CoordExpand.exe8Clockwise(current.coord))
            {
                var next = MapHelper.getCell(c);
                if (next == null || path.Contains(next) || next.entity?.skill.type == SkillType.Block) continue;
                candidates.Add(next);
            }
            if (candidates.Count == 0) break;
            Shuffle.exe(candidates);
            current = candidates[0];
            path.Add(current);
        }
        return path;
    }

    /// <summary>The first cell whose main piece counts for a pass target of the level, or none.</summary>
    public static Cell? getCell(List<Cell> cells)
    {
        var targets = PlayerMgr.ins.local.passTarget.collection;
        return cells.Find(c => c.entity != null && targets.ContainsKey(c.entity.kindId));
    }

    /// <summary>The effect moving along the path and the pieces around each path cell wobbling.</summary>
    public static void presentation(List<Cell> path)
    {
        if (path.Count == 0) return;
        Sound.ins.attackPath();
        var wobble = BoardTimer.sequence();
        foreach (var c in path) wobble.AppendCallback(() => p(c)).AppendInterval(gap);
        var effect = PropEffect.emit(effectPath, MapNode.ins.effect, autoCache: false);
        if (effect == null) return;
        var fx = effect.root;
        fx.LocalPosition = PropEffect.cellPos(path[0]);
        fx.LocalScale = new System.Numerics.Vector3(0.3f, 0.3f, 0);
        Tweens.Scale(fx, new System.Numerics.Vector3(1, 1, 0), 1);
        var group = fx.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = 1;
        var seq = BoardTimer.sequence();
        for (var i = 1; i < path.Count; i++) seq.Append(Tweens.MoveLocal(fx, PropEffect.cellPos(path[i]), gap).SetEase(Ease.Linear));
        if (group != null) seq.Append(Tweens.Fade(group, 0, gap));
        seq.AppendCallback(() => PropEffect.release(effect));
    }

    private static readonly float[] wobbleAngles = [6, -12, 12, -8, 8, -4, 4];

    /// <summary>The wobble of every single-cell piece with a display around <paramref name="cell"/>.</summary>
    public static void p(Cell cell)
    {
        foreach (var c in CoordExpand.exe8Clockwise(cell.coord))
        {
            var e = MapHelper.getCell(c)?.entity;
            if (e == null || e.cellsExpanded != null || e.presentation.root is not { } node) continue;
            Tweens.Kill(node);
            var seq = Tweens.Sequence().SetTarget(node);
            foreach (var angle in wobbleAngles) seq.Append(Tweens.RotateTo(node, angle, 0.2f));
            seq.Append(Tweens.RotateTo(node, 0, 0.15f));
        }
    }
}
