namespace Engine;

/// <summary>Synthesises clips from ".sound.json" descriptions (placeholder until audio lands).</summary>
public static class SoundSynth
{
    internal static object? Load(string path, string file) => null;
}
