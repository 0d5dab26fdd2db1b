/*
 * Wires the buttons of the developer page to steps of the running level. UiDebug calls init with
 * the page's root node; init stores the control helper in c, and the group methods then use it to
 * attach one action per button path. Most actions look up the level's singletons when pressed and
 * so act on the state of that moment. Where a needed node is missing, several of them return
 * without doing anything.
 */
using System.Numerics;
using Engine;

namespace Game.Ui;

/// <summary>The developer panel's page of single steps: each button runs its step at once on the live level, unchecked.</summary>
public sealed class UiDebugPage1
{
    /// <summary>
    /// The order sets the button numbers: entry 0, "Win", belongs to RoleAnim/btn1 and entry 5,
    /// "Idle", to RoleAnim/btn6.
    /// </summary>
    public static readonly string[] roleAnims = { "Win", "Lose", "Evaluate_1", "Evaluate_2", "Evaluate_3", "Idle" };

    public Node? root;
    private MV.DebugControls c = null!;

    public void init(Node node)
    {
        root = node;
        // Has to be set before the group methods below, which all register through it.
        c = new MV.DebugControls(node);
        if (node.Find("Info/txtLevelId")?.GetComponent<Text>() is { } id) id.Content = "关卡ID：" + LevelParam.ins.id;
        temp();
        flow();
        settle();
        entityAnim();
        hint();
        roleAnim();
        performance();
        presentation();
        prop();
        dialogue();
    }

    private void temp()
    {
        c.button("Temp/btn1", () =>
        {
            // Centres the board between the two border nodes in world space: borders at y 200 and
            // y -100 put it at y 50. Nothing moves unless both borders and the board are found.
            var world = CanvasMgr.main?.Node;
            if (world?.Find("World/Border1") is { } b1 && world.Find("World/Border2") is { } b2 && MapNode.ins.entityRoot?.Parent is { } board)
                board.Position = (b1.Position + b2.Position) / 2;
        });
        c.button("Temp/btn2", () =>
        {
            if (UiMain.ins.prop.buttonList.buttons.FirstOrDefault()?.root is not { } first) return;
            UiHighLightCtrl.ins.add(first);
            UiHighLightCtrl.ins.showFade();
        });
        c.button("Temp/btn3", BoardShake.exe3);
    }

    private void flow()
    {
        c.button("Flow/btn1", () =>
        {
            FallStep.ins.exe(Map.ins);
            Emit.ins.exe();
            FallStepPresentation.ins.exe();
        });
        c.button("Flow/btn2", () =>
        {
            // Cleared first, so that a callback left from an earlier fall does not run when this
            // one ends.
            Fall.ins.onComplete = null;
            Fall.ins.exe();
        });
        c.button("Flow/btn3", EliminateFlow.exe);
        c.button("Flow/btn4", () =>
        {
            Flow.ins.init();
            Flow.ins.exe();
        });
        c.button("Flow/btn5", () =>
        {
            // A missing id counts as 0, so it becomes 1 and an existing 2 becomes 3. The counts
            // are raised before CarriedGen.exe is called.
            foreach (var id in new[] { "BombV_0", "BombH_0", "Rainbow" })
                LevelParam.ins.entitiesCarried[id] = LevelParam.ins.entitiesCarried.GetValueOrDefault(id) + 1;
            CarriedGen.exe();
        });
        c.button("Flow/btnGoalPrompt", () => UiGoalPrompt.createAndShow());
    }

    private void settle()
    {
        c.button("Settle/btn1", Settle.exe);
        c.button("Settle/btn2", () => StarRating.ins.score = 5000);
        // Flow.ins is read here, while the page is built, so this button and the next keep that
        // instance; Flow/btn4 reads it at each press.
        c.button("Settle/btnWin", Flow.ins.win);
        c.button("Settle/btnLose", Flow.ins.lose);
        c.button("Settle/btnRestart", () => LevelPopup.restart());
    }

    private void entityAnim()
    {
        c.button("EntityAnim/btnIdle", () => eachEntity(EntityAnimPlay.idle));
        c.button("EntityAnim/btnAppear", () => eachEntity(EntityAnimPlay.appear));
        c.button("EntityAnim/btnActivate", () => eachEntity(EntityAnimPlay.activate));
        c.button("EntityAnim/btnFall", () => eachEntity(EntityAnimPlay.fall));
        c.button("EntityAnim/btnLanding", () => eachEntity(EntityAnimPlay.landing));
        c.button("EntityAnim/btnSetParent", () =>
        {
            if (MapNode.ins.effect is not { } effect || MapNode.ins.entityLayer0 is not { } layer0) return;
            // The side is chosen per piece: one under the effect layer goes to layer 0, any other
            // goes to the effect layer, keeping its world position. A piece visited twice would
            // end where it began, so this relies on eachEntity's single visit.
            eachEntity(e =>
            {
                if (e.presentation.root is not { } n) return;
                n.SetParent(n.Parent == effect ? layer0 : effect, true);
            });
        });
    }

    private void hint()
    {
        c.button("Hint/btn1", () => HintCalc.ins.exe());
        c.button("Hint/btn2", () => { });
        c.button("Hint/btn3", HintShow.stopGradually);
        c.button("Hint/btn4", HintCtrl.ins.start);
        c.button("Hint/btn5", HintCtrl.ins.stop);
    }

    private void roleAnim()
    {
        for (var i = 0; i < roleAnims.Length; i++)
        {
            // A copy per iteration, because the lambda runs later; capturing i itself would leave
            // every button with the final value 6, past the end of the array.
            var anim = roleAnims[i];
            c.button($"RoleAnim/btn{i + 1}", () => RoleMgr.ins.role1?.presentation.animPlay.play(anim));
        }
    }

    private void performance()
    {
        c.button("Performance/btn1", () => EffectEmitter.useEmpty = !EffectEmitter.useEmpty);
        c.button("Performance/btn2", () =>
        {
            if (Node.FindActive("Canvas")?.GetComponent<Canvas>() is not { } canvas) return;
            // Any mode other than ScreenSpaceOverlay switches to overlay, so presses alternate
            // between two modes.
            canvas.RenderMode = canvas.RenderMode == RenderMode.ScreenSpaceOverlay ? RenderMode.ScreenSpaceCamera : RenderMode.ScreenSpaceOverlay;
        });
        c.button("Performance/btn3", () =>
        {
            // The second press must find the node while it is switched off, so the search cannot
            // be limited to active nodes.
            if (sceneNode("Stage") is { } stage) stage.SetActive(!stage.ActiveSelf);
        });
        c.button("Performance/btn4", () => Rollback.saveEnabled = !Rollback.saveEnabled);
    }

    private void presentation()
    {
        c.button("Presentation/btn1", () =>
        {
            if (MapNode.ins.effect is not { } effect) return;
            var area = EntityFactory.create("BombArea_0")?.presentation.root;
            var line = EntityFactory.create("BombH_0")?.presentation.root;
            // Both pieces are needed for the whirl; if either is missing, neither is moved into
            // the effect layer.
            if (area == null || line == null) return;
            area.SetParent(effect, false);
            line.SetParent(effect, false);
            area.LocalPosition = new Vector3(-100, 0, 0);
            line.LocalPosition = new Vector3(100, 0, 0);
            // The centre lies midway between the pieces in x and 80 below them.
            AxisWhirl.exe(area, line, new AxisWhirl.Param { center = new Vector3(0, -80, 0) });
        });
    }

    private void prop()
    {
        c.button("Prop/btn1", () => setProps(99));
        c.button("Prop/btn2", () => setProps(0));
        c.button("Prop/btnRollback", () =>
        {
            if (Rollback.canRecover()) Rollback.exe2();
        });
    }

    private void dialogue()
    {
        // The input field is looked up once, but its text is read and trimmed at each press.
        var group = c.input("Dialogue/GroupId");
        c.button("Dialogue/btn1", () => Home.Dialogue.exe(group.text.Trim()));
    }

    private static void setProps(int n)
    {
        // Overwrites the count of props already in the account and adds none. Keys are copied
        // first so that writing cannot disturb the loop; saving and redrawing the buttons follow
        // once all counts are set.
        var counts = Home.Account.ins.propCount;
        foreach (var prop in counts.data.Keys.ToList()) counts.set(prop, n);
        Home.UaAccount.save();
        UiMain.ins.prop.buttonList.refresh();
    }

    /// <summary>
    /// Tests each root's own name before searching beneath it; the first root with a hit wins, and
    /// null means no match.
    /// </summary>
    private static Node? sceneNode(string name)
    {
        foreach (var r in SceneManager.ActiveScene?.Roots ?? default)
            if ((r.Name == name ? r : r.FindBfs(name)) is { } hit) return hit;
        return null;
    }

    /// <summary>Each piece of the board once, though a large piece fills several cells.</summary>
    private static void eachEntity(Action<Entity> action)
    {
        var seen = new HashSet<Entity>();
        // seen.Add is true only on the first visit, so a piece reported four times gets one
        // action.
        MapTraversal.allEntities(e =>
        {
            if (seen.Add(e)) action(e);
        });
    }
}
