using Engine;

namespace Game;

/// <summary>The scene nodes that show a piece and the look-up data of its effects and sounds.</summary>
public sealed class EntityPresentation
{
    /// <summary>The instance of the piece's template.</summary>
    public Node? root;
    /// <summary>The template's child "Main": the visible body.</summary>
    public Node? main;
    /// <summary>The animator on "Main", or none.</summary>
    public Animator? animator => main?.GetComponent<Animator>();
    /// <summary>The skeletal animation on "Main", or none.</summary>
    public SkeletonAnimation? skeletonGraphic => main?.GetComponent<SkeletonAnimation>();
    /// <summary>A neighbour's hit may bump the piece.</summary>
    public bool canBePushed = true;
    /// <summary>The piece shakes when hurt.</summary>
    public bool hitAnim;
    public Effect effect = Effect.empty;
    public Sound sound = Sound.empty;

    /// <summary>Effect names of a piece kind.</summary>
    public sealed class Effect
    {
        /// <summary>Shared by every kind without effects.</summary>
        public static readonly Effect empty = new();

        /// <summary>Every line's value under its key, in text order.</summary>
        public readonly Dictionary<string, List<string>> data = new();
        /// <summary>Hit points to the effect shown when the piece is hurt down to them.</summary>
        public readonly Dictionary<int, string> hp = new();
        /// <summary>Effects of the death, from keys beginning with "Die".</summary>
        public readonly List<string> die = new();
    }

    /// <summary>Sound names of a piece kind.</summary>
    public sealed class Sound
    {
        /// <summary>Shared by every kind without sounds.</summary>
        public static readonly Sound empty = new();

        public readonly Dictionary<int, string> hp = new();
        /// <summary>Death sounds; absent when the text names none.</summary>
        public List<string>? die;
        public string? getHurt;
    }
}
