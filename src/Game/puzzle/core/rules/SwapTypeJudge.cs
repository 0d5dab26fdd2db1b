/*
 * Maps two skills to the kind of special swap they make, through a nested dictionary keyed by one
 * skill and then the other. The constructor fills it once for the shared instance, and exe only
 * reads it. SwapJudge accepts an unlocked pair without a match test when the answer is not None,
 * and SwapMemory stores the answer for the turn.
 */
namespace Game;

/// <summary>The table of special swaps by the two pieces' skills.</summary>
public sealed class SwapTypeJudge
{
    public static readonly SwapTypeJudge ins = new();

    /// <summary>
    /// Initialised before the constructor body runs, so the add calls there already have a table to
    /// fill.
    /// </summary>
    public readonly Dictionary<SkillType, Dictionary<SkillType, SwapType>> data = new();

    private SwapTypeJudge()
    {
        add(SkillType.Rainbow, SkillType.Base, SwapType.Rainbow_Base);
        add(SkillType.Rainbow, SkillType.Rainbow, SwapType.Rainbow_Raibow);
        add(SkillType.Rainbow, SkillType.BombH, SwapType.Rainbow_BombH);
        add(SkillType.Rainbow, SkillType.BombV, SwapType.Rainbow_BombV);
        add(SkillType.Rainbow, SkillType.BombArea, SwapType.Rainbow_BombArea);
        add(SkillType.Rainbow, SkillType.Flyer, SwapType.Rainbow_Gun);
        add(SkillType.Flyer, SkillType.Flyer, SwapType.Gun_Gun);
        add(SkillType.Flyer, SkillType.BombArea, SwapType.Gun_BombArea);
        add(SkillType.Flyer, SkillType.BombH, SwapType.Gun_BombH);
        add(SkillType.Flyer, SkillType.BombV, SwapType.Gun_BombV);
        add(SkillType.BombArea, SkillType.BombArea, SwapType.BombArea_BombArea);
        add(SkillType.BombArea, SkillType.BombH, SwapType.BombArea_BombH);
        add(SkillType.BombArea, SkillType.BombV, SwapType.BombArea_BombV);
        add(SkillType.BombH, SkillType.BombV, SwapType.BombH_BombV);
        add(SkillType.BombH, SkillType.BombH, SwapType.BombH_BombH);
        add(SkillType.BombV, SkillType.BombV, SwapType.BombV_BombV);
        // Listing a skill with Base lets that piece swap with a plain one without forming a match;
        // Base with Base is unlisted, so it still needs one.
        add(SkillType.BombV, SkillType.Base, SwapType.BombV_Base);
        add(SkillType.BombH, SkillType.Base, SwapType.BombH_Base);
        add(SkillType.BombArea, SkillType.Base, SwapType.BombArea_Base);
        add(SkillType.Flyer, SkillType.Base, SwapType.Gun_Base);
    }

    /// <summary>The special swap of two skills, <see cref="SwapType.None"/> when the pair is not listed.</summary>
    public SwapType exe(SkillType t1, SkillType t2) =>
        data.TryGetValue(t1, out var row) && row.TryGetValue(t2, out var type) ? type : SwapType.None;

    /// <summary>Enters a pair in both orders.</summary>
    public void add(SkillType t1, SkillType t2, SwapType type)
    {
        add2(t1, t2, type);
        // Makes drag direction irrelevant: Flyer onto BombH and BombH onto Flyer both give
        // Gun_BombH. For equal skills this rewrites the same slot with the same value.
        add2(t2, t1, type);
    }

    /// <summary>Enters one order, replacing an earlier entry.</summary>
    public void add2(SkillType t1, SkillType t2, SwapType type)
    {
        if (!data.TryGetValue(t1, out var row)) data[t1] = row = new Dictionary<SkillType, SwapType>();
        row[t2] = type;
    }
}
