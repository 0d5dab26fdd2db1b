using Engine;

namespace MV;

/// <summary>Plays the particle systems and animators of an effect's tree and reports its end after <see cref="Duration"/>.</summary>
public class Effect : Component
{
    public Action? OnComplete;
    public float Duration;
    public List<ParticleSystem> m_PSs = new();
    public List<Animator> m_Animators = new();

    protected override void Awake() => Revert();

    protected override void OnCloned(CloneMap map)
    {
        // the copy collects its own tree when it wakes
        m_PSs = new();
        m_Animators = new();
        OnComplete = null;
    }

    /// <summary>Collects the tree's particle systems and animators; the duration is the longest of theirs.</summary>
    public void Revert()
    {
        m_PSs.Clear();
        m_Animators.Clear();
        Traversal.TraverseDfs(Node, n =>
        {
            m_PSs.AddRange(n.GetComponents<ParticleSystem>());
            m_Animators.AddRange(n.GetComponents<Animator>());
        });
        Duration = 0;
        foreach (var ps in m_PSs) Duration = Math.Max(Duration, ps.Duration);
        foreach (var a in m_Animators) Duration = Math.Max(Duration, a.CurrentStateLength);
    }

    public void Play()
    {
        foreach (var ps in m_PSs) ps.Play(false);
        foreach (var a in m_Animators) a.SetTrigger("Show");
        var done = OnComplete;
        if (done != null) Tweens.Delay(Duration, done).SetTarget(Node);
    }
}
