/*
 * Drives the loading curtain and scene change requests against a stepped engine. The constructor
 * registers three target scenes, starts in A and records the name of each scene loaded after that.
 * A request closes the curtain first; then the intermediate scene loads the target, and the
 * curtain stays shut until hide is called. The tests check this order, a second request or a hide
 * arriving while the curtain closes, and that repeated init calls keep one curtain.
 */
using Engine;

namespace Game.Tests.Shell;

/// <summary>The curtain and the change of scenes through the intermediate scene.</summary>
public class SceneChangeTests : GameTest
{
    private readonly List<string> loaded = new();

    public SceneChangeTests()
    {
        AppPaths.Override(installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        foreach (var name in new[] { "A", "B", "C" }) SceneFiles.Register(name, _ => new Node("Root" + name));
        SceneManager.SceneLoaded += s => loaded.Add(s.Name);
        SceneManager.LoadScene("A");
        // The handler has also heard the load of A, so the list is emptied to hold just what the
        // test itself causes.
        loaded.Clear();
    }

    private static Node Curtain => UiGameLoading.ins.impl2.root!;

    [Fact]
    public void TheCurtainClosesThenTheIntermediateSceneLoadsTheTarget()
    {
        // A pending tween, far from its end, shows that the change of scene kills running tweens.
        var timer = Tweens.Delay(60, () => { });
        Common.SceneChange.exe("B");
        Assert.True(Curtain.ActiveSelf);
        Assert.Empty(loaded);

        for (var i = 0; i < 120 && !loaded.Contains("B"); i++) Runtime.Step(1);
        Assert.Equal(["SceneChange", "B"], loaded);
        Assert.Equal("B", SceneManager.ActiveScene.Name);
        Assert.True(timer.IsKilled);
        Assert.False(Curtain.IsDestroyed);
        Assert.True(Curtain.ActiveSelf);

        // The target scene opens the curtain, which hides itself when "Open" has played.
        var opened = 0;
        UiGameLoading.ins.hide(() => opened++);
        for (var i = 0; i < 120 && Curtain.ActiveSelf; i++) Runtime.Step(1);
        Assert.False(Curtain.ActiveSelf);
        Assert.Equal(1, opened);
        Runtime.Step(30);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void TwoRequestsWhileClosingLoadTheIntermediateSceneOnceAndTheLaterTarget()
    {
        Common.SceneChange.exe("B");
        // After three frames the curtain is still closing, so C replaces B before anything has
        // been loaded.
        Runtime.Step(3);
        Common.SceneChange.exe("C");
        Runtime.Step(120);
        Assert.Equal(["SceneChange", "C"], loaded);
    }

    [Fact]
    public void OpeningWhileClosingDropsThePendingLoad()
    {
        Common.SceneChange.exe("B");
        Runtime.Step(3);
        UiGameLoading.ins.hide(null);
        Runtime.Step(120);
        Assert.Empty(loaded);
        Assert.False(Curtain.ActiveSelf);
    }

    [Fact]
    public void TheCurtainIsMadeOnceAndHasItsAnimations()
    {
        UiGameLoading.ins.init();
        var first = Curtain;
        UiGameLoading.ins.init();
        Assert.Same(first, Curtain);
        Assert.False(first.ActiveSelf);
        var skeleton = UiGameLoading.ins.impl2.sg!;
        Assert.Equal(2, skeleton.TimeScale);
        Assert.True(skeleton.HasAnimation("Close") && skeleton.HasAnimation("Open"));
        Assert.True(UiGameLoading.ins.impl2.animator!.HasState("Show") && UiGameLoading.ins.impl2.animator.HasState("Hide"));
    }
}
