using Engine;

namespace Home;

/// <summary>The world map scene's entry: runs the scene start.</summary>
public sealed class EntryHome : Component
{
    protected override void Start() => Init.exe();
}
