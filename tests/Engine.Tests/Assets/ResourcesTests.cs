/*
 * Checks the cache behind Resources: asynchronous loads, remembered misses, unloading, changes of
 * the root folder, and sprite files. Tests write files into the content folder of the base class,
 * load them by path without extension, and compare object identity to see whether the cache
 * answered. Failed loads give null and a log line, which the base class collects. Setting
 * Resources.Root starts the cache afresh, and several tests depend on that.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests.Assets;

public class ResourcesTests : ContentTest
{
    [Fact]
    public void An_asynchronous_load_completes_on_a_later_frame()
    {
        Write("Ui/Box.node.json", """{ "name": "Box" }""");
        var request = Resources.LoadAsync<Node>("Ui/Box");
        var missing = Resources.LoadAsync<Node>("Ui/None");
        Node? seen = null;
        request.Completed += r => seen = ((ResourceRequest<Node>)r).Asset;
        // Even a file that is there does not finish within the call, so a handler added right
        // after LoadAsync is in time.
        Assert.False(request.IsDone);
        Runtime.Step();
        Assert.True(request.IsDone);
        Assert.Equal("Box", seen!.Name);
        // Both kinds of load share one cache and give the same object.
        Assert.Same(Resources.Load<Node>("Ui/Box"), request.Asset);
        Assert.True(missing.IsDone);
        Assert.Null(missing.Asset);
        Assert.Contains("resource \"Ui/None\" not found", Errors);
    }

    [Fact]
    public void A_missing_path_is_logged_once_and_remembered_until_the_content_folder_changes()
    {
        for (var i = 0; i < 3; i++) Assert.Null(Resources.Load<Node>("Ui/Gone"));
        // Unloading doesn't forget a miss, so the untyped load after it adds no second line.
        Resources.UnloadUnusedAssets();
        Assert.Null(Resources.Load("Ui/Gone"));
        Assert.Single(Logged, l => l.message == "resource \"Ui/Gone\" not found");

        Write("Ui/Gone.node.json", """{ "name": "Back" }""");
        Assert.Null(Resources.Load<Node>("Ui/Gone")); // still remembered as missing
        var root = Resources.Root;
        // Going to another folder and back is what clears the remembered miss; the file itself has
        // been there since the write above.
        Resources.Root = Path.Combine(root, "elsewhere");
        Resources.Root = root;
        Assert.Equal("Back", Resources.Load<Node>("Ui/Gone")!.Name);
    }

    [Fact]
    public void Unloading_keeps_assets_still_in_use_and_lets_the_rest_go()
    {
        Write("Pics/Star.sprite.json", """{ "size": [4, 4] }""");
        Write("Ui/Box.node.json", """{ "name": "Box", "components": [ { "type": "Gadget", "picture": "Pics/Star", "targets": [ { "node": "" } ] } ] }""");
        var instance = Resources.Instantiate("Ui/Box")!;
        // Just the identity hash is kept, because a reference to the template in this method would
        // hold it alive through the collection below.
        var before = LoadedTemplateId();

        // The cache must let go first, since the collector can't free a template that is still
        // strongly held.
        Resources.UnloadUnusedAssets();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // the instance's sprite is in use, so the path still gives the same sprite; the template was let go
        // (the instance holds no reference to it, not even through its remapped members)
        Assert.Same(instance.GetComponent<Gadget>()!.Picture, Resources.Load<Sprite>("Pics/Star"));
        Assert.NotEqual(before, LoadedTemplateId());
        var again = Node.Instantiate(instance);
        Assert.NotNull(again.GetComponent<Gadget>()!.Picture);
        // The empty node path means the template's root, so in a clone of the instance it must
        // point at that clone.
        Assert.Same(again, Assert.Single(again.GetComponent<Gadget>()!.Targets));
    }

    /// <summary>
    /// Inlining could leave the template in a local of the calling test and keep it from being
    /// collected, so the load stays in a frame of its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int LoadedTemplateId() => RuntimeHelpers.GetHashCode(Resources.Load<Node>("Ui/Box")!);

    [Fact]
    public void A_new_root_starts_a_new_cache_and_paths_cannot_leave_it()
    {
        Write("a/Text.txt", "one");
        Write("Secret.txt", "secret");
        Resources.Root = Path.Combine(ContentDir, "a");
        Assert.Equal("one", Resources.Load<TextAsset>("Text")!.Text);
        // The file exists one folder up, so null comes from the path check and not from a missing
        // file.
        Assert.Null(Resources.Load<TextAsset>("../Secret"));
        Assert.False(Resources.Exists("../Secret"));
        Assert.Contains("leaves the content folder", Errors);

        Write("b/Text.txt", "two");
        Resources.Root = Path.Combine(ContentDir, "b");
        // The same path was cached under the old root as "one"; reading "two" shows that entries
        // don't carry over.
        Assert.Equal("two", Resources.Load<TextAsset>("Text")!.Text);
    }

    [Fact]
    public void A_sprite_keeps_size_border_and_its_whole_description()
    {
        Write("Pics/Panel.sprite.json", """{ "size": [64, 32], "border": [8, 4, 8, 4], "shapes": [ { "kind": "rect", "fill": "#fff" } ] }""");
        Write("Pics/NoSize.sprite.json", """{ "shapes": [] }""");
        var s = Resources.Load<Sprite>("Pics/Panel")!;
        Assert.Equal(("Pics/Panel", new System.Numerics.Vector2(64, 32), new System.Numerics.Vector4(8, 4, 8, 4)), (s.Path, s.Size, s.Border));
        Assert.Equal("rect", s.Description.GetProperty("shapes")[0].GetProperty("kind").GetString()); // outlives the parsed document

        // A sprite without "size" is refused as a whole, with one line that names both the file
        // and the key.
        Assert.Null(Resources.Load<Sprite>("Pics/NoSize"));
        var line = Assert.Single(Logged).message;
        Assert.Contains("Pics/NoSize.sprite.json", line);
        Assert.Contains("\"size\"", line);
    }
}
