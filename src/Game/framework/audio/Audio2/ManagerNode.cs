using Engine;

namespace MV.Audio2;

/// <summary>The audio nodes: "{Audio}" (kept across scene loads) with "{BackgroundMusic}" and "{Sound}".</summary>
public static class ManagerNode
{
    public static Node? Root;
    public static Node? RootBackgroundMusic;
    public static Node? RootSound;
}
