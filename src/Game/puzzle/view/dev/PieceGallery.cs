using System.Numerics;
using Engine;

namespace Game.Inspactor;

/// <summary>
/// Developer scene component: lays out piece templates in a grid on its node and cycles every piece
/// through the animation states, so that looks and motion can be judged side by side.
/// </summary>
public sealed class PieceGallery : Component
{
    /// <summary>Resource paths of the templates to show, row by row.</summary>
    public List<string> Templates { get; set; } = new();
    public int Columns { get; set; } = 6;
    public float Spacing { get; set; } = 150;
    /// <summary>States played on every piece in turn.</summary>
    public List<string> States { get; set; } = ["Appear", "Idle", "Landing", "Hurt", "Activate", "Idle", "Fly", "Collected"];
    public float StateSeconds { get; set; } = 1.2f;

    private readonly List<Animator> _animators = new();
    private int _state;

    protected override void Start()
    {
        var rows = (Templates.Count + Columns - 1) / Columns;
        for (var i = 0; i < Templates.Count; i++)
        {
            if (Resources.Load<Node>(Templates[i]) is not { } template) continue;
            var piece = Node.Instantiate(template, Node);
            var col = i % Columns;
            var row = i / Columns;
            piece.LocalPosition = new Vector3((col - (Columns - 1) / 2f) * Spacing, ((rows - 1) / 2f - row) * Spacing, 0);
            _animators.AddRange(piece.GetComponentsInChildren<Animator>(true));
        }
        Tweens.Sequence().SetTarget(Node).AppendInterval(StateSeconds).AppendCallback(next).SetLoops(-1);
    }

    private void next()
    {
        if (States.Count == 0) return;
        _state = (_state + 1) % States.Count;
        foreach (var a in _animators) EntityAnimPlay.play(a, States[_state]);
    }
}
