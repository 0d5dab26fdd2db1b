/*
 * Checks canvas geometry and layer order: scaling to the screen, mapping screen points to local
 * ones, clipping by nested masks, and the order in which canvases are collected. The tests build
 * small node trees and read the results without running a frame, so layout and sorting must be up
 * to date as soon as they are asked for. Expected positions are in screen pixels, worked out from
 * the screen centre.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class CanvasTests : EngineTest
{
    /// <summary>
    /// The scale blends the width and height ratios to 1080 by 1920, and the canvas size is the
    /// screen divided by it. For 1080 by 2400, match 0 uses the width ratio 1, while match 1 uses
    /// 2400 / 1920 = 1.25 and gives 864 by 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f, 1080f, 1920f)]
    [InlineData(1080, 2400, 0f, 1f, 1080f, 2400f)]
    [InlineData(1080, 2400, 1f, 1.25f, 864f, 1920f)]
    [InlineData(2160, 3840, 0.5f, 2f, 1080f, 1920f)]
    public void A_root_canvas_covers_the_screen_at_the_scaler_factor(int w, int h, float match, float scale, float cw, float ch)
    {
        Screen.SetSize(w, h);
        var node = new Node("Canvas");
        node.AddComponent<Canvas>();
        node.AddComponent<CanvasScaler>().MatchWidthOrHeight = match;

        Assert.Equal(scale, node.LocalScale.X, 4);
        Assert.Equal(cw, node.Size.X, 2);
        Assert.Equal(ch, node.Size.Y, 2);
        Assert.Equal(new Vector2(w / 2f, h / 2f), new Vector2(node.Position.X, node.Position.Y));
    }

    [Fact]
    public void Screen_points_map_into_a_scaled_canvas()
    {
        Screen.SetSize(2160, 3840);
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var box = new Node("box", canvas) { LocalPosition = new Vector3(100, 0, 0), SizeDelta = new Vector2(50, 50) };

        // The scale is 2, so the box centre, 100 units right of the canvas centre, lies 200 pixels
        // right of the screen centre. The 40 pixels left over in Y become 20 local units. Half the
        // box width is 50 pixels, which puts its right edge at 1080 + 250, between the two points
        // tested below.
        Assert.True(RectUtil.ScreenPointToLocalPointInRectangle(box, new Vector2(1080 + 200, 1920 + 40), out var local));
        Assert.Equal(new Vector2(0, 20), local);
        Assert.True(RectUtil.RectangleContainsScreenPoint(box, new Vector2(1080 + 240, 1920)));
        Assert.False(RectUtil.RectangleContainsScreenPoint(box, new Vector2(1080 + 260, 1920)));
    }

    [Fact]
    public void Clip_rects_of_nested_masks_intersect()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        var outer = new Node("outer", canvas) { SizeDelta = new Vector2(200, 200) };
        outer.AddComponent<RectMask>();
        var inner = new Node("inner", outer) { LocalPosition = new Vector3(100, 0, 0), SizeDelta = new Vector2(200, 50) };
        inner.AddComponent<RectMask>();
        var leaf = new Node("leaf", inner);

        // A mask does not clip its own node, only what lies beneath it, so inner gets the
        // rectangle of outer alone.
        Assert.Null(RectMask.ClipRectFor(outer));
        Assert.Equal(new RectF(440, 860, 200, 200), RectMask.ClipRectFor(inner));
        // Inner covers X 540 to 740 and Y 935 to 985; outer ends at X 640, so 100 by 50 is left.
        Assert.Equal(new RectF(540, 935, 100, 50), RectMask.ClipRectFor(leaf));
    }

    [Fact]
    public void Layers_sort_by_sorting_order_then_scene_order_whatever_order_they_were_enabled_in()
    {
        Canvas Layer(string name, Node? parent = null, int order = 0)
        {
            var canvas = new Node(name, parent).AddComponent<Canvas>();
            // Only a canvas with a parent is told to sort on its own, which lets "nested" appear
            // as a layer.
            canvas.OverrideSorting = parent != null;
            canvas.SortingOrder = order;
            return canvas;
        }
        Layer("top", order: 1);
        var kept = Layer("kept");
        // Made before "first" but listed after the ordinary scene nodes of equal order, because it
        // now outlives scene loads.
        kept.Node.DontDestroyOnLoad();
        var first = Layer("first");
        first.Enabled = false;
        var second = Layer("second");
        Layer("nested", new Node("host", second.Node));
        Layer("below", order: -1).Node.SetActive(false);
        // Enabled last, yet still listed before "second": the place in the scene decides. "below"
        // is left out because its node is inactive.
        first.Enabled = true;
        var layers = new List<Canvas>();

        Canvas.CollectLayers(layers);
        Assert.Equal(new[] { "first", "second", "nested", "kept", "top" }, layers.Select(c => c.Node.Name));

        // Moves second together with the layer nested in it. The same list is passed again, so
        // CollectLayers must replace its contents.
        second.Node.SetAsFirstSibling();
        Canvas.CollectLayers(layers);
        Assert.Equal(new[] { "second", "nested", "first", "kept", "top" }, layers.Select(c => c.Node.Name));
    }
}
