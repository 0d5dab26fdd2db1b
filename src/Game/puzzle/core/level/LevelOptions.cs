/*
 * Turns a level's text properties into typed fields in parse, then writes them to the shared
 * singletons in apply. The two steps stay apart so that text that fails to parse throws before a
 * record has changed. A property that is absent leaves its field null, or the target list empty,
 * and apply then leaves the matching record as it was.
 */
namespace Game;

/// <summary>The options on layer "0" of a level, typed before anything is applied.</summary>
public sealed class LevelOptions
{
    public int? stepCount;
    public readonly List<(string id, int count)> passTarget = new();
    public int? rndSeed;
    public List<(int low, int high)>? starRating;

    /// <summary>Reads the options; a value that does not parse, a negative step count or a repeated target raises <see cref="FormatException"/>.</summary>
    public static LevelOptions parse(OrderedDictionary<string, string> properties)
    {
        var o = new LevelOptions();
        if (properties.TryGetValue("StepCount", out var steps))
        {
            o.stepCount = MV.NumberText.parseInt(steps, "StepCount");
            if (o.stepCount < 0) throw new FormatException($"StepCount {o.stepCount} is negative");
        }
        if (properties.TryGetValue("PassTarget", out var targets))
        {
            foreach (var line in targets.Split('\n'))
            {
                var parts = line.Split(':', StringSplitOptions.RemoveEmptyEntries);
                // Blank lines and entries such as "a:" have fewer than two parts and are skipped;
                // in "a:3:9" the 9 is ignored.
                if (parts.Length < 2) continue;
                if (o.passTarget.Any(t => t.id == parts[0])) throw new FormatException($"PassTarget: \"{parts[0]}\" is given twice");
                o.passTarget.Add((parts[0], MV.NumberText.parseInt(parts[1], $"PassTarget \"{parts[0]}\"")));
            }
        }
        if (properties.TryGetValue("RndSeed", out var seed)) o.rndSeed = MV.NumberText.parseInt(seed, "RndSeed");
        if (properties.TryGetValue("StarRating", out var stars)) o.starRating = parseStarRating(stars);
        return o;
    }

    /// <summary>Lines of key ":" range; "a" is [a, max), "a-b" [a, b), "a-MaxValue" [a, max), anything else [0, 0).</summary>
    public static List<(int low, int high)> parseStarRating(string text)
    {
        var ranges = new List<(int low, int high)>();
        MV.SimpleStringKvParser.parse(text, "\n", ":", (_, value) =>
        {
            var parts = value.Split('-', StringSplitOptions.RemoveEmptyEntries);
            // "500" becomes (500, int.MaxValue) and "300-500" becomes (300, 500). Zero parts or
            // more than two still add an entry, so later ranges keep their positions.
            ranges.Add(parts.Length switch
            {
                1 => (MV.NumberText.parseInt(parts[0], "StarRating"), int.MaxValue),
                2 => (MV.NumberText.parseInt(parts[0], "StarRating"),
                      parts[1].Trim() == "MaxValue" ? int.MaxValue : MV.NumberText.parseInt(parts[1], "StarRating")),
                _ => (0, 0),
            });
        });
        return ranges;
    }

    /// <summary>Steps, targets, seed and star ranges into the level's records.</summary>
    public void apply()
    {
        var local = PlayerMgr.ins.local;
        // Checked for each target before the first write, so a clash leaves steps, targets, seed
        // and star ranges untouched.
        foreach (var (id, _) in passTarget)
            if (local.passTarget.collection.ContainsKey(id))
                throw new FormatException($"PassTarget: \"{id}\" is already a target");
        if (stepCount is { } steps)
        {
            local.step.initial = steps;
            local.step.setCurrentAsInitial();
        }
        foreach (var (id, count) in passTarget) local.passTarget.collection.Add(id, count);
        // Draws made after this, such as those in Shuffle, follow the seed.
        if (rndSeed is { } seed) RndLogic.ins.init(seed);
        // Null keeps the current ranges, while an empty list clears them.
        if (starRating != null)
        {
            StarRating.ins.ranges.Clear();
            StarRating.ins.ranges.AddRange(starRating);
        }
    }
}
