using Engine;

namespace Home;

/// <summary>The world map scene's entry: runs the scene start (a scene started directly first releases the built-in data).</summary>
public sealed class EntryHome : Component
{
    protected override void Start()
    {
        Common.InbuiltResRelease.thenRun(Init.exe);
    }
}
