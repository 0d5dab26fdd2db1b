namespace Bench.Puzzle;

/// <summary>
/// The baseline of the move search: a plain brute force over a flat byte array of colours that tries
/// every swap with the right and upper neighbour and checks, at both swapped cells, the shapes every
/// configured shape contains (a line of three, a 2x2 square).
/// </summary>
public sealed class BruteForceMoves(int width, int height)
{
    private readonly byte[] _cells = new byte[width * height];
    private readonly (int from, int to)[] _moves = new (int, int)[2 * width * height];

    /// <summary>Copies colour indices ([row from the top, column]) in, bottom row first.</summary>
    public void Load(int[,] grid)
    {
        for (var r = 0; r < height; r++)
            for (var c = 0; c < width; c++)
                _cells[(height - 1 - r) * width + c] = (byte)grid[r, c];
    }

    /// <summary>The number of swaps that make a shape; the swaps are in the move list.</summary>
    public int Search()
    {
        var n = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                if (x + 1 < width && Try(i, i + 1)) _moves[n++] = (i, i + 1);
                if (y + 1 < height && Try(i, i + width)) _moves[n++] = (i, i + width);
            }
        return n;
    }

    private bool Try(int a, int b)
    {
        var cells = _cells;
        if (cells[a] == cells[b]) return false;
        (cells[a], cells[b]) = (cells[b], cells[a]);
        var made = Makes(a) || Makes(b);
        (cells[a], cells[b]) = (cells[b], cells[a]);
        return made;
    }

    private bool Makes(int i)
    {
        var cells = _cells;
        int x = i % width, y = i / width;
        var c = cells[i];
        bool At(int dx, int dy)
        {
            int px = x + dx, py = y + dy;
            return px >= 0 && px < width && py >= 0 && py < height && cells[py * width + px] == c;
        }
        bool l1 = At(-1, 0), r1 = At(1, 0), u1 = At(0, 1), d1 = At(0, -1);
        if (l1 && (r1 || At(-2, 0)) || r1 && At(2, 0)) return true;
        if (d1 && (u1 || At(0, -2)) || u1 && At(0, 2)) return true;
        return l1 && d1 && At(-1, -1) || l1 && u1 && At(-1, 1) || r1 && d1 && At(1, -1) || r1 && u1 && At(1, 1);
    }
}
