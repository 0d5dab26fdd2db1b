namespace Game2;

/// <summary>The AI tick: runs each role's behaviour by its type.</summary>
public static class SysAi
{
    public static void update()
    {
        // A behaviour may take a role out of the town meanwhile.
        foreach (var role in RoleMgr.ins.all.ToArray()) handle(role);
    }

    public static void handle(Role role)
    {
        switch (role.data.ai.type)
        {
            case AiType.Id_001: Ai_1.update(role); break;
            case AiType.Id_002: CtrlAi_1_.update(role); break;
            case AiType.Id_Boss: Ai_Boss.update(role); break;
        }
    }
}
