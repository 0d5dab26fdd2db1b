namespace Engine;

/// <summary>
/// Named tiles on the cells of a <see cref="Grid"/>. <see cref="Rows"/> holds one text per row, from row
/// <see cref="OriginY"/> upwards; character i of a row is column <see cref="OriginX"/> + i, looked up in
/// <see cref="Tiles"/> (a character that is not there, such as a blank, is a cell without tile).
/// </summary>
public sealed class Tilemap : Component
{
    public int OriginX { get; set; }
    public int OriginY { get; set; }
    public string[] Rows { get; set; } = [];
    public Dictionary<string, string> Tiles { get; set; } = new();

    /// <summary>The lowest cell coordinates.</summary>
    public (int X, int Y) CellBoundsMin => (OriginX, OriginY);

    /// <summary>One past the highest cell coordinates.</summary>
    public (int X, int Y) CellBoundsMax => (OriginX + (Rows.Length == 0 ? 0 : Rows.Max(r => r.Length)), OriginY + Rows.Length);

    /// <summary>The tile's name at a cell, or null when the cell has none.</summary>
    public string? GetTile(int x, int y)
    {
        int row = y - OriginY, col = x - OriginX;
        if (row < 0 || row >= Rows.Length || col < 0 || col >= Rows[row].Length) return null;
        return Tiles.TryGetValue(Rows[row][col].ToString(), out var name) ? name : null;
    }

    private readonly Dictionary<(int, int), Color> _colors = new();

    /// <summary>The tint of a cell, white unless set.</summary>
    public Color GetColor(int x, int y) => _colors.TryGetValue((x, y), out var c) ? c : Color.White;

    public void SetColor(int x, int y, Color color) => _colors[(x, y)] = color;
}
