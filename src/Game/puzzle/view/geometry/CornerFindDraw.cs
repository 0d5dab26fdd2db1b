using Engine;

namespace Game;

/// <summary>Debug labels at the outer and inner corners of an outline.</summary>
public static class CornerFindDraw
{
    public static List<Node> exe(CornerFind.Ret ret) => OutlinePoints.draw(
        ret.corners1.Select(c => OutlinePoints.corner(c.cell, c.idx))
            .Concat(ret.corners2.Select(c => OutlinePoints.corner(c.item1.cell, c.item1.idx))));
}
