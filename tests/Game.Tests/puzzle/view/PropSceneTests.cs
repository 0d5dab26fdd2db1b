/*
 * Uses props in a running level and checks what they leave behind. A use plays its effect first
 * and starts a turn later, which shows as a change of the flow's generation number; tests read
 * that number beforehand and watch for the change. The remaining test makes saving impossible and
 * checks that play goes on regardless.
 */
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The props on the level scene, with their effects: each runs its turn without spending a step or logging an error.</summary>
public class PropSceneTests : LevelSceneTest
{
    [Theory]
    [InlineData(PropType.Hammer)]
    [InlineData(PropType.AttackH)]
    [InlineData(PropType.AttackV)]
    [InlineData(PropType.AttackPath)]
    [InlineData(PropType.Rearrange)]
    public void APropRunsItsTurnWithItsEffects(PropType type)
    {
        var errors = new List<string>();
        // Listens before the level starts, so errors during loading count as well.
        Log.MessageReceived += (m, _, logType) =>
        {
            // The level scene ships no tutorial template yet.
            if (logType is LogType.Error or LogType.Exception && !m.Contains("General/Guide")) errors.Add(m);
        };
        StartAndSettle();
        // An empty cell gives null here, which does not equal Base, so it is passed over.
        var cell = Map.ins.data.SelectMany(r => r).First(c => c.entity?.skill.type == SkillType.Base);
        var steps = PlayerMgr.ins.local.step.current;
        var generation = FlowState.ins.generation;

        Assert.True(PropUse.exe(type, cell));
        // Waiting for the turn's end right away would return at once, as the previous turn still
        // counts as complete. The new generation shows that the prop's own turn has begun.
        for (var t = 0f; FlowState.ins.generation == generation; t += Clock.FrameStep)
        {
            Assert.True(t < 5, "the prop's turn did not start");
            Runtime.Step(1);
        }
        WaitTurnEnd();
        Runtime.Advance(6); // the effects finish and go back to their pools

        Assert.Equal(steps, PlayerMgr.ins.local.step.current);
        Assert.Equal(2, Home.Account.ins.propCount.get(type));
        Assert.Empty(errors);
    }

    [Fact]
    public void TheOlderVerticalEffectStandsAtTheColumnAndHitsItAfterItsDelay()
    {
        StartAndSettle();
        var cell = BoardFixture.At(4, 0);
        var bar = Ui.UiMain.ins.prop.root!;
        var before = bar.ChildCount;
        var generation = FlowState.ins.generation;
        AttackVertical.presentation(cell);
        // The effect is added as the bar's last child, which is how the test gets hold of it.
        var first = bar.GetChild(bar.ChildCount - 1);
        Assert.Equal(before + 1, bar.ChildCount);
        Assert.Equal(PropEffect.localOf(bar, cell.presentation.root).X, first.LocalPosition.X, 0.01f);

        // Checks 0.05 s before the delay and 0.05 s after it; the second effect must appear
        // between the two.
        Runtime.Advance(AttackVertical.olderDelay - 0.05f);
        Assert.Equal(generation, FlowState.ins.generation);
        Runtime.Advance(0.1f);
        var second = bar.GetChild(bar.ChildCount - 1);
        Assert.NotSame(first, second);
        Assert.Equal(200, second.LocalPosition.Y, 0.01f);
        Runtime.Advance(11 * AttackVertical.gap + 0.1f); // a hit a row, then the turn
        Assert.NotEqual(generation, FlowState.ins.generation);
        WaitTurnEnd();
    }

    [Fact]
    public void AFailedSaveLeavesThePropAndItsCountAsPlayed()
    {
        StartAndSettle();
        // A folder cannot be created where a file of that name exists, so the file goes first.
        // Writing the store then fails.
        if (File.Exists(Prefs.FilePath)) File.Delete(Prefs.FilePath);
        Directory.CreateDirectory(Prefs.FilePath); // the store's file replaced by a folder
        var cell = Map.ins.data.SelectMany(r => r).First(c => c.entity?.skill.type == SkillType.Base);
        var button = Ui.UiMain.ins.prop.buttonList.buttons.First(b => b.propType == PropType.Hammer);

        button.onClick();
        Runtime.Step(1);
        Tap(ScreenOf(cell.coord));
        WaitTurnEnd();

        Assert.Equal(2, Home.Account.ins.propCount.get(PropType.Hammer));
        Assert.Equal("2", button.txtCount!.Content);
        Assert.Contains(Logged, m => m.Contains("save failed") && m.Contains(Prefs.FilePath));
        // The failed save must also clear away its temporary file.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Prefs.FilePath)!, "*.tmp"));
    }
}
