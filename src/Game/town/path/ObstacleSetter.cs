namespace Game2;

public static class ObstacleSetter
{
    /// <summary>Blocks the vertex nearest the position and the footprint relative to it.</summary>
    public static void set(float posX, float posY, int coordXOffset, int coordYOffset, int sizeX, int sizeY)
    {
        var v = VertexFind.nearest(posX, posY);
        if (v == null) return;
        v.isObstacle = true;
        for (int y = v.coordY + coordYOffset; y < v.coordY + coordYOffset + sizeY; y++)
            for (int x = v.coordX + coordXOffset; x < v.coordX + coordXOffset + sizeX; x++)
                if (VertexFind.coord(x, y) is { } cell) cell.isObstacle = true;
    }
}
