/*
 * Plays the shipped town as a player would: boot the scene, press a prompt over a marker, confirm,
 * choose a variant, then look at the scene, the draw order and the stored preferences. A Clear
 * takes effect on confirm, while a Build goes on to a selection with previews. Once the actions of
 * a stage are done, progress rises and the prompts of the next stage appear. Some tests restart
 * the program or write a save by hand to check what a boot restores. The configuration must be in
 * the data folder before booting, which the constructor sees to.
 */
using System.Numerics;
using Engine;
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Construct;

using Game2;

/// <summary>The shipped town: prompts, confirm and selection popups, the stage check, the save and the restore at the next start.</summary>
public class ConstructionTests : TownTest
{
    public ConstructionTests() => UseShippedTown(DataDir);


    private static Node Ui => UiMain.ins.root;
    private static Node Sort => WorldNode.ins.sort;

    /// <summary>
    /// Prompts exist for hidden actions too, so the active ones are picked out; the result keeps
    /// the order of the list, which the tests compare with the stage's own order.
    /// </summary>
    private static List<string> ShownPrompts() =>
        ActionTip.ins.list.Where(p => p.Value.root.ActiveSelf).Select(p => p.Key).ToList();

    /// <summary>
    /// Invokes the button's event directly, with no pointer involved, so what lies over the button
    /// does not matter.
    /// </summary>
    private static void Click(Node node) => node.GetComponentInChildren<Button>(true)!.OnClick.Invoke();

    /// <summary>
    /// Skips popups that are destroyed but still among the children. Single fails on none as well
    /// as on two, so a lookup also proves that one such popup is open.
    /// </summary>
    private static Node Popup(string name) => Ui.Children.Single(c => c.Name == name + "(Clone)" && !c.IsDestroyed);

    /// <summary>
    /// For a Clear this completes the action; for a Build it leads to the selection popup. The step
    /// lets the engine finish the frame before the caller looks at the scene.
    /// </summary>
    private static void Confirm(string id)
    {
        Click(ActionTip.ins.list[id].root);
        Click(Popup("Confirm").Find("btnOK")!);
        Runtime.Step();
    }

    private static void Build(string id, int variant)
    {
        Confirm(id);
        var select = Popup("Select");
        Click(select.Find("Items")!.GetChild(variant));
        Click(select.Find("BtnList/btnOK")!);
        Runtime.Step();
    }

    /// <summary>
    /// The default text tells a save that was never written from one that is empty.
    /// </summary>
    private static string Saved() => Prefs.GetString(PlayerAccesss.keyConstruct, "<none>");

    [Fact]
    public void ANewPlayerSeesTheFirstStagesPromptsOverTheirMarkers()
    {
        BootTown();
        Assert.Equal(0, Player.ins.progress);
        Assert.Equal(CfgFlow.ins.data[0], ShownPrompts());
        foreach (var id in CfgFlow.ins.data[0])
            Assert.Equal(CfgAction.ins.data[id].pos, ActionTip.ins.list[id].root.LocalPosition);
        Assert.Equal("1", Ui.Find("ToGame/LevelIdx")!.GetComponent<Text>()!.Content);
        Assert.Null(UiDebug.ins);
    }

    [Fact]
    public void TheFirstStageIsBuiltSavedAndFoundAgainAfterARestart()
    {
        BootTown();
        // Fetched before the click, so that its destruction can be checked afterwards.
        var junk = CfgAction.ins.data["c_junk"].toClear!;
        Click(ActionTip.ins.list["c_junk"].root);
        var confirm = Popup("Confirm");
        Assert.Equal(("清理杂物", "50"), (confirm.Find("Title")!.GetComponent<Text>()!.Content, confirm.Find("Cost")!.GetComponent<Text>()!.Content));
        Click(confirm.Find("btnOK")!);
        Runtime.Step();
        Assert.True(junk.IsDestroyed);
        Assert.Equal(["b_bench1"], ShownPrompts());
        Assert.Equal("<none>", Saved());   // a Clear is saved by the next kept Build

        Confirm("b_bench1");
        var select = Popup("Select");
        // All three variants are placed in the scene at once and listed for drawing, with the
        // first one visible. The popup has four slots, so the last stays hidden.
        var previews = Sort.Children.Where(c => c.Name.StartsWith("Bench_")).ToList();
        Assert.Equal(3, previews.Count);
        Assert.All(previews, p => Assert.Contains(p, ZOrder.ins.list));
        Assert.Equal([true, true, true, false], select.Find("Items")!.Children.Select(s => s.ActiveSelf));
        Assert.Equal([true, false, false], previews.Select(p => p.ActiveSelf));
        Assert.False(UiMain.ins.interactive.ActiveSelf);
        // Slot 2 is the third variant: it appears in the scene as Bench_3 and in the save as 2.
        Click(select.Find("Items")!.GetChild(2));
        Assert.Equal([false, false, true], previews.Select(p => p.ActiveSelf));
        Assert.True(select.Find("Items/Item2/FlagSel")!.ActiveSelf);
        Assert.False(select.Find("Items/Item0/FlagSel")!.ActiveSelf);
        Click(select.Find("BtnList/btnOK")!);
        Runtime.Step();

        var bench = Sort.Children.Single(c => c.Name.StartsWith("Bench_"));
        Assert.Equal("Bench_3(Clone)", bench.Name);
        var marker = CfgAction.ins.data["b_bench1"].pos;
        // The bench stands on the walk vertex nearest to its marker, not on the marker itself, and
        // blocks that vertex for walkers.
        var spot = VertexFind.nearest(marker.X, marker.Y)!;
        Assert.Equal(new Vector3(spot.pos, 0), bench.LocalPosition);
        Assert.True(spot.isObstacle);
        Assert.True(UiMain.ins.interactive.ActiveSelf);
        Assert.Equal(1, Player.ins.progress);
        Assert.Equal(CfgFlow.ins.data[1], ShownPrompts());
        // Each record is marker, article and variant, closed by a bar. A Clear leaves the last two
        // empty. The Clear made earlier is written together with the Build.
        Assert.Equal("c_junk,,|b_bench1,bench,2|", Saved());
        Assert.Equal(1, Prefs.GetInt(PlayerAccesss.keyProgress));

        // Drops the engine's state but reloads the stored preferences, so what the second boot
        // shows can come from the save alone.
        Restart();
        BootTown();
        Assert.DoesNotContain(Sort.Children, c => c.Name == "Junk");
        bench = Sort.Children.Single(c => c.Name.StartsWith("Bench_"));
        Assert.Equal(("Bench_3(Clone)", new Vector3(spot.pos, 0)), (bench.Name, bench.LocalPosition));
        Assert.Contains(bench, ZOrder.ins.list);
        // The graph was built anew, so the vertex is looked up again; the earlier one contributes
        // no more than its position.
        Assert.True(VertexFind.nearest(marker.X, marker.Y)!.isObstacle);
        Assert.Equal(1, Player.ins.progress);
        Assert.Equal(CfgFlow.ins.data[1], ShownPrompts());
        Assert.Equal(["c_junk", "b_bench1"], Player.ins.ActionInfoList.Keys);
    }

    [Fact]
    public void AClearNotFollowedByABuildIsBackAtTheNextStart()
    {
        BootTown();
        // The Clear was not written to the preferences before the restart, so the junk and both
        // prompts of the first stage return.
        Confirm("c_junk");
        Restart();
        BootTown();
        Assert.Contains(Sort.Children, c => c.Name == "Junk");
        Assert.Equal(CfgFlow.ins.data[0], ShownPrompts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the back key presses the popup's cancel button
    public void CancellingTheSelectionRemovesThePreviewsAndKeepsThePrompt(bool backKey)
    {
        BootTown();
        Confirm("b_bench1");
        if (backKey) Input.PressBack();
        else Click(Popup("Select").Find("BtnList/btnCancel")!);
        Runtime.Step(2);
        Assert.DoesNotContain(Sort.Children, c => c.Name.StartsWith("Bench_"));
        // The previews must leave the draw order as well as the scene.
        Assert.DoesNotContain(ZOrder.ins.list, n => n.IsDestroyed || n.Name.StartsWith("Bench_"));
        Assert.True(UiMain.ins.interactive.ActiveSelf);
        Assert.Contains("b_bench1", ShownPrompts());
        // Nothing is recorded for a cancelled Build, which is why its prompt is still there.
        Assert.Empty(Player.ins.ActionInfoList);
    }

    [Fact]
    public void OnlyOnePopupOpensAtATime()
    {
        BootTown();
        // While the first popup is open, a second press, another prompt and the action list button
        // must all be ignored.
        Click(ActionTip.ins.list["c_junk"].root);
        Click(ActionTip.ins.list["c_junk"].root);
        Click(ActionTip.ins.list["b_bench1"].root);
        Click(Ui.Find("btnActionList")!);
        Assert.Single(Ui.Children, c => c.Name.EndsWith("(Clone)") && !c.IsDestroyed);

        Click(Popup("Confirm").Find("btnClose")!);
        Runtime.Step();
        Assert.Empty(Player.ins.ActionInfoList);
        // Opening the list after the close shows that closing a popup lets the next one open.
        Click(Ui.Find("btnActionList")!);
        Click(Popup("ActionList").Find("btnClose")!);
        Runtime.Step();
        Assert.DoesNotContain(Ui.Children, c => c.Name.EndsWith("(Clone)"));
    }

    [Fact]
    public void AStaleSaveIsLoggedAndTheTownStillStarts()
    {
        // Four records: an unknown marker, a Clear with a needless article, a variant out of range
        // and a repeated Clear. The first c_junk record counts and the later one is reported. The
        // variant is checked against the marker's article, bench, although the record says
        // "other".
        Prefs.SetString(PlayerAccesss.keyConstruct, "gone,,|c_junk,x,|b_bench1,other,7|c_junk,,|");
        Prefs.SetInt(PlayerAccesss.keyProgress, 0);
        BootTown();
        Assert.Contains(Logged, m => m.Contains("\"gone,,\" names no construction marker"));
        Assert.Contains(Logged, m => m.Contains("variant \"7\" is not one of the 3 of \"bench\""));
        Assert.Contains(Logged, m => m.Contains("\"c_junk\" is recorded twice"));
        Assert.Equal(["c_junk"], Player.ins.ActionInfoList.Keys);
        Assert.DoesNotContain(Sort.Children, c => c.Name == "Junk");
        // The rejected Build was not restored, so it is offered again.
        Assert.Equal(["b_bench1"], ShownPrompts());
    }

    [Fact]
    public void ASavedCompleteStageIsPassedAtBootAndTheFinishedTownShowsNoPrompt()
    {
        var all = CfgFlowIds();
        // Records each action of the flow as done, with variant 1 for the builds and no article
        // name. The stored progress is deliberately behind, and the boot must move on through the
        // finished stages to the end.
        Prefs.SetString(PlayerAccesss.keyConstruct, string.Concat(all.Select(id => id.StartsWith("b_") ? $"{id},,1|" : $"{id},,|")));
        Prefs.SetInt(PlayerAccesss.keyProgress, 1);
        BootTown();
        Assert.Equal(CfgFlow.ins.data.Count, Player.ins.progress);
        Assert.Empty(ShownPrompts());
        // One placed object is expected per build. The keeper is in the draw order too, so he is
        // left out of the count.
        Assert.Equal(all.Count(id => id.StartsWith("b_")), ZOrder.ins.list.Count(n => n.Name.Contains("(Clone)") && n != RoleMgr.ins.boss!.presentaion.root));
    }

    [Fact]
    public void TheTownBootsASecondTimeInTheSameProcess()
    {
        BootTown();
        // Counts from the first boot; a second boot that did not clear the shared tables would
        // change them or fail on repeated markers.
        int actions = CfgAction.ins.data.Count, vertices = Graph.ins.vertexes.Count;
        Assert.DoesNotContain(Logged, m => m.Contains("Exception"));
        SceneManager.LoadScene("Home2");
        Runtime.Step(3);
        Assert.DoesNotContain(Logged, m => m.Contains("Exception"));
        Assert.Equal((actions, vertices), (CfgAction.ins.data.Count, Graph.ins.vertexes.Count));
        Assert.False(RoleMgr.ins.boss!.presentaion.root.IsDestroyed);
    }

    [Theory]
    [InlineData("c_junk, nowhere", "action \"nowhere\" has no marker")]
    [InlineData("c_junk, b_bench1, c_junk", "action \"c_junk\" stands twice")]
    public void AFlowThatDoesNotFitTheSceneStopsTheBootWithAClearError(string stage, string message)
    {
        // Replaces the flow workbook in the test's data folder. The scene is loaded directly
        // because BootTown asserts that the keeper exists, and here the boot must stop before he
        // or any prompt is made.
        Game.Tests.Puzzle.WorkbookFixture.Write(DataDir, ConfigLoader.flowPath, ("Main", ["stage", "title", "note", "actions"], [["1", "", "", stage]]));
        SceneManager.LoadScene("Home2");
        Runtime.Step(2);
        Assert.Contains(Logged, m => m.Contains(ConfigLoader.flowPath) && m.Contains(message));
        Assert.Null(RoleMgr.ins.boss);
        Assert.Empty(ActionTip.ins.list);
    }

    /// <summary>
    /// Reads the flow from the shipped workbook without the loader, since its table is not yet
    /// filled when the save is written. The first three rows are skipped; the fourth column of the
    /// others is split at commas, as the loader does.
    /// </summary>
    private static List<string> CfgFlowIds()
    {
        var text = File.ReadAllText(Game.Tests.Shell.ShellFixture.ShippedData + ConfigLoader.flowPath);
        var grid = MV.ExcelXmlDataParser.Parse(text)["Main"];
        return grid.Skip(3).SelectMany(r => r[3].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)).ToList();
    }
}
