/*
 * Fills the shared Map from a text grid, adds a looped belt, a one-way belt and a portal pair, and
 * has PreviewStage draw it all. Pieces are plain image nodes rather than entity templates.
 * Everything must be registered before the stage is shown, because MapDraw reads the map and the
 * managers at that point. The repeating effects come last, as they are placed by the cells'
 * presentation positions.
 */
using System.Numerics;
using Engine;

namespace Game.Inspactor;

/// <summary>Developer scene component: draws a fixed board with notches, holes, belts and portals, and plays a few effects over it every two seconds.</summary>
public sealed class BoardPreview : Component
{
    // Top row first: '#' block, '.' empty cell, letters pieces.
    private static readonly string[] Grid =
    [
        "###########",
        "#abcde#abc#",
        "#bcdea#bcd#",
        "#cd...##de#",
        "##ea.b.ab##",
        "###b#c#c###",
        "##ab.e.ea##",
        "#abc...cde#",
        "#bc##d##ab#",
        "#cdeabcdea#",
        "###########",
    ];

    /// <summary>
    /// Indexed by letter minus 'a', so 'a' is red and 'c' is green; a grid letter past 'e' would
    /// run off the end.
    /// </summary>
    private static readonly string[] Pieces = ["Demo/piece_red", "Demo/piece_yellow", "Demo/piece_green", "Demo/piece_blue", "Demo/piece_purple"];

    protected override void Start()
    {
        var map = Map.ins;
        // Must match the 11 rows and 11 columns of Grid, which the loops below use as indices into
        // map.data.
        map.mapWidth = map.mapHeight = 11;
        map.init();
        for (var r = 0; r < Grid.Length; r++)
            for (var x = 0; x < Grid[r].Length; x++)
            {
                var cell = map.data[Grid.Length - 1 - r][x];
                var ch = Grid[r][x];
                // An empty cell keeps no entity but is still part of the board, unlike a '#',
                // which gets a block.
                if (ch == '.') continue;
                var e = new Game.Entity(ch == '#' ? "Block" : "Base");
                if (ch == '#') e.skill.type = SkillType.Block;
                else
                {
                    var node = new Node("Piece");
                    node.SizeDelta = new Vector2(70, 70);
                    node.AddComponent<Image>().Sprite = Resources.Load<Sprite>(Pieces[ch - 'a']);
                    node.GetComponent<Image>()!.RaycastTarget = false;
                    e.presentation.root = node;
                }
                e.cell = cell;
                cell.entity = e;
            }
        // The managers are shared, so belts left in them would be drawn too; the portals are
        // cleared below for the same reason.
        ConveyorMgr.ins.data.Clear();
        var belt = new Conveyor { type = Conveyor.Type.Loop };
        // Neighbours in the list must touch, as must the last and first: (4, 6) to (4, 7) enters
        // upwards and (5, 7) leaves to the right, which picks "Conveyor1Cell5". A gap would give
        // direction 0, an error in the log and no belt piece.
        foreach (var (x, y) in new[] { (4, 7), (5, 7), (6, 7), (6, 6), (6, 5), (5, 5), (4, 5), (4, 6) })
            belt.elems.Add(new ConveyorElem(map.data[y][x]));
        ConveyorMgr.ins.data.Add(belt);
        var line = new Conveyor { type = Conveyor.Type.Oneway };
        foreach (var (x, y) in new[] { (4, 3), (5, 3), (6, 3) }) line.elems.Add(new ConveyorElem(map.data[y][x]));
        ConveyorMgr.ins.data.Add(line);
        PortalMgr.ins.data.Clear();
        PortalMgr.ins.data.Add(new Portal { cell1 = map.data[7][2], cell2 = map.data[2][5] });
        PreviewStage.show();
        // The callback precedes the interval, so the first effects appear without the two-second
        // wait.
        Tweens.Sequence().SetTarget(Node).AppendCallback(effects).AppendInterval(2).SetLoops(-1);
    }

    private static void effects()
    {
        (string name, int x, int y, float rotation)[] shown =
        [
            ("Effect/Combine/Blast", 2, 8, 0), ("Effect/Combine/BombDie", 5, 1, 0), ("Effect/Base/Base_4_Die", 8, 8, 0),
            ("Effect/Base/Base_1_Die", 8, 6, 0), ("Effect/Combine/CombineAppear002", 2, 2, 0), ("Effect/Combine/Rainbow_2", 7, 3, 0),
        ];
        foreach (var (name, x, y, rotation) in shown)
            if (EffectEmitter.emit(name) is { } effect)
            {
                effect.root.LocalPosition = new Vector3(Map.ins.data[y][x].presentation.localPos, 0);
                effect.root.LocalRotation = rotation;
            }
    }
}
