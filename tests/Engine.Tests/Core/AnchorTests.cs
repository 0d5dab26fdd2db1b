using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class AnchorTests : EngineTest
{
    // Parent 200x100 with a centred pivot: its rectangle runs from (-100,-50) to (100,50).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 10f, 10f)]      // centred: relative to the parent's pivot
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, -100f, -50f, 10f, 10f)]             // bottom-left corner
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 200f, 100f)]            // full stretch
    [InlineData(0f, 0f, 0f, 1f, 0f, 0.5f, -100f, 0f, 10f, 100f)]            // left edge, stretched up: left side on the anchor
    [InlineData(1f, 0f, 1f, 1f, 1f, 0.5f, 100f, 0f, 10f, 100f)]             // right edge
    public void Anchors_place_and_size_the_rectangle(float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float posX, float posY, float width, float height)
    {
        var parent = new Node("p") { SizeDelta = new Vector2(200, 100) };
        var child = new Node("c", parent)
        {
            AnchorMin = new Vector2(minX, minY), AnchorMax = new Vector2(maxX, maxY),
            Pivot = new Vector2(pivotX, pivotY),
            SizeDelta = new Vector2(minX == maxX ? 10 : 0, minY == maxY ? 10 : 0),
        };
        Assert.Equal(new Vector2(width, height), child.Size);
        Assert.Equal(posX, child.Position.X, 3);
        Assert.Equal(posY, child.Position.Y, 3);
    }
}
