/*
 * Lines children up along one axis, which the two sealed classes choose, and aligns each one
 * separately across it. PreferredSize measures the active children as they stand, and Apply uses
 * that measure to align the whole run before stepping through it. Only positions change here,
 * never child sizes.
 */
using System.Numerics;

namespace Engine;

/// <summary>Children in one row or one column, in sibling order, <see cref="Spacing"/> apart.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>0 lays out along x, 1 along y (top to bottom).</summary>
    protected abstract int Axis { get; }

    /// <summary>
    /// Enters the signature, so a new spacing triggers a layout in the next LateUpdate.
    /// </summary>
    protected override void AddSettings(ref HashCode h) => h.Add(Spacing);

    protected override Vector2 PreferredSize()
    {
        int along = Axis, across = 1 - Axis, count = 0;
        float sum = 0, max = 0;
        foreach (var c in Node.Children) // no list: size fitters ask for this every frame
        {
            if (!c.ActiveSelf) continue;
            count++;
            sum += c.Size[along];
            max = MathF.Max(max, c.Size[across]);
        }
        // Gaps lie between children only: three children have two.
        if (count > 1) sum += Spacing * (count - 1);
        var size = Vector2.Zero;
        size[along] = sum;
        size[across] = max;
        return size + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    internal override void Apply()
    {
        var children = LaidOutChildren();
        int along = Axis, across = 1 - Axis;
        var inner = Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var block = PreferredSize() - new Vector2(Padding.Horizontal, Padding.Vertical);
        var start = new Vector2(Padding.Left, Padding.Top);
        // With 300 free inside the padding, a 200 block and a share of 0.5, the run starts 50 past
        // the padding. A block larger than the space makes this offset negative, so a centred run
        // overflows both ends equally.
        float pos = start[along] + (inner[along] - block[along]) * AlignmentShare(along);
        foreach (var c in children)
        {
            var size = c.Size;
            var corner = Vector2.Zero;
            corner[along] = pos;
            corner[across] = start[across] + (inner[across] - size[across]) * AlignmentShare(across);
            PlaceFromTopLeft(c, corner.X, corner.Y);
            pos += size[along] + Spacing;
        }
    }
}

public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int Axis => 0;
}

public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int Axis => 1;
}
