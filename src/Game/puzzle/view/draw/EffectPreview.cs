/*
 * Lists the effect files of one resource folder, emits each into a labelled grid cell under its
 * own node, and replays them together on a two-second loop. Folder must be set before Start, which
 * reads it once.
 */
using System.Numerics;
using Engine;

namespace Game.Inspactor;

/// <summary>Developer scene component: plays every effect of a folder in a grid, again every two seconds.</summary>
public sealed class EffectPreview : Component
{
    public string Folder { get; set; } = "Effect/Combine";

    protected override void Start()
    {
        var dir = System.IO.Path.Combine(Resources.Root, Folder);
        // Turns a file such as Blast.node.json into "Effect/Combine/Blast". Sorting fixes the grid
        // order, which GetFiles does not guarantee; a missing folder makes it throw.
        var names = Directory.GetFiles(dir, "*.node.json").Select(f => Folder + "/" + System.IO.Path.GetFileName(f)[..^".node.json".Length]).OrderBy(n => n).ToList();
        EffectEmitter.parent = Node;
        var shown = new List<Effect>();
        for (var i = 0; i < names.Count; i++)
        {
            var effect = EffectEmitter.emit(names[i], false);
            if (effect == null) continue;
            shown.Add(effect);
            // Four columns: index 5 lands at x -120, y 400. An effect that could not be emitted
            // leaves its place empty.
            effect.root.LocalPosition = new Vector3(-360 + i % 4 * 240, 700 - i / 4 * 300, 0);
            var label = new Node("Label", Node);
            label.LocalPosition = effect.root.LocalPosition + new Vector3(0, -120, 0);
            label.SizeDelta = new Vector2(240, 40);
            var text = label.AddComponent<Text>();
            text.Content = names[i][(Folder.Length + 1)..];
            text.FontSize = 24;
        }
        Tweens.Sequence().SetTarget(Node).AppendInterval(2).AppendCallback(() => shown.ForEach(CtrlEffect.play)).SetLoops(-1);
    }
}
