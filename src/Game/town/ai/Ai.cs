namespace Game2;

public enum AiType { None = 0, Id_001 = 1, Id_002 = 2, Id_004 = 3, Id_005 = 4, Id_Boss = 5 }

public enum Ai_Boss_State { Init = 0, None = 1, Idle = 2, walk = 3, Checkstand = 4 }

/// <summary>A role's behaviour slot: its type and a state whose meaning depends on the type.</summary>
public sealed class Ai
{
    public AiType type;
    public int state;
}
