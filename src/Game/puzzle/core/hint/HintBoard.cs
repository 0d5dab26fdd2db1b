using Engine;

namespace Game;

/// <summary>
/// What the move search reads of the board, copied on the main thread so that the search can run
/// on a worker while the live board stays untouched. Cells lie on a grid with a margin of empty
/// cells (<see cref="HintShapes.pad"/>); trial swaps exchange the copies, never the pieces.
/// </summary>
public sealed class HintBoard
{
    /// <summary>Set on a plain (Base) piece; the lower bits are its match ids while it can match now.</summary>
    public const ulong baseBit = 1UL << 63;
    public const ulong idBits = ~baseBit;

    /// <summary>One move found: padded indices of the two cells (-1 for a tap), the tested cell and its placement.</summary>
    public struct Move
    {
        public int from, to, at;
        public HintShapes.Placement? placement;
    }

    // Match ids to bits, shared by every snapshot; written on the main thread only.
    private static readonly Dictionary<string, int> idBit = new();
    private static bool warnedIds;
    // The last ids looked up, by reference: the pieces of a kind share their id strings.
    private static readonly string?[] recentIds = new string?[8];
    private static readonly ulong[] recentBits = new ulong[8];

    public HintShapes? shapes;
    public int width, height;
    /// <summary>The generation of the turn flow this copy was taken in.</summary>
    public int generation;
    private ulong[] mask = [];
    private bool[] swappable = [];
    private bool[] tappable = [];
    private Entity?[] entities = [];
    /// <summary>Some piece has more than one match id, so shapes need the pairwise test.</summary>
    private bool multi;

    public Move[] moves = new Move[64];
    public int moveCount;

    /// <summary>Copies the live board (main thread).</summary>
    public void capture(Map map)
    {
        height = map.data.Count;
        width = height == 0 ? 0 : map.data[0].Count;
        shapes = HintShapes.of(shapes, width);
        var pad = shapes.pad;
        var size = shapes.stride * (height + 2 * pad);
        if (mask.Length != size)
        {
            mask = new ulong[size];
            swappable = new bool[size];
            tappable = new bool[size];
            entities = new Entity?[size];
        }
        else
        {
            Array.Clear(mask);
            Array.Clear(swappable);
            Array.Clear(tappable);
            Array.Clear(entities);
        }
        multi = false;
        moveCount = 0;
        for (var y = 0; y < height; y++)
        {
            var row = map.data[y];
            for (var x = 0; x < width; x++)
            {
                var e = row[x].entity;
                if (e == null) continue;
                var i = index(x, y);
                entities[i] = e;
                swappable[i] = e.swap.type != ComSwap.Type.Forbidden && e.swap.lockCount <= 0;
                // a shielded special cannot be set off by a tap, so it is no move
                tappable[i] = e.skill.type is SkillType.BombH or SkillType.BombV or SkillType.BombCross
                    or SkillType.BombArea or SkillType.Flyer or SkillType.Rainbow && !ActivateCombine.hasBlock(row[x]);
                if (e.skill.type == SkillType.Base) mask[i] = baseBit | ids(e.match);
            }
        }
    }

    public int index(int x, int y) => (y + shapes!.pad) * shapes.stride + x + shapes.pad;

    public Coord coordOf(int i) => new(i % shapes!.stride - shapes.pad, i / shapes.stride - shapes.pad);

    /// <summary>The piece that stood on cell <paramref name="i"/> while the move's trial swap was made.</summary>
    public Entity? entityDuring(in Move m, int i) =>
        m.from < 0 ? entities[i] : i == m.from ? entities[m.to] : i == m.to ? entities[m.from] : entities[i];

    /// <summary>
    /// Every move in board order: per cell the swap with its right and upper neighbours (each tried
    /// through both cells, priority groups from the last to the first), then the tap on a special piece.
    /// </summary>
    public void search()
    {
        moveCount = 0;
        if (shapes == null) return;
        var stride = shapes.stride;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = index(x, y);
                if (entities[i] == null) continue;
                if (x + 1 < width) pair(i, i + 1);
                if (y + 1 < height) pair(i, i + stride);
                if (tappable[i]) add(-1, -1, i, null);
            }
    }

    private void pair(int a, int b)
    {
        if (entities[b] == null || !swappable[a] || !swappable[b]) return;
        ulong ma = mask[a], mb = mask[b];
        if (((ma | mb) & baseBit) == 0) return;
        mask[a] = mb;
        mask[b] = ma;
        through(a, b);
        through(b, a);
        mask[a] = ma;
        mask[b] = mb;
    }

    /// <summary>The shapes through cell <paramref name="at"/>, which received the piece dragged from <paramref name="other"/>.</summary>
    private void through(int at, int other)
    {
        var m = mask[at];
        if ((m & baseBit) == 0) return;
        var colour = m & idBits;
        var stride = shapes!.stride;
        var near = 0;
        if ((mask[at + stride] & colour) != 0) near |= HintShapes.up;
        if ((mask[at + 1] & colour) != 0) near |= HintShapes.right;
        if ((mask[at - stride] & colour) != 0) near |= HintShapes.down;
        if ((mask[at - 1] & colour) != 0) near |= HintShapes.left;
        if (shapes.needsLineOrSquare && !lineOrSquare(at, colour, near, stride)) return;
        var groups = shapes.byNeighbours;
        for (var g = groups.Length - 1; g >= 0; g--)
            foreach (var p in groups[g][near])
                if (fits(p, at, colour))
                {
                    add(other, at, at, p);
                    break;
                }
    }

    /// <summary>Whether the cell makes a line of three or a 2x2 square of the colour with its neighbours (<paramref name="near"/>).</summary>
    private bool lineOrSquare(int at, ulong colour, int near, int stride)
    {
        bool u = (near & HintShapes.up) != 0, r = (near & HintShapes.right) != 0;
        bool d = (near & HintShapes.down) != 0, l = (near & HintShapes.left) != 0;
        bool has(int i) => (mask[i] & colour) != 0;
        return l && (r || has(at - 2)) || r && has(at + 2)
            || d && (u || has(at - 2 * stride)) || u && has(at + 2 * stride)
            || l && (d && has(at - 1 - stride) || u && has(at - 1 + stride))
            || r && (d && has(at + 1 - stride) || u && has(at + 1 + stride));
    }

    private bool fits(HintShapes.Placement p, int at, ulong colour)
    {
        var acc = colour;
        foreach (var d in p.deltas)
        {
            acc &= mask[at + d];
            if (acc == 0) return multi && fitsPairwise(p, at);
        }
        return p.deltas.Length > 0 ? true : (mask[at] & baseBit) != 0;
    }

    // Pieces with several match ids need no id that all share, only one between every two of them.
    private bool fitsPairwise(HintShapes.Placement p, int at)
    {
        if ((mask[at] & idBits) == 0) return false;
        for (var i = 0; i < p.deltas.Length; i++)
        {
            var mi = mask[at + p.deltas[i]];
            if ((mi & mask[at] & idBits) == 0) return false;
            for (var j = i + 1; j < p.deltas.Length; j++)
                if ((mi & mask[at + p.deltas[j]] & idBits) == 0) return false;
        }
        return true;
    }

    private void add(int from, int to, int at, HintShapes.Placement? p)
    {
        if (moveCount == moves.Length) Array.Resize(ref moves, moves.Length * 2);
        moves[moveCount++] = new Move { from = from, to = to, at = at, placement = p };
    }

    private ulong ids(MatchData match)
    {
        if (!match.enabled || match.lockCount > 0) return 0;
        if (match.ids.Count > 1) multi = true;
        ulong bits = 0;
        foreach (var id in match.ids) bits |= bit(id);
        return bits;
    }

    private static ulong bit(string id)
    {
        for (var k = 0; k < recentIds.Length; k++)
            if (ReferenceEquals(recentIds[k], id)) return recentBits[k];
        var b = lookUp(id);
        var slot = (int)((uint)id.GetHashCode() % (uint)recentIds.Length);
        recentIds[slot] = id;
        recentBits[slot] = b;
        return b;
    }

    private static ulong lookUp(string id)
    {
        if (!idBit.TryGetValue(id, out var n))
        {
            n = idBit.Count;
            if (n >= 63)
            {
                if (!warnedIds) Log.Warning($"move search: more than 63 match ids; \"{id}\" and later ids are not searched");
                warnedIds = true;
                return 0;
            }
            idBit[id] = n;
        }
        return 1UL << n;
    }
}
