using Engine;

namespace Game.Inspactor;

/// <summary>
/// Developer scene component for frame figures: plays level 001 to its first quiet moment, then the
/// busiest turns a level has, a bomb's wave and then a rainbow swapped with a rainbow (which clears
/// the board and may win the level), and quits when that turn is over. With more than one round the
/// level starts again after each; the frame figures count from the last round's bomb, so that the
/// earlier rounds take the first-use costs (compiling code, rasterising pictures) a long session has paid.
/// </summary>
public sealed class BusyMoment : Component
{
    public string Level { get; set; } = "001";

    /// <summary>Seconds of quiet level before the swap, so that the start's prompts are gone.</summary>
    public float Settle { get; set; } = 4.5f;

    /// <summary>Rounds played; only the last is counted.</summary>
    public int Rounds { get; set; } = 1;

    private int _stage;
    private int _round = 1;
    private double _quietSince = -1;

    protected override void Start()
    {
        Node.DontDestroyOnLoad();
        LevelParam.ins.id = Level;
        SceneManager.LoadSceneAsync("Game");
    }

    protected override void Update()
    {
        if (_stage == 2)
        {
            var s = FlowState.ins;
            if (!s.isComplete || s.judgeRet == GameJudgeRet.Underway && !Quiet()) return;
            if (_round++ >= Rounds) Runtime.Quit();
            else
            {
                _stage = 0;
                SceneManager.LoadSceneAsync("Game");
            }
            return;
        }
        if (Ui.UiMain.ins.root == null || !Quiet()) { _quietSince = -1; return; }
        if (_quietSince < 0) _quietSince = Clock.Time;
        if (_stage == 0 && Clock.Time - _quietSince < Settle) return;
        if (_stage++ == 0)
        {
            DismissGuide();
            var c = Central(0);
            Put(c, "BombArea");
            if (_round == Rounds) FrameStats.Restart();
            PlayerMove.tap(c.coord);
        }
        else
        {
            var a = Central(0);
            Put(a, "Rainbow");
            Put(MapHelper.getCell(a.coord.x + 1, a.coord.y)!, "Rainbow");
            UiTouch.ins.swapOperate(a, GestureRecognition.right);
        }
    }

    private static bool Quiet()
    {
        var s = FlowState.ins;
        return s.isComplete && !s.isRunning && UiTouch.ins.enabled;
    }

    private static void DismissGuide()
    {
        Guide.ins.act();
        Guide.ins.item = null;
        Guide.ins.root?.SetActive(false);
    }

    /// <summary>The plain piece nearest the board's middle that has a plain right-hand neighbour (skipping <paramref name="skip"/> such cells).</summary>
    private static Cell Central(int skip)
    {
        var map = Map.ins;
        float cx = (map.mapWidth - 1) / 2f, cy = (map.mapHeight - 1) / 2f;
        return map.data.SelectMany(r => r)
            .Where(c => c.entity?.skill.type == SkillType.Base && MapHelper.getCell(c.coord.x + 1, c.coord.y)?.entity?.skill.type == SkillType.Base)
            .OrderBy(c => Math.Abs(c.coord.x - cx) + Math.Abs(c.coord.y - cy)).Skip(skip).First();
    }

    private static void Put(Cell cell, string kind) => EntityReplace.exe(cell.entity, EntityFactory.create(kind)!, cell);
}
