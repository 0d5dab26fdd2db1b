namespace Game;

/// <summary>The pieces sliding to their rearranged cells; drawn by the level view, which runs the callback when done.</summary>
public static class RearrangePresentation
{
    public static void exe(Action? callback) => callback?.Invoke();
}
