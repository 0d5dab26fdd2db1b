namespace Game;

/// <summary>Short speech bubbles; drawn by the level view.</summary>
public static class Speak
{
    /// <summary>A bubble with <paramref name="text"/> for <paramref name="duration"/> seconds; the caller places it.</summary>
    public static UiSpeak show(string text, float duration) => new() { value = text };
}

/// <summary>One speech bubble.</summary>
public sealed class UiSpeak
{
    public Engine.Node? root;
    /// <summary>The shown text.</summary>
    public string value = "";
}
