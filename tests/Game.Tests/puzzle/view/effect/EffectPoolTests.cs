/*
 * Tests the life of pooled effects, from template to instance, timed return and reuse. The
 * constructor writes small templates with known lengths into the data directory, so that the
 * expected times can be worked out by hand. EffectEmitter.emit takes an instance from EffectCache
 * or has one made, and after the effect's duration the instance is switched off and put back.
 * ResourcesCache sits below this and remembers templates by path, including the ones that were not
 * found.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Effects;

public class EffectPoolTests : BoardViewTest
{
    public EffectPoolTests()
    {
        // The resource root has to point at the data directory before anything is loaded, so that
        // the paths below resolve to the files written here.
        Resources.Root = DataDir;
        Write("fx/Plain.node.json", """{ "name": "Plain", "children": [ { "name": "Dot" } ] }""");
        // A length of 0.6 at speed 2 plays for 0.3 s, shorter than the particles in Timed.
        Write("fx/Show.anim.json", """{ "states": { "Show": { "clip": { "length": 0.6 }, "speed": 2 } } }""");
        Write("fx/Long.anim.json", """{ "states": { "Show": { "clip": { "length": 1.0 } } } }""");
        Write("fx/Timed.node.json", """
            { "name": "Timed", "components": [ { "type": "Animator", "Controller": "fx/Show" } ],
              "children": [ { "name": "Sparks", "components": [ { "type": "ParticleSystem", "StartLifetime": 0.5, "Duration": 1.0, "Bursts": [[0, 5]] } ] } ] }
            """);
        Write("fx/Second.node.json", """{ "name": "Second", "components": [ { "type": "Animator", "Controller": "fx/Long" } ] }""");
        Write("Effect/Misc/Empty.node.json", """{ "name": "Empty" }""");
        BuildBoardNodes();
        MapNodeInit.exe();
        EffectEmitter.parent = MapNode.ins.effect;
    }

    private void Write(string path, string text)
    {
        var full = Path.Combine(DataDir, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    [Fact]
    public void The_duration_is_the_longest_of_particles_and_the_Show_state()
    {
        // The particles decide: a duration of 1.0 plus a lifetime of 0.5 gives 1.5 s against 0.3 s
        // for the Show state.
        Assert.Equal(1.5f, EffectFactory.create("fx/Timed")!.duration, 4);
        Assert.Equal(1f, EffectFactory.create("fx/Second")!.duration, 4);
        // With neither particles nor an animator there is nothing to measure, which is reported as
        // -1.
        Assert.Equal(-1f, EffectFactory.create("fx/Plain")!.duration);
    }

    [Fact]
    public void An_emitted_effect_plays_under_the_effect_layer_and_returns_to_its_pool_after_its_duration()
    {
        var effect = EffectEmitter.emit("fx/Timed", true)!;
        Assert.Same(MapNode.ins.effect, effect.root.Parent);
        Assert.True(effect.root.ActiveSelf);
        Runtime.Step();
        Assert.True(effect.ps[0].ParticleCount > 0);
        Assert.Equal("Show", effect.animator[0].GetCurrentStateName());
        Tweens.Kill(MapNode.ins.root); // the board's tweens die; the return timer does not
        // Still short of 1.5 s, so the effect has to be active; the next 0.1 s takes it past the
        // end.
        Runtime.Advance(1.45f);
        Assert.True(effect.root.ActiveSelf);
        Runtime.Advance(0.1f);
        Assert.False(effect.root.ActiveSelf);
        Assert.Same(effect, EffectCache.ins.data["fx/Timed"].Peek());
    }

    [Fact]
    public void An_effect_without_a_length_returns_after_one_second_and_a_kept_one_never()
    {
        var plain = EffectEmitter.emit("fx/Plain", true)!;
        // The second argument decides whether the instance returns on its own; with false it stays
        // out until someone puts it back.
        var kept = EffectEmitter.emit("fx/Plain", false)!;
        Assert.NotSame(plain, kept);
        Runtime.Advance(0.95f);
        Assert.True(plain.root.ActiveSelf);
        Runtime.Advance(0.1f);
        Assert.False(plain.root.ActiveSelf);
        Assert.True(kept.root.ActiveSelf);
        Runtime.Advance(5);
        Assert.Equal([plain], EffectCache.ins.data["fx/Plain"]);
    }

    [Fact]
    public void The_pool_hands_back_the_instance_put_back_last()
    {
        var first = EffectEmitter.emit("fx/Second")!;
        // The offset makes the two return at different times, first at 1.0 s and second at 1.1 s.
        // By 1.2 s both are back with second on top.
        Runtime.Advance(0.1f);
        var second = EffectEmitter.emit("fx/Second")!;
        Assert.NotSame(first, second);
        Runtime.Advance(1.1f);
        var third = EffectEmitter.emit("fx/Second")!;
        Assert.Same(second, third);
        Assert.True(third.root.ActiveSelf);
    }

    [Fact]
    public void With_the_empty_switch_every_request_is_served_by_the_empty_effect()
    {
        EffectEmitter.useEmpty = true;
        var effect = EffectEmitter.emit("fx/Timed")!;
        Assert.Equal("Effect/Misc/Empty", effect.name);
        // The empty effect has no length of its own, so it goes back after the default of one
        // second.
        Runtime.Advance(1.05f);
        Assert.Single(EffectCache.ins.data["Effect/Misc/Empty"]);
        Assert.False(EffectCache.ins.data.ContainsKey("fx/Timed"));
    }

    [Fact]
    public void A_name_without_a_template_is_looked_up_once_and_served_with_the_empty_effect()
    {
        Assert.Null(EffectFactory.create("fx/Missing"));
        Assert.Equal("Effect/Misc/Empty", EffectEmitter.emit("fx/Missing")!.name);
        Assert.Equal("Effect/Misc/Empty", EffectEmitter.emit("fx/Missing")!.name);
        // One log line for three requests shows that the failed lookup is remembered and not
        // repeated.
        Assert.Single(Logged, l => l.Contains("fx/Missing"));
        Assert.Null(EffectFactory.create("NoSlash")); // names without "/" come from the empty name map
        Assert.True(ResourcesCache.ins.data.ContainsKey("fx/Missing"));
        ResourcesCache.ins.clear();
        Assert.Empty(ResourcesCache.ins.data);
    }

    [Fact]
    public void A_pooled_effect_has_its_tweens_killed()
    {
        var effect = EffectEmitter.emit("fx/Plain", false)!;
        Tweens.MoveLocal(effect.root, new Vector3(100, 0, 0), 5);
        effect.root.SetActive(false);
        // Pooling must stop the 5 s move, or it would go on shifting the node after its next use
        // began.
        EffectCache.ins.put(effect);
        Assert.False(Tweens.IsTweening(effect.root));
        Assert.Same(effect, EffectCache.ins.get("fx/Plain"));
        // The get above took the only pooled instance, so the cache has none left to give.
        Assert.Null(EffectCache.ins.getFromCache("fx/Plain"));
    }

    [Fact]
    public void An_instance_destroyed_with_its_scene_is_never_handed_out_again()
    {
        var effect = EffectEmitter.emit("fx/Plain")!;
        Runtime.Advance(1.05f);
        // The pool still holds the effect when its node is destroyed, so emit has to pass over the
        // dead entry and make a new one.
        effect.root.Destroy();
        var fresh = EffectEmitter.emit("fx/Plain")!;
        Assert.NotSame(effect, fresh);
        Assert.False(fresh.root.IsDestroyed);
    }

    [Fact]
    public void Preloading_warms_the_cache_with_thirty_six_templates()
    {
        Preload.exe();
        Assert.Equal(36, Preload.paths.Distinct().Count());
        // Dictionary keys are unique, so this comparison also fails if a path is listed twice.
        Assert.Equal(Preload.paths.OrderBy(p => p), ResourcesCache.ins.data.Keys.OrderBy(p => p));
        Assert.Equal("Entity/Base/Base_1", Preload.paths[0]);
        Assert.Equal("Effect/Combine/RainbowFull", Preload.paths[^1]);
        Assert.Contains(Logged, l => l.StartsWith("预加载耗时：") && l.EndsWith(" ms"));
    }
}
