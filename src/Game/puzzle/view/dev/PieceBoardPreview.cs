/*
 * Fills the shared Map from a text grid, has PreviewStage build and draw the board, then plays a
 * timed run of presentations over it. The order in Start matters: the map is sized and
 * initialised, then pieces and covers are placed, and only then is the stage shown, since it draws
 * what the map holds. The script picks its cells by fixed x and y, so a change to Grid must be
 * matched there.
 */
using System.Numerics;
using Engine;

namespace Game.Inspactor;

/// <summary>
/// Developer scene component: a board of the shipped piece templates that plays one of each move and
/// special presentation in turn (swap, refused swap, landing, line and area bombs, gun, rainbow, hint),
/// so that motion can be judged in place.
/// </summary>
public sealed class PieceBoardPreview : Component
{
    // Top row first: '#' block, '.' empty, a-e plain pieces, H V X A F G R specials, x y z crates.
    private static readonly string[] Grid =
    [
        "###########",
        "#abcdeabcd#",
        "#bcHeaVcde#",
        "#cdeabcdea#",
        "#dxyzbcRab#",
        "#eabcdeabc#",
        "#aGcAeaFcd#",
        "#bcdeaabXe#",
        "#cdeab.bcd#",
        "#deabcdeab#",
        "###########",
    ];

    /// <summary>
    /// The hp value becomes both current and maximum life. Apart from '.' and '#', a grid character
    /// without an entry here makes the look-up in make throw.
    /// </summary>
    private static readonly Dictionary<char, (string path, SkillType skill, int hp)> Legend = new()
    {
        ['a'] = ("Entity/Base/Base_1", SkillType.Base, 1), ['b'] = ("Entity/Base/Base_2", SkillType.Base, 1),
        ['c'] = ("Entity/Base/Base_3", SkillType.Base, 1), ['d'] = ("Entity/Base/Base_4", SkillType.Base, 1),
        ['e'] = ("Entity/Base/Base_5", SkillType.Base, 1),
        ['H'] = ("Entity/Combine/BombH", SkillType.BombH, 1), ['V'] = ("Entity/Combine/BombV", SkillType.BombV, 1),
        ['X'] = ("Entity/Combine/BombCross", SkillType.BombCross, 1), ['A'] = ("Entity/Combine/BombArea", SkillType.BombArea, 1),
        ['F'] = ("Entity/Combine/BombFull", SkillType.BombFull, 1), ['G'] = ("Entity/Combine/Gun", SkillType.Flyer, 1),
        ['R'] = ("Entity/Combine/Rainbow", SkillType.Rainbow, 1),
        ['x'] = ("Entity/Box_001", SkillType.None, 1), ['y'] = ("Entity/Box_002", SkillType.None, 2), ['z'] = ("Entity/Box_003", SkillType.None, 3),
    };

    protected override void Start()
    {
        var map = Map.ins;
        map.mapWidth = Grid[0].Length;
        map.mapHeight = Grid.Length;
        map.init();
        for (var r = 0; r < Grid.Length; r++)
            for (var x = 0; x < Grid[r].Length; x++)
                if (make(Grid[r][x]) is { } e) EntityCellRelation.bind(e, map.data[Grid.Length - 1 - r][x]);
        // Indices are [y][x] with y counted from the bottom: y 7 is Grid row 10 - 7 = 3, so the
        // cover lies on the 'e' at x 3, and the lock lies on the 'X' at (8, 3).
        cover(map.data[7][3], "Entity/Cover_001");
        cover(map.data[3][8], "Entity/Lock_001");
        PreviewStage.show();
        foreach (var row in map.data)
            foreach (var cell in row)
                if (cell.entity is { } e) EntityAnimPlay.appear(e);
        script();
    }

    /// <summary>
    /// Gives null for an empty cell and an entity without a template node for a block. Life is set
    /// before EntityAnimPlay.hp gets the entity, and hitAnim is true just for the crates, whose
    /// skill is None.
    /// </summary>
    private static Game.Entity? make(char ch)
    {
        if (ch == '.') return null;
        if (ch == '#') return new Game.Entity("Block") { skill = { type = SkillType.Block } };
        var (path, skill, hp) = Legend[ch];
        var e = new Game.Entity(path);
        e.skill.type = skill;
        e.life.hp = e.life.hpMax = hp;
        e.presentation.root = Resources.Instantiate(path);
        e.presentation.main = e.presentation.root?.Find("Main");
        e.presentation.hitAnim = skill == SkillType.None;
        EntityAnimPlay.hp(e);
        EntityAnimPlay.idle(e);
        return e;
    }

    /// <summary>
    /// The cover joins entityLayers and leaves cell.entity alone, so piece() still returns the
    /// piece it lies on.
    /// </summary>
    private static void cover(Cell cell, string path)
    {
        var e = new Game.Entity(path) { cell = cell };
        e.presentation.root = Resources.Instantiate(path);
        e.presentation.main = e.presentation.root?.Find("Main");
        cell.entityLayers.Add(e);
    }

    private static Cell at(int x, int y) => Map.ins.data[y][x];

    /// <summary>
    /// The cell must hold an entity; the '.' at (6, 2) would yield null here.
    /// </summary>
    private static Game.Entity piece(int x, int y) => at(x, y).entity!;

    /// <summary>
    /// Callbacks look up their pieces when they fire. The intervals add up: swap at 0.8 s, refused
    /// swap at 1.4 s, landing at 2 s.
    /// </summary>
    private void script()
    {
        var s = Tweens.Sequence().SetTarget(Node).AppendInterval(0.8f);
        s.AppendCallback(() => SwapPresentation.exe(piece(1, 1), piece(2, 1), 0.2f, SwapType.None)).AppendInterval(0.6f);
        s.AppendCallback(() => SwapPresentation.deny(piece(3, 2), piece(4, 2))).AppendInterval(0.6f);
        s.AppendCallback(() => { foreach (var c in Map.ins.data[5]) if (c.entity is { } e) EntityAnimPlay.landing(e); }).AppendInterval(0.5f);
        s.AppendCallback(() => EntityPresentationCtrl.underattack(piece(3, 6))).AppendInterval(0.5f);
        s.AppendCallback(() => BombPresentation.exe(SkillType.BombH, at(3, 8))).AppendInterval(0.6f);
        s.AppendCallback(() => BombPresentation.exe(SkillType.BombArea, at(4, 4))).AppendInterval(0.6f);
        s.AppendCallback(() => GunPresentation.move(piece(2, 4), at(8, 8).presentation.localPos, () => { })).AppendInterval(1.2f);
        s.AppendCallback(() => RainbowPresentationCtrl.playExe(piece(7, 6))).AppendInterval(0.6f);
        s.AppendCallback(() => RainbowPresentationCtrl.playEffect1(at(7, 6).presentation.localPos, at(2, 2).presentation.localPos)).AppendInterval(0.6f);
        // The hint is put together by hand: (5, 6) drops to (5, 5) to complete the row x 4 to 6,
        // although the pieces there are c, b and e and would not match.
        s.AppendCallback(() =>
        {
            var hint = new HintCalcRetItem { from = at(5, 6), to = at(5, 5) };
            foreach (var x in new[] { 4, 5, 6 }) hint.shapeCoords.Add(new Coord(x, 5));
            hint.entities.AddRange([piece(4, 5), piece(5, 6), piece(6, 5)]);
            HintShow.show(hint);
        });
    }
}
