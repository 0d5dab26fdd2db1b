using System.Numerics;
using Engine;
using MV;

namespace Game.Tests.Framework.Ui;

public class MessageWidgetTests : GameTest
{
    [Fact]
    public void AMarqueePassRunsFromTheMasksRightEdgeUntilTheTextHasLeft()
    {
        var root = new Node("Marquee");
        var mask = new Node("Mask", root) { SizeDelta = new Vector2(400, 60) };
        var text = new Node("Text", mask).AddComponent<Text>();
        text.FontSize = 40;
        text.Content = "old";
        root.AddComponent<Button>();
        var marquee = new UiMarquee();
        marquee.Init(root);
        Assert.Equal("", text.Content);
        int passes = 0;
        marquee.OnCompleteScroll = () => passes++;

        text.Content = "五个汉字好"; // 5 wide glyphs of 40: 200 units
        marquee.Reset();
        Assert.Equal(200, text.Node.LocalPosition.X);
        Runtime.Advance(6f);
        Assert.Equal(-100, text.Node.LocalPosition.X, 1f);
        Runtime.Advance(6.05f);
        Assert.Equal(1, passes);
        Assert.InRange(text.Node.LocalPosition.X, 195, 200);
        marquee.Reset();
        Runtime.Advance(0.5f);
        Assert.Equal(1, passes);
        Assert.Equal(175, text.Node.LocalPosition.X, 1f);
    }

    private static Node ToastTemplate()
    {
        var t = Node.CreateDetached("Toast");
        new Node("Text", t).AddComponent<Text>();
        return t;
    }

    [Fact]
    public void AToastRisesStaysAndSinksIntoItsCache()
    {
        var canvas = UiFixture.Canvas();
        new Node("Other", canvas);
        var toasts = new UiToast { Prefab = ToastTemplate() };
        toasts.Init();
        var a = toasts.Show("金币 +100");
        var b = toasts.Show("second");
        Assert.NotSame(a, b);
        Assert.Same(canvas, a.Parent);
        Assert.Equal(canvas.ChildCount - 1, b.SiblingIndex);
        Assert.Equal("金币 +100", a.Find("Text")!.GetComponent<Text>()!.Content);
        Assert.Equal(-1010, a.LocalPosition.Y);
        Runtime.Advance(0.25f);
        Assert.Equal(-910, a.LocalPosition.Y, 0.01f);
        Runtime.Advance(2.1f);
        Assert.Equal([a, b], toasts.Cache);
        Assert.Same(toasts.CacheRoot, a.Parent);
        Assert.False(a.ActiveSelf);
        Assert.Same(b, toasts.Show("again"));
        Assert.True(b.ActiveSelf);
        Assert.Same(canvas, b.Parent);
        Assert.Equal(-1010, b.LocalPosition.Y);
    }

    [Fact]
    public void AToastCacheLostWithItsSceneIsRebuilt()
    {
        UiFixture.Canvas();
        var toasts = new UiToast { Prefab = ToastTemplate() };
        toasts.Show("a");
        Runtime.Advance(2.5f);
        toasts.CacheRoot!.Destroy();
        var next = toasts.Show("b");
        Assert.False(next.IsDestroyed);
        Assert.False(toasts.CacheRoot.IsDestroyed);
    }

    [Fact]
    public void ANewInformDuringTheFadeShowsInFullForTwoSeconds()
    {
        var root = new Node("Inform");
        var text = new Node("Text", root).AddComponent<Text>();
        var inform = new UiInform();
        inform.Init(root);
        Assert.False(root.ActiveSelf);
        Assert.False(inform.m_cg.BlocksRaycasts);
        inform.Show("first");
        Runtime.Advance(2.1f);
        Assert.InRange(inform.m_cg.Alpha, 0.1f, 0.9f);
        inform.Show("second");
        Assert.Equal(("second", 1f), (text.Content, inform.m_cg.Alpha));
        Runtime.Advance(1.95f);
        Assert.Equal(1f, inform.m_cg.Alpha);
        Assert.True(root.ActiveSelf);
        Runtime.Advance(0.3f);
        Assert.False(root.ActiveSelf);
    }
}
