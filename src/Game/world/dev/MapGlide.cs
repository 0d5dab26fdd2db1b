using System.Diagnostics;
using Engine;

namespace Home;

/// <summary>
/// Developer scene component for frame figures of the world map: opens the map, prints how long
/// the process took to reach its first interactive frame, comes back to it as after winning the
/// frontier level, and lets the camera glide to the next node and back for a number of rounds,
/// then quits. Frame figures (--stats) count the glides after the return's own.
/// </summary>
public sealed class MapGlide : Component
{
    /// <summary>The frontier level that is won.</summary>
    public int Level { get; set; } = 6;

    /// <summary>Glides there and back after the first one.</summary>
    public int Rounds { get; set; } = 6;

    private int _stage;
    private int _glides;
    private Tween? _glide;

    protected override void Start()
    {
        Node.DontDestroyOnLoad();
        SceneManager.LoadSceneAsync("Home");
    }

    protected override void Update()
    {
        if (UiMain.ins?.root is not { IsDestroyed: false } || SectionInit.current == null) return;
        switch (_stage)
        {
            case 0:
                _stage = 1;
                var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
                Console.WriteLine($"map interactive after {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms");
                winLevel();
                break;
            case 1 when WorldEnv.levelIdx == Level + 1:
                // the return's glide has ended and offered the next level: the popup goes, the counted glides begin
                _stage = 2;
                UiMain.ins.popup.enterLevel.root.SetActive(false);
                FrameStats.Restart();
                break;
            case 2 when _glide == null || !_glide.IsActive:
                if (_glides++ > 2 * Rounds)
                {
                    Runtime.Quit();
                    return;
                }
                var (from, to) = (nodeAt(Level), nodeAt(Level + 1));
                if (_glides % 2 == 0) (from, to) = (to, from);
                _glide = PathMoveCtrl.move(from, to);
                break;
        }
    }

    /// <summary>The state a won frontier level leaves, then the map again.</summary>
    private void winLevel()
    {
        var progress = Account.ins.progress.linear1;
        progress.idx = Level;
        for (var i = 1; i < Level; i++) progress.passResults[i] = new GameProgress.PassResult { star = 1 + i % 3 };
        LevelNodeUpdate.update();
        WorldEnv.levelIdx = Level;
        WorldEnv.sectionId = SectionInit.current!.id;
        WorldEnv.pathLoc = PathMoveCtrl.len;
        Game.LevelParam.ins.id = LevelIdxToId.get(Level);
        Game.LevelChallengeRet.ins.ret = Game.ChallengeRet.Win;
        Game.LevelChallengeRet.ins.star = 3;
        SceneManager.LoadSceneAsync("Home");
    }

    private static System.Numerics.Vector3 nodeAt(int idx) =>
        LevelNodeMgr.ins.data.Find(n => n.idx == idx)!.presentaion.root.Position;
}
