using System.Numerics;
using Engine;

namespace Game;

/// <summary>The dashes of light that outline a hinted shape, pointing along the outline's walk.</summary>
public static class HintShowBorder
{
    public const float fadeTime = 0.5f;

    /// <summary>Offsets of a side's midpoint from its cell and the dash's turn, by the side and by the walk's direction.</summary>
    private static readonly Vector2[] sideOffset =
        [new(0, MapInfo.tileHeight / 2f), new(MapInfo.tileWidth / 2f, 0), new(0, -MapInfo.tileHeight / 2f), new(-MapInfo.tileWidth / 2f, 0)];
    private static readonly float[] dirRotation = [90, 0, -90, 180];

    public static void show(HintCalcRetItem hint)
    {
        if (MapNode.ins.hint is not { } hintNode) return;
        var cells = hint.shapeCoords.Select(MapHelper.getCell).OfType<Cell>().ToList();
        if (BorderFindCell.exe(cells) is not { } open) return;
        foreach (var side in BorderSeq.exe(open))
        {
            var piece = HintBorderCache.get();
            if (piece.Parent != hintNode) piece.SetParent(hintNode, false);
            piece.LocalRotation = dirRotation[side.dir];
            var tile = side.cell.presentation.root?.LocalPosition ?? new Vector3(side.cell.presentation.localPos, 0);
            piece.LocalPosition = tile + new Vector3(sideOffset[side.cellDir], 0);
            fade(piece, true);
        }
    }

    /// <summary>Every dash back to the cache at once.</summary>
    public static void hide()
    {
        if (MapNode.ins.hint is not { } hint) return;
        for (var i = 0; i < hint.ChildCount; i++) HintBorderCache.put(hint.GetChild(i));
    }

    /// <summary>Every shown dash fades out, then goes back to the cache.</summary>
    public static void hideGradually()
    {
        if (MapNode.ins.hint is not { } hint) return;
        for (var i = 0; i < hint.ChildCount; i++)
        {
            var piece = hint.GetChild(i);
            if (!piece.ActiveSelf) continue;
            fade(piece, false)?.OnComplete(() => HintBorderCache.put(piece));
        }
    }

    /// <summary>Fades a dash in from nothing or out; returns the fade, or none when the piece has no canvas group.</summary>
    public static Tween? fade(Node piece, bool show)
    {
        if (piece.GetComponent<CanvasGroup>() is not { } group)
        {
            Log.Error("提示出错");
            return null;
        }
        if (show) group.Alpha = 0;
        return Tweens.Fade(group, show ? 1 : 0, fadeTime);
    }
}
