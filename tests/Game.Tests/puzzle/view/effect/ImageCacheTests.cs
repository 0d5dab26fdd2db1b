/*
 * Exercises two pools of board nodes: images keyed by template path, and hint border pieces kept
 * under the hint node. Each test takes objects, returns them and takes again, checking which
 * instances come back and in what state. The constructor builds the shipped board first because
 * the hint test reads MapNode's hint node.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Effects;

public class ImageCacheTests : BoardViewTest
{
    public ImageCacheTests()
    {
        BuildShippedBoard();
    }

    [Fact]
    public void A_returned_image_comes_back_reset_for_showing()
    {
        var image = ImageCache.ins.get("General/EntityShadow");
        image.Color = new Color(1, 0, 0, 0.2f);
        image.Node.LocalScale = new Vector3(3, 3, 1);
        image.Enabled = false;
        // Both tweens are still running when the image is returned, so put has to stop them; a
        // survivor would go on changing a pooled image.
        Tweens.Fade(image, 0, 1);
        Tweens.Scale(image.Node, 2, 1);
        ImageCache.ins.put(image, "General/EntityShadow");
        Assert.False(image.Node.ActiveSelf);
        Assert.False(Tweens.IsTweening(image) || Tweens.IsTweening(image.Node));
        var again = ImageCache.ins.get("General/EntityShadow");
        Assert.Same(image, again);
        Assert.Equal(Color.White, again.Color);
        Assert.Equal(Vector3.One, again.Node.LocalScale);
        Assert.True(again.Enabled && again.Node.ActiveSelf);
        Assert.NotSame(again, ImageCache.ins.get("General/EntityShadow"));
    }

    [Fact]
    public void Hint_border_pieces_are_reused_from_the_hint_node()
    {
        var hint = MapNode.ins.hint!;
        var shown = Enumerable.Range(0, 3).Select(_ => HintBorderCache.get()).ToList();
        foreach (var piece in shown) piece.SetParent(hint, false);
        foreach (var piece in shown) HintBorderCache.put(piece);
        Assert.All(shown, p => Assert.False(p.ActiveSelf));
        var again = new[] { HintBorderCache.get(), HintBorderCache.get() };
        // Three children after two more gets means that pooled pieces were handed out again, in
        // child order, and no fourth was made.
        Assert.Equal(3, hint.ChildCount);
        Assert.Equal(shown.Take(2), again);
        Assert.NotNull(again[0].GetComponent<CanvasGroup>());
    }
}
