using Engine;

namespace Game2;

/// <summary>The town scene's entry: boots the town when the scene starts.</summary>
public sealed class EntryHome2 : Component
{
    protected override void Start()
    {
        // Started directly, the town releases the built-in data first, as the start-up would.
        if (Common.InbuiltResRelease.isDone) Init.exe();
        else Common.InbuiltResRelease.exe(Init.exe);
    }
}
