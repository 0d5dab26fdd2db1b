/*
 * Loads the level scene and checks its two ways out: a normal start that reports its event, and a
 * start stopped by a bad data file. The fault cases release the data files first, then delete or
 * cut one and load the scene. The box must name that file, the level UI must have no root, and the
 * OK button must lead to Home. The last test checks the wording of the message alone, without a
 * scene.
 */
using Engine;
using Game.Tests.Puzzle.View;
using Game.Tests.Shell;

namespace Game.Tests.Puzzle.Core.Lifecycle;

/// <summary>The level start on the level scene: its analytics event, and data files that are missing or damaged.</summary>
public class LevelStartTests : LevelSceneTest
{
    private readonly RecordingSink events = new();

    public LevelStartTests()
    {
        // The platform id is static, so Dispose has to put LinuxPlayer back, or later tests would
        // run as Android.
        Platform.Id = RuntimePlatform.Android;
        Common.Tracking_Umeng.sink = events;
    }

    public override void Dispose()
    {
        Platform.Id = RuntimePlatform.LinuxPlayer;
        base.Dispose();
    }

    [Fact]
    public void TheStartReportsItsSceneEvent()
    {
        StartLevel();
        Assert.Equal(["Scene_Show Event=Game_Init"], events.Calls.Where(c => c.StartsWith("Scene_Show")));
    }

    // Releases the archive as a start-up does, then lets the test damage the released data.
    private void Release()
    {
        Common.InbuiltResRelease.exe(() => { });
        // The release is spread over frames, so the loop steps up to ten of them and stops as soon
        // as isDone is set.
        for (var i = 0; i < 10 && !Common.InbuiltResRelease.isDone; i++) Runtime.Step(1);
        Assert.True(Common.InbuiltResRelease.isDone);
    }

    public static TheoryData<string, string, string> Faults => new()
    {
        { "deleted level", "config/level/001.tmx", "001.tmx" },
        { "malformed workbook", "config/game/entity.xml", "entity.xml" },
        { "malformed level", "config/level/001.tmx", "001.tmx" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void ADamagedDataFileStopsTheStartWithAMessageBoxNamingItAndLeadsBack(string fault, string file, string named)
    {
        Release();
        var path = DataDir + "/" + file;
        // The first word of the case picks the damage. Keeping just 200 characters leaves the XML
        // unclosed, so parsing fails; the file must be at least that long or the slice itself
        // throws.
        if (fault.StartsWith("deleted")) File.Delete(path);
        else File.WriteAllText(path, File.ReadAllText(path)[..200]);

        // The level cases damage 001.tmx, so they rely on a start with a null id reading that
        // level.
        LevelParam.ins.id = null;
        SceneManager.LoadScene("Game");
        Runtime.Step(3);

        var box = Node.FindActive("Canvas")!.Children.Single(c => c.Name == "Dialog(Clone)");
        var text = box.Find("Panel/Text")!.GetComponent<Text>()!.Content;
        Assert.StartsWith(LevelDataFault.title, text);
        Assert.Contains(named, text);
        Assert.Contains(Logged, m => m.Contains("could not start") && m.Contains(named));
        Assert.Null(Ui.UiMain.ins.root);

        // Emptied first, so that the "Home" found below can come only from the button press.
        Common.SceneChange.id = "";
        MV.Finder.FindBfs(box, "btnOK")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal("Home", Common.SceneChange.id);
    }

    [Fact]
    public void TheFaultIsShownWithinTheDataFolderInLinesThatFit()
    {
        var ex = new InvalidDataException($"workbook \"{MV.PathHelper.GetPersistentDataPath()}/config/game/entity.xml\": Unexpected end of file while parsing Name has occurred.");
        // The data folder is cut from the path, the colon after it becomes a line break, and the
        // rest wraps between words: "Unexpected end of file while" has 28 characters and fits, but
        // "parsing" would make it 36.
        Assert.Equal("workbook \"/config/game/entity.xml\"\nUnexpected end of file while\nparsing Name has occurred.", LevelDataFault.text(ex));
        // For a missing file the exception's own message, "gone", is dropped; the path comes first
        // and the second line says that the file does not exist.
        Assert.Equal("/config/level/001.tmx\n文件不存在",
            LevelDataFault.text(new FileNotFoundException("gone", MV.PathHelper.GetPersistentDataPath() + "config/level/001.tmx")));
    }
}
