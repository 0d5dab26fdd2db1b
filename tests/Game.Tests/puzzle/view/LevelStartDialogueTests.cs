/*
 * Plays a level with an entry dialogue set, once with stories on and once with them off. The
 * dialogue holds back both the goal prompt and the first turn, and skipping it lets the prompt in.
 */
using Engine;

namespace Game.Tests.Puzzle.View;

public class LevelStartDialogueTests : LevelSceneTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEntryDialogueRunsBeforeTheGoalPrompt(bool showStory)
    {
        Home.Dialogue.showStory = showStory;
        LevelParam.ins.dialogueId_enter = "2";
        StartLevel("005");
        Runtime.Step(1);
        var canvas = Ui.UiMain.ins.root!.Parent!;
        var dialogue = canvas.Children.FirstOrDefault(c => c.Name == "Dialogue(Clone)");
        Assert.Equal(showStory, dialogue != null);
        Assert.Equal(!showStory, Ui.UiMain.ins.root!.Find("GoalPrompt(Clone)") != null);
        if (!showStory) return;

        // Past the start delay, so a first turn that ignored the story would be running by now.
        Runtime.Advance(Init.startDelay + 0.5f);
        // the level waits for the story: no goal prompt and no first turn yet
        Assert.Null(Ui.UiMain.ins.root!.Find("GoalPrompt(Clone)"));
        Assert.False(FlowState.ins.isRunning);
        Home.Dialogue.showStory = false;
        // The handler does its work inside the call: no frame is stepped before the checks below.
        MV.Finder.FindBfs(dialogue, "btnSkip")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(dialogue!.IsDestroyed);
        Assert.NotNull(Ui.UiMain.ins.root!.Find("GoalPrompt(Clone)"));
    }
}
