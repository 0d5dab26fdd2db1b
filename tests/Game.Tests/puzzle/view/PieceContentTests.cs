/*
 * Checks that shipped content holds what the game asks for by name. The entity table gives the
 * template paths, and each template is loaded and searched for its body, sprite and animator
 * states; sound cues are played through a recording hook, and the clips they request are then
 * loaded. Warnings and errors logged on the way are gathered in one list, which the table, child
 * and sound tests require to be empty. The resource root is static, so it is switched for each
 * test and put back after it.
 */
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The shipped piece templates and sound clips: every kind and cue finds what it needs.</summary>
public class PieceContentTests : GameTest
{
    /// <summary>
    /// Forward slashes keep the path in one form on every platform.
    /// </summary>
    private static readonly string DataRoot = Path.Combine(FindSrc(), "Content", "PersistentData").Replace('\\', '/');
    private readonly List<string> problems = new();
    /// <summary>
    /// Field initialisers run before any constructor body, so this keeps the root as it was before
    /// the switch.
    /// </summary>
    private readonly string previousRoot = Resources.Root;

    public PieceContentTests()
    {
        Resources.Root = ViewTest.ContentRoot;
        // Everything above a plain log counts, so a warning about a missing asset fails a test
        // even when the load itself returned something.
        Log.MessageReceived += (m, _, t) => { if (t != LogType.Log) problems.Add(m); };
    }

    public override void Dispose()
    {
        Resources.Root = previousRoot;
        base.Dispose();
    }

    /// <summary>
    /// Climbs from the test's output folder until a parent contains src/Content, so the tests do
    /// not depend on the working directory or on how deep the output lies. Past the drive's root
    /// the parent is null and the search throws.
    /// </summary>
    private static string FindSrc()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "src", "Content"))) return Path.Combine(dir.FullName, "src");
        throw new DirectoryNotFoundException("no src above " + AppContext.BaseDirectory);
    }

    private static readonly string[] coreStates = ["Appear", "Idle", "Fall", "Landing", "Hurt", "Collected"];

    [Fact]
    public void EveryKindOfTheShippedTableHasATemplateWithABodyAndItsStates()
    {
        AppPaths.Override(persistentDataPath: DataRoot);
        // Maps each kind's id to its template path. Trimming turns a blank cell into an empty
        // path, which marks a kind without a template.
        var rows = Workbook.load(ConfigLoader.entityFile).keyed("Entity", EntityKind.columns).ToDictionary(r => r.Key, r => r.Value.record["LoadPath"].Trim());
        var paths = rows.Values.Where(p => p.Length > 0).ToList();
        // An empty table would let the loop below pass without checking anything.
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            var template = Resources.Load<Node>(path);
            Assert.True(template != null, path);
            var main = template!.Find("Main");
            Assert.True(main != null, path + ": no Main");
            // Inactive children are searched too, since a template may keep its image switched
            // off.
            Assert.True(template.GetComponentInChildren<Image>(true)?.Sprite != null, path + ": the first image has no sprite");
            var animator = main!.GetComponent<Animator>();
            Assert.True(animator is { HasController: true }, path + ": no animator controller");
            Assert.DoesNotContain(coreStates, s => !animator!.HasState(s));
            // Only specials answer to being set off (a swap sets off both pieces).
            var special = new[] { "Bomb", "Gun", "Rainbow" }.Any(path.Contains);
            // Compares both ways: "Entity/Combine/BombArea" must have the state, and
            // "Entity/Base/Base_1" must not.
            Assert.True(animator!.HasState("Activate") == special, path);
        }
        // Kinds without a template need an icon named after their id instead; "Block" alone may
        // have neither.
        foreach (var (id, path) in rows)
            if (path.Length == 0 && id != "Block")
                Assert.True(Resources.Load<Sprite>("Entity/Icon/" + id) != null, id + ": no template and no icon");
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("Entity/Base/Base_1")]
    [InlineData("Entity/Combine/BombArea")]
    [InlineData("Entity/FourCell_002")]
    public void ALandingSquashesThePieceAndItSettlesBackIntoIdle(string path)
    {
        var piece = Resources.Instantiate(path)!;
        var main = piece.Find("Main")!;
        var animator = main.GetComponent<Animator>()!;
        Runtime.Step();
        EntityAnimPlay.play(animator, "Landing");
        Runtime.Step(4);
        // Four frames in, the body must be wider and flatter than at rest.
        Assert.True(main.LocalScale.X > 1.1f && main.LocalScale.Y < 0.9f, $"squashed: {main.LocalScale}");
        // Waits the whole clip and a little more, although four frames have already run, so the
        // change back to Idle is surely over.
        Runtime.Advance(animator.GetClip("Landing")!.Length + 0.05f);
        Assert.Equal("Idle", animator.GetCurrentStateName());
        Assert.Equal(1, main.LocalScale.Y, 2);
    }

    [Fact]
    public void SpecialPiecesHaveTheChildrenTheirStatesPlayOn()
    {
        foreach (var (path, child, states) in new[]
        {
            ("Entity/Combine/BombArea", "Wire", new[] { "Appear", "Activate" }),
            ("Entity/Combine/Gun", "Part2", ["Appear"]),
            ("Entity/Combine/Rainbow", "Outline", ["Appear", "Idle", "Activate"]),
        })
        {
            // These states play on an animator of the child itself, not on the one on Main, so the
            // child is looked up by name at any depth.
            var animator = Resources.Load<Node>(path)!.FindBfs(child)?.GetComponent<Animator>();
            Assert.True(animator != null, $"{path}: no animator on {child}");
            Assert.DoesNotContain(states, s => !animator!.HasState(s));
        }
        Assert.NotNull(Resources.Load<Node>("Entity/Combine/Gun")!.FindBfs("Carried"));
        Assert.NotNull(Resources.Load<Node>("Entity/Combine/Rainbow")!.FindBfs("Shadow"));
        // The stones show their cracks by hit-point states; crates and jars by parts.
        Assert.True(Resources.Load<Node>("Entity/FourCell_002")!.Find("Main")!.GetComponent<Animator>()!.HasState("Hp2"));
        Assert.NotNull(Resources.Load<Node>("Entity/Box_003")!.Find("Part/3"));
        Assert.NotNull(Resources.Load<Node>("Entity/Box_004")!.Find("Main/txtHp")!.GetComponent<Text>());
        Assert.Empty(problems);
    }

    [Fact]
    public void EveryCueAndKindSoundHasAClip()
    {
        var requested = new List<string>();
        var player = Sound.ins.sound;
        var request = player.Request;
        // The hook notes the path and passes the request on, so playing works as usual while the
        // test learns what was asked for.
        player.Request = p => { requested.Add(p); return request!(p); };
        try
        {
            var s = Sound.ins;
            s.sound.Enabled = true;
            // Limits left from earlier sounds could swallow a cue and upset the count below.
            s.limit.data.Clear();
            Action[] cues =
            [
                s.swap, s.swapDenied, s.combine, s.win, s.lose, s.bomb, s.bomb2, () => s.gunFly(), s.gunHit, s.rainbow, s.rainbowHit,
                s.rainbowAndRainbow1, s.rainbowAndRainbowExplosion, s.rainbowReplace, s.bombRect_bombRect, s.bombRect_bombV, s.bombRect_bombH,
                s.hammerMove, s.hammerHit, s.propAttackH, s.propAttackV, s.attackPath, s.carriedAppear, s.carriedLanding, s.settleStepTransition,
                s.completeGoal, () => s.coinFly(), s.coinFlyHit, () => s.matchThree(0), () => s.evaluate(1), () => s.evaluate(2), () => s.evaluate(3),
                () => s.star(1), () => s.star(2), () => s.star(3), s.btnClick, s.gun,
            ];
            foreach (var cue in cues) cue();
            // One request per cue is expected; a cue that stays silent would otherwise go
            // unnoticed, having no path to check.
            Assert.Equal(cues.Length, requested.Count);
            string[] kindSounds = ["eliminate", "box_hit", "box_break", "collect", "ice_hit", "ice_break", "lock_break", "pad_break", "stone_hit", "jar_hit", "jar_break"];
            // Cues request full paths, while kind sounds are bare names: "box_hit" becomes
            // "audio/sound/box_hit".
            Assert.DoesNotContain(requested.Concat(kindSounds.Select(k => "audio/sound/" + k)), p => Resources.Load<AudioClip>(p) == null);
            // The player is shared, so its own request function goes back even when a check fails.
            Assert.Empty(problems);
        }
        finally { player.Request = request; }
    }
}
