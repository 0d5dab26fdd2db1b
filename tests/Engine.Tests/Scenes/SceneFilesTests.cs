/*
 * Checks how scenes are loaded from JSON files or from builders registered in code, and when the
 * old scene gives way. Tests write a scene file, load it by name through SceneManager, then
 * inspect the active scene and Journal.Entries, where the Journal components note their Awake and
 * OnDestroy. A direct load replaces the scene before it returns, while one asked for during a
 * frame waits for the end of that frame.
 */
using Engine.Tests.Assets;

namespace Engine.Tests.Scenes;

public class SceneFilesTests : ContentTest
{
    /// <summary>
    /// The list is static and outlives a test, so entries of an earlier one would otherwise show up
    /// here.
    /// </summary>
    public SceneFilesTests() => Journal.Entries.Clear();

    /// <summary>
    /// "Canvas" comes first but refers to "Stage/Bg", which is defined after it, so loading works
    /// only if references are resolved once the whole tree exists.
    /// </summary>
    private const string Game = """
        { "roots": [
            { "name": "Canvas", "components": [ { "type": "Journal", "id": "canvas", "sees": "Stage/Bg" } ],
              "children": [ { "name": "Ui", "components": [ { "type": "Gadget", "target": { "node": "Stage/Bg" } } ] } ] },
            { "name": "Stage", "children": [ { "name": "Bg", "components": [ { "type": "Journal", "id": "bg" } ] } ] }
        ] }
        """;

    [Fact]
    public void Loading_a_scene_file_replaces_the_scene_and_keeps_kept_nodes()
    {
        Write("Scenes/Game.node.json", Game);
        var old = new Node("OldRoot");
        old.AddComponent<Journal>().Id = "old";
        var kept = new Node("{Audio}");
        kept.AddComponent<Journal>().Id = "kept";
        kept.DontDestroyOnLoad();
        // Forgets what the two journals noted while being set up, leaving only the load's own
        // entries.
        Journal.Entries.Clear();

        Assert.True(SceneManager.LoadScene("Game"));

        var scene = SceneManager.ActiveScene;
        Assert.Equal("Game", scene.Name);
        Assert.Equal(new[] { "Canvas", "Stage" }, scene.Roots.Select(r => r.Name));
        Assert.True(old.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Same(kept, Node.FindActive("{Audio}"));
        // the old scene goes first; every root is in place before the first one wakes
        Assert.Equal(new[] { "OnDestroy old", "Awake canvas sees Stage/Bg", "Awake bg" }, Journal.Entries);
        // The path in the file has become a reference to the very node in the scene, not to a
        // copy.
        Assert.Same(scene.Find("Stage/Bg"), scene.Find("Canvas/Ui")!.GetComponent<Gadget>()!.Target);

        Assert.True(SceneManager.LoadScene("Game")); // a second load builds fresh copies
        Assert.NotSame(scene.Find("Stage/Bg"), SceneManager.ActiveScene.Find("Stage/Bg"));
        // The new copy's reference must point into the new scene and not back at the destroyed
        // one.
        Assert.Same(SceneManager.ActiveScene.Find("Stage/Bg"), SceneManager.ActiveScene.Find("Canvas/Ui")!.GetComponent<Gadget>()!.Target);
        Assert.Contains("OnDestroy bg", Journal.Entries);
        Assert.False(kept.IsDestroyed);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A null file means none is written. The other two cases are valid JSON that fails on its
    /// content: an unknown component type and an unknown key.
    /// </summary>
    [Theory]
    [InlineData(null, "resource \"Scenes/Nowhere\" not found")]
    [InlineData("""{ "roots": [ { "name": "A", "components": [ { "type": "Nope" } ] } ] }""", "unknown component type \"Nope\"")]
    [InlineData("""{ "roots": [], "extra": 1 }""", "unknown key \"extra\"")]
    public void A_scene_that_is_missing_or_does_not_load_leaves_the_current_scene(string? file, string why)
    {
        if (file != null) Write("Scenes/Nowhere.node.json", file);
        var here = new Node("Here");
        Assert.False(SceneManager.LoadScene("Nowhere"));
        Assert.False(here.IsDestroyed);
        Assert.Equal("Untitled", SceneManager.ActiveScene.Name);
        // Two messages are expected: the specific cause, and the general one that the scene was
        // not found.
        Assert.Contains(why, Errors);
        Assert.Contains("scene \"Nowhere\" not found", Errors);
    }

    [Fact]
    public void Scenes_registered_in_code_come_before_files_and_go_with_a_reset()
    {
        Write("Scenes/Game.node.json", Game);
        // The same name now exists in both places; the single root "FromCode" shows that the
        // registered builder wins.
        SceneFiles.Register("Game", _ => new Node("FromCode"));
        Assert.True(SceneManager.LoadScene("Game"));
        Assert.Equal("FromCode", Assert.Single(SceneManager.ActiveScene.Roots).Name);

        Runtime.Reset();
        // Points Resources at the content folder again after the reset, so that the file can be
        // found. Its two roots then prove the registration is gone.
        Resources.Root = ContentDir;
        Assert.True(SceneManager.LoadScene("Game"));
        Assert.Equal(2, SceneManager.ActiveScene.Roots.Count);
    }

    [Fact]
    public void An_asynchronous_load_reports_progress_and_completes_a_few_frames_later()
    {
        Write("Scenes/Game.node.json", Game);
        var op = SceneManager.LoadSceneAsync("Game");
        var completed = 0;
        op.Completed += _ => completed++;
        var progress = new List<float>();
        // The limit of five frames makes a load that never finishes fail the test instead of
        // hanging it.
        for (int i = 0; i < 5 && !op.IsDone; i++)
        {
            // Checked before each step: the old scene stays active as long as the operation is not
            // done.
            Assert.Equal("Untitled", SceneManager.ActiveScene.Name);
            Runtime.Step();
            progress.Add(op.Progress);
        }
        Assert.True(op.IsDone);
        Assert.Equal(1, completed);
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        Assert.True(progress.Count > 1);
        // Equal to its sorted self means that progress never goes back.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(1f, progress[^1]);
    }

    private sealed class LoadsFromStart : Component
    {
        public string scene = "";
        /// <summary>
        /// Start runs inside a frame, which makes this a load request from the middle of an update.
        /// </summary>
        protected override void Start() => SceneManager.LoadScene(scene);
    }

    private sealed class CountsUpdates : Component
    {
        public int updates;
        public bool sawDestroyedTree;
        protected internal override void Update()
        {
            updates++;
            // Looks at the parent too, since destroying the old root would take this node's
            // surroundings away while the frame still runs.
            if (Node.IsDestroyed || Node.Parent is { IsDestroyed: true }) sawDestroyedTree = true;
        }
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_takes_effect_at_its_end()
    {
        SceneFiles.Register("Next", _ => new Node("NextRoot"));
        var root = new Node("Old");
        var watcher = new Node("Watcher", root).AddComponent<CountsUpdates>();
        // The name is set after the component is added, which is early enough because Start waits
        // for the step below.
        new Node("Loader", root).AddComponent<LoadsFromStart>().scene = "Next";
        var later = new Node("Later", root).AddComponent<CountsUpdates>();
        var tweenLoaded = false;
        // A second request for the same scene in the same frame, this time from a tween callback.
        // It must report success, and the single root at the end shows that the scene was not
        // built twice.
        Tweens.Delay(0.01f, () => tweenLoaded = SceneManager.LoadScene("Next"));

        Runtime.Step();

        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.True(root.IsDestroyed);
        Assert.Equal(1, later.updates);   // the frame ran on over the old tree
        Assert.False(watcher.sawDestroyedTree || later.sawDestroyedTree);
        Assert.True(tweenLoaded);
        Assert.Equal("NextRoot", Assert.Single(SceneManager.ActiveScene.Roots).Name);
    }
}
