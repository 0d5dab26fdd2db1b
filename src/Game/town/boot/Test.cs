namespace Game2;

/// <summary>The boot step that prepares the developer drawing and joins the walk graph.</summary>
public static class Test
{
    public static void exe()
    {
        PathDraw.init();
        DebugDraw.drawObstacle();
        GraphGen2.exe();
    }
}
