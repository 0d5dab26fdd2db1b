using System.Numerics;
using Engine;

namespace Game2;

/// <summary>Nodes moved together by one drag, each from where it was when the press began.</summary>
public sealed class DragMgr
{
    public readonly List<Item> items = new();

    public sealed class Item
    {
        public Node trans = null!;
        public Vector2 pos;
    }

    public void add(Node node) => items.Add(new Item { trans = node });

    public void begin()
    {
        foreach (var item in items) item.pos = new Vector2(item.trans.LocalPosition.X, item.trans.LocalPosition.Y);
    }

    public void move(Vector2 offset)
    {
        foreach (var item in items) item.trans.LocalPosition = new Vector3(item.pos + offset, 0);
    }

    public Vector2 testMove(Vector2 offset) => items[0].pos + offset;
}
