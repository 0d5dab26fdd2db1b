using Engine;

namespace MV;

/// <summary>
/// Snaps the horizontal scroll view on its node to evenly spread pages: a drag longer than
/// <see cref="Threshold"/> of one page's distance goes on to the next page in its direction, a shorter one returns.
/// </summary>
public class PageSliding : Component, IEndDragHandler, IBeginDragHandler
{
    public class EventArgsSlide : EventArgs
    {
        public int PageIndex;
    }

    private const float SmoothTime = 0.05f;
    // how near the target counts as there (the smoothing alone may stop a hair short for ever)
    private const float Arrived = 1e-4f;

    public event EventHandler<EventArgsSlide>? OnBeginSlide;
    public event EventHandler<EventArgsSlide>? OnEndSlide;
    public int CurrentPageIndex;
    public float m_Threshold = 0.2f;
    public float m_ThresholdeActual;
    public float m_HValueTaget;
    public float m_HValueStart;
    public ScrollRect? m_sr;
    public bool m_MoveEnabled;
    public List<float> m_PageHValue = new();
    public int m_TargetPageIdx = -1;

    public float Threshold
    {
        get => m_Threshold;
        set
        {
            m_Threshold = value;
            UpdateThreshold();
        }
    }

    /// <summary>Page k sits at k / (n − 1); one page is a caller error.</summary>
    public int PageCount
    {
        get => m_PageHValue.Count;
        set
        {
            if (value == 1) throw new ArgumentOutOfRangeException(nameof(value), "a page slider needs at least two pages");
            m_PageHValue.Clear();
            for (int k = 0; k < value; k++) m_PageHValue.Add(k / (float)(value - 1));
            UpdateThreshold();
        }
    }

    protected override void Start() => m_sr = Node.GetComponent<ScrollRect>();

    protected override void OnCloned(CloneMap map)
    {
        m_PageHValue = new List<float>(m_PageHValue);
        m_sr = null;
        m_MoveEnabled = false;
        OnBeginSlide = OnEndSlide = null;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        m_MoveEnabled = false;
        m_HValueStart = Position;
    }

    public void OnEndDrag(PointerEventData e)
    {
        float p = Position;
        m_TargetPageIdx = -1;
        int k = -1;
        for (int i = 0; i + 1 < m_PageHValue.Count; i++)
            if (m_PageHValue[i] <= p && p <= m_PageHValue[i + 1]) { k = i; break; }
        if (k < 0) return;
        m_MoveEnabled = true;
        float d = p - m_HValueStart;
        if (d > m_ThresholdeActual) m_TargetPageIdx = k + 1;
        else if (d < -m_ThresholdeActual) m_TargetPageIdx = k;
        else return;
        m_HValueTaget = m_PageHValue[m_TargetPageIdx];
        OnBeginSlide?.Invoke(this, new EventArgsSlide { PageIndex = m_TargetPageIdx });
    }

    protected override void Update()
    {
        if (!m_MoveEnabled || m_sr == null) return;
        float velocity = 0;
        float next = Smoothing.SmoothDamp(Position, m_HValueTaget, ref velocity, SmoothTime, Clock.DeltaTime);
        if (MathF.Abs(next - m_HValueTaget) < Arrived) next = m_HValueTaget;
        m_sr.HorizontalNormalizedPosition = next;
        if (MathF.Abs(Position - m_HValueTaget) >= Arrived) return;
        m_sr.HorizontalNormalizedPosition = m_HValueTaget;
        m_MoveEnabled = false;
        OnEndSlide?.Invoke(this, new EventArgsSlide { PageIndex = m_TargetPageIdx });
    }

    private float Position => m_sr?.HorizontalNormalizedPosition ?? 0;

    private void UpdateThreshold()
    {
        if (m_PageHValue.Count < 2) return;
        m_ThresholdeActual = (m_PageHValue[1] - m_PageHValue[0]) * m_Threshold;
    }
}
