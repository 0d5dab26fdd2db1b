using Engine;

namespace Loading;

/// <summary>The start-up scene's entry: starts the start-up road when the scene starts.</summary>
public sealed class EntryLoading : Component
{
    protected override void Start() => Init.exe();
}
