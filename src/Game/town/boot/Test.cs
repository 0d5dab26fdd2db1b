using Engine;

namespace Game2;

/// <summary>The boot step that prepares the developer drawing and joins the walk graph, and grid probes nothing calls.</summary>
public static class Test
{
    /// <summary>Not used.</summary>
    public static Node? role;

    public static void exe()
    {
        PathDraw.init();
        DebugDraw.drawObstacle();
        GraphGen2.exe();
    }

    public static void exe1() { }

    /// <summary>Joins the walk graph.</summary>
    public static void exe2() => GraphGen2.exe();

    /// <summary>Logs the text-grid cell of a scene point: the integer parts of x′ + y′ − 10 and y′ − x′ + 10, with x′ = x / 100, y′ = y / −50 + 20.</summary>
    public static void exe22(float x, float y, float z)
    {
        float x1 = x / 100, y1 = y / -50 + 20;
        Log.Info($"{(int)(x1 + y1 - 10)} , {(int)(y1 - x1 + 10)}");
    }

    /// <summary>Logs the diamond cell of a point on tiles of the given size.</summary>
    public static void exe33(float tileWidth, float tileHeight, float x, float y, float z) =>
        Log.Info($"{(int)MathF.Floor(y / tileHeight - x / tileWidth)} , {(int)MathF.Floor(x / tileWidth + y / tileHeight)}");
}
