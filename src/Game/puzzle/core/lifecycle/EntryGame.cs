using Engine;

namespace Game;

/// <summary>The level scene's entry: starts the level when the scene starts and clears it when the scene goes.</summary>
public sealed class EntryGame : Component
{
    protected override void Start()
    {
        // A level scene started directly releases the built-in data first, as the start-up would.
        Common.InbuiltResRelease.thenRun(Init.exe);
    }

    protected override void OnDestroy() => Uninit.exe();
}
