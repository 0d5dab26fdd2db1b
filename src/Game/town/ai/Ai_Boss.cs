/*
 * Drives the keeper by chained callbacks rather than by the tick: update acts on the Init state
 * alone, then think hands over to patrol or checkstand, and both end by calling think again. Waits
 * go through Crowd.after, so a role returned to the pool drops out of the chain.
 */
using Engine;

namespace Game2;

/// <summary>The shop keeper: thinks, then tidies four spots of the shop or greets at the counter.</summary>
public static class Ai_Boss
{
    public static void update(Role role)
    {
        if (role.data.ai.state != (int)Ai_Boss_State.Init) return;
        think(role);
        role.data.ai.state = (int)Ai_Boss_State.None;
    }

    public static void think(Role role)
    {
        RoleSpeak.exe(role, "让我想想...", 1);
        if (TownRandom.range(0, 100) >= 50) patrol(role, 3);
        else checkstand(role);
    }

    public static void patrol(Role role, int count)
    {
        RoleMove.exe(role, Crowd.rndEmptyPosInShop(), () =>
        {
            RoleSpeak.exe(role, "还需要布置啥呢", 1);
            Crowd.after(role, 2, () =>
            {
                if (count <= 0) think(role);
                else patrol(role, count - 1);
            });
        });
    }

    public static void checkstand(Role role)
    {
        var root = role.presentaion.root;
        RoleMove.exe(role, CfgLoc.checkstand!, () =>
        {
            // Repeats without end, so root is set as its target for the kill below; greetings fall
            // at 2 s and 4 s of the 5 s wait.
            Tweens.Sequence().AppendInterval(2).AppendCallback(() => RoleSpeak.exe(role, "欢迎光临", 1)).SetLoops(-1).SetTarget(root);
            Crowd.after(role, 5, () =>
            {
                Tweens.Kill(root);
                think(role);
            });
        });
    }
}
