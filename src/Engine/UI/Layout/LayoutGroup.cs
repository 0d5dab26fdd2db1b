using System.Numerics;

namespace Engine;

/// <summary>Space kept free inside a layout group's rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>
/// Places the node's active children inside its rectangle, leaving their sizes alone (grids size
/// them to the cell). The block of children is aligned by <see cref="ChildAlignment"/>.
/// </summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public float PreferredWidth => PreferredSize().X;
    public float PreferredHeight => PreferredSize().Y;

    protected abstract Vector2 PreferredSize();

    protected List<Node> LaidOutChildren()
    {
        var list = new List<Node>();
        foreach (var c in Node.Children)
            if (c.ActiveSelf) list.Add(c);
        return list;
    }

    /// <summary>How many children the layout places, counted without a list (size fitters ask for preferred sizes every frame).</summary>
    protected int LaidOutCount()
    {
        int n = 0;
        foreach (var c in Node.Children)
            if (c.ActiveSelf) n++;
        return n;
    }

    /// <summary>The share of free space before the block on an axis: 0, 0.5 or 1 from the left or from the top.</summary>
    protected float AlignmentShare(int axis) => axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    internal override int Signature()
    {
        var h = new HashCode();
        h.Add(Node.Size);
        h.Add(Padding);
        h.Add(ChildAlignment);
        AddSettings(ref h);
        foreach (var c in Node.Children)
        {
            h.Add(c.ActiveSelf);
            h.Add(c.Size);
            h.Add(c.Pivot);
        }
        return h.ToHashCode();
    }

    protected abstract void AddSettings(ref HashCode h);

    /// <summary>Places a child by its top-left corner, measured from the rectangle's top-left.</summary>
    protected void PlaceFromTopLeft(Node child, float x, float y)
    {
        var r = Node.Rect;
        LayoutRebuilder.PlaceChild(child, new Vector2(r.X + x, r.YMax - y - child.Size.Y));
    }
}
