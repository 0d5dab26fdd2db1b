using Engine;

namespace Game.Inspactor;

/// <summary>
/// Lets the level scene start on its own: when no other scene has started in this process, the level
/// index, level id and seed come from here. It acts on awake, before the level start reads them.
/// </summary>
public sealed class Inspector_DirectStart : Component
{
    public int levelIndex = -1;
    public string levelName = "001";
    public int randomSeed = 1;
    /// <summary>Level names offered by the editor; the game does not read them.</summary>
    public List<string> levelNames = new();

    protected override void Awake()
    {
        if (Home.Init.isInit || Loading.Init.isInit || Game2.Init.isInit) return;
        Home.WorldEnv.levelIdx = levelIndex;
        LevelParam.ins.id = levelName;
        RndLogic.ins.init(randomSeed);
    }
}
