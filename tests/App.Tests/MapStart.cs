using Engine;
using Home;

namespace App.Tests;

public static class MapStart
{
    /// <summary>Loads the world map and steps until its interface stands and the curtain has opened.</summary>
    public static void Run()
    {
        UiMain.ins = null;
        SceneManager.LoadScene("Home");
        for (var i = 0; i < 120 && UiMain.ins == null; i++) Runtime.Step(1);
        Assert.NotNull(UiMain.ins);
        var curtain = Game.UiGameLoading.ins.impl2.root;
        for (var i = 0; i < 240 && curtain is { ActiveSelf: true }; i++) Runtime.Step(1);
        Runtime.Step(2);
    }
}
