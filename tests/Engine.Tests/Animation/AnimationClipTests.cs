/*
 * Checks that animation clips load from JSON, interpolate between keys and apply their values to a
 * node tree. Tests write a clip file with `Write` from the base class, load it, then sample a
 * single track or the whole clip. Loading fills in missing values and reports malformed input with
 * the file name and the place in the JSON.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Animation;

public class AnimationClipTests : ContentTest
{
    /// <summary>
    /// An empty path means the sampled root, and other paths are followed from there by node name.
    /// The "Missing" track matches no node and must be skipped without an error. A scale given as
    /// one number applies to both x and y.
    /// </summary>
    private const string Clip = """
        {
          "length": 2,
          "tracks": [
            { "path": "", "property": "rotation",
              "keys": [ { "t": 0, "v": 0 }, { "t": 1, "v": 10, "ease": "outQuad" }, { "t": 2, "v": 20, "ease": "step" } ] },
            { "path": "Main/Wire", "property": "active", "keys": [ { "t": 0, "v": false }, { "t": 0.5, "v": true } ] },
            { "path": "Main", "property": "scale", "keys": [ { "t": 0, "v": 0 }, { "t": 2, "v": [2, 4] } ] },
            { "path": "Main", "property": "alpha", "keys": [ { "t": 1, "v": 0.5 } ] },
            { "path": "Main", "property": "position", "keys": [ { "t": 0, "v": [0, -20] }, { "t": 2, "v": [10, 0] } ] },
            { "path": "Missing", "property": "alpha", "keys": [ { "t": 0, "v": 0 } ] }
          ],
          "events": [ { "t": 0.5, "name": "Hit" } ]
        }
        """;

    /// <summary>
    /// The ease on a key shapes the segment that starts there. At 1.5 the segment is half done, and
    /// outQuad gives 1 - 0.5 * 0.5 = 0.75. The last key's "step" has no segment to shape.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]    // before the first key: first value
    [InlineData(0.5f, 5f)]   // linear from key 0 to key 1
    [InlineData(1.5f, 17.5f)] // outQuad from key 1 to key 2: 10 + 10 * 0.75
    [InlineData(3f, 20f)]    // after the last key: last value
    public void Rotation_track_interpolates_with_the_ease_of_the_earlier_key(float time, float expected)
    {
        var clip = Load();
        Assert.Equal(expected, clip.Tracks[0].Sample(time).X, 3);
    }

    [Fact]
    public void Sampling_applies_every_track_to_the_nodes_by_path()
    {
        var clip = Load();
        var root = new Node("piece");
        var main = new Node("Main", root);
        var wire = new Node("Wire", main);
        var fade = main.AddComponent<FadeProbe>();
        main.LocalPosition = new Vector3(0, 0, 7);

        // Time 0.25 is an eighth of the way from 0 to 2, so scale becomes (0.25, 0.5) and position
        // (1.25, -17.5). Alpha's only key is at 1, and its value also holds before it.
        clip.Sample(root, 0.25f);
        Assert.False(wire.ActiveSelf); // active keys are stepped, not blended
        Assert.Equal(new Vector3(0.25f, 0.5f, 1), main.LocalScale);
        Assert.Equal(0.5f, fade.Alpha);
        Assert.Equal(new Vector3(1.25f, -17.5f, 7), main.LocalPosition); // z kept

        // A stepped key takes effect exactly at its own time, so the wire is active at 0.5.
        clip.Sample(root, 0.5f);
        Assert.True(wire.ActiveSelf);
        Assert.Equal("Hit", Assert.Single(clip.Events).Name);
    }

    [Fact]
    public void Length_defaults_to_the_last_key_or_event_and_the_name_to_the_file()
    {
        // The event at 0.4 lies after the last key at 0.3 and so sets the length. The track has no
        // path, which is allowed.
        Write("anim/Pop.anim.json", """{ "tracks": [ { "property": "alpha", "keys": [ { "t": 0.3, "v": 1 } ] } ], "events": [ { "t": 0.4, "name": "e" } ] }""");
        var clip = Resources.Load<AnimationClip>("anim/Pop")!;
        Assert.Equal("Pop", clip.Name);
        Assert.Equal(0.4f, clip.Length, 4);
        Assert.False(clip.Loop);
    }

    [Theory]
    [InlineData("""{ "tracks": [ { "property": "wobble", "keys": [ { "t": 0, "v": 1 } ] } ] }""", "tracks[0].property")]
    [InlineData("""{ "tracks": [ { "property": "scale", "keys": [ { "t": 0, "v": "big" } ] } ] }""", "tracks[0].keys[0].v")]
    [InlineData("""{ "tracks": [ { "property": "color", "keys": [ { "t": 0, "v": "#12" } ] } ] }""", "tracks[0].keys[0].v")]
    [InlineData("""{ "tracks": [ { "property": "alpha", "keys": [] } ] }""", "tracks[0].keys")]
    [InlineData("""{ "length": -1 }""", "length")]
    [InlineData("""{ "tracks": [ """, "not valid JSON")]
    public void A_malformed_file_is_reported_with_its_name_and_place(string text, string place)
    {
        var file = Write("anim/Bad.anim.json", text);
        // Even text that is not valid JSON must surface as `ContentException`, so callers handle
        // one type for both syntax and content errors.
        var ex = Assert.Throws<ContentException>(() => AnimationClip.Load("anim/Bad", file));
        Assert.Contains("Bad.anim.json", ex.Message);
        Assert.Contains(place, ex.Message);
    }

    private AnimationClip Load()
    {
        // The file must exist before loading; the resource path leaves out ".anim.json".
        Write("anim/Test.anim.json", Clip);
        return Resources.Load<AnimationClip>("anim/Test")!;
    }
}
