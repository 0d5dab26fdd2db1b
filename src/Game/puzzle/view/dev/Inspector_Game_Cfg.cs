using Engine;

namespace Game.Inspactor;

/// <summary>A marker of the level scene's configuration node in the editor; it holds nothing.</summary>
public sealed class Inspector_Game_Cfg : Component
{
}
