/*
 * Start launches the looping tweens, skipping each effect whose node is not set, and hooks up the
 * two buttons. Update derives the percentage from the bar's current width, so the label follows
 * the tween without a callback. OnPlay leads to OpenPopup after a short delay, and ClosePopup
 * reverses it. These three share _popupBusy, which stays set from a press until the resulting
 * animation completes and makes both button handlers ignore presses meanwhile.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace App.Demo;

/// <summary>
/// The first screen's motion: the title pops in, the house bobs, candies scroll through a clipped
/// window and pulse in turn, the bars fill, and the play button bursts sparkles and opens a popup
/// that scales in and out. The scene file attaches it and points it at its nodes.
/// </summary>
public sealed class DemoScene : Component
{
    public Node? Title { get; set; }
    public Text? Subtitle { get; set; }
    public Node? House { get; set; }
    public Node? Strip { get; set; }
    public Node? Bar { get; set; }
    public Text? BarLabel { get; set; }
    public Image? Ring { get; set; }
    public Button? PlayButton { get; set; }
    public ParticleSystem? Burst { get; set; }
    public Node? Popup { get; set; }
    public Image? Dim { get; set; }
    public Node? Panel { get; set; }
    public Node? Stars { get; set; }
    public Button? OkButton { get; set; }
    public AudioClip? Click { get; set; }
    public AudioClip? Chime { get; set; }

    /// <summary>Width of the progress bar's fill when empty and when full.</summary>
    public Vector2 BarWidths { get; set; } = new(48, 684);

    private const float StripStep = 150f;
    private float _dimAlpha = 0.6f;
    /// <summary>
    /// No clamped percentage equals -1, so the first Update with a bar and label always writes the
    /// text.
    /// </summary>
    private int _shownPercent = -1;
    private bool _popupBusy;

    protected override void Start()
    {
        if (Title != null)
        {
            Title.LocalScale = new Vector3(0.2f, 0.2f, 1);
            // The endless yoyo comes last in the sequence, so it starts only after the pop-in has
            // reached full scale.
            Tweens.Sequence()
                .Append(Tweens.Scale(Title, 1f, 0.55f).SetEase(Ease.OutBack))
                .Append(Tweens.Scale(Title, 1.04f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo))
                .SetTarget(Title);
        }
        if (Subtitle != null)
        {
            // The scene's own alpha is kept as the fade's end value before the text is hidden.
            float a = Subtitle.Alpha;
            Subtitle.Alpha = 0;
            Tweens.Fade(Subtitle, a, 0.5f).SetDelay(0.35f).SetTarget(Subtitle);
        }
        if (House != null)
            Tweens.MoveLocalY(House, House.LocalPosition.Y + 18, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(House);
        if (Strip != null) AnimateStrip(Strip);
        if (Bar != null)
            Tweens.Sequence()
                .Append(Tweens.To(() => Bar.SizeDelta.X, w => Bar.SizeDelta = new Vector2(w, Bar.SizeDelta.Y), BarWidths.Y, 3f)
                    .SetEase(Ease.InOutSine))
                .AppendInterval(0.8f)
                .SetLoops(-1)
                .SetTarget(Bar);
        if (Ring != null)
            Tweens.To(() => Ring.FillAmount, v => Ring.FillAmount = v, 1f, 4f).SetEase(Ease.Linear).SetLoops(-1).SetTarget(Ring);

        // The dim's authored alpha is read here, before any popup animation changes it, because
        // OpenPopup fades back up to it.
        if (Dim != null) _dimAlpha = Dim.Alpha;
        PlayButton?.OnClick.AddListener(OnPlay);
        OkButton?.OnClick.AddListener(ClosePopup);
    }

    protected override void Update()
    {
        if (Bar == null || BarLabel == null) return;
        // With the default widths, a bar 366 wide gives (366 - 48) / 636 = 0.5, shown as 50%. The
        // clamp below holds widths outside the range to 0 or 100.
        float share = (Bar.SizeDelta.X - BarWidths.X) / (BarWidths.Y - BarWidths.X);
        int percent = (int)MathF.Round(Math.Clamp(share, 0f, 1f) * 100);
        // The text is rebuilt only when the whole percentage changes, not on each frame.
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        BarLabel.Content = "加载中 " + percent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    private static void AnimateStrip(Node strip)
    {
        // five candies repeat, so one cycle of five steps loops without a seam
        Tweens.MoveLocalX(strip, strip.LocalPosition.X - 5 * StripStep, 7.5f).SetEase(Ease.Linear).SetLoops(-1).SetTarget(strip);
        var pulse = Tweens.Sequence();
        for (int i = 0; i < strip.ChildCount; i++)
        {
            var piece = strip.GetChild(i);
            // Starts are 0.12 s apart while one pulse lasts 0.36 s, so neighbours overlap. Piece 2
            // grows from 0.24 to 0.38 s and is back at full size at 0.60 s.
            pulse.Insert(i * 0.12f, Tweens.Scale(piece, 1.2f, 0.14f).SetEase(Ease.OutQuad));
            pulse.Insert(i * 0.12f + 0.14f, Tweens.Scale(piece, 1f, 0.22f).SetEase(Ease.OutBack));
        }
        pulse.AppendInterval(1.2f).SetLoops(-1).SetTarget(strip);
    }

    private void OnPlay()
    {
        if (_popupBusy) return;
        _popupBusy = true;
        Play(Click);
        Burst?.Play();
        if (PlayButton != null)
        {
            var n = PlayButton.Node;
            // The scale is put back to one first, so a punch begun while the button is still
            // scaled does not build on that scale.
            n.LocalScale = Vector3.One;
            Tweens.PunchScale(n, new Vector3(0.12f, 0.12f, 0), 0.3f).SetTarget(n);
        }
        Tweens.Delay(0.25f, OpenPopup).SetTarget(this);
    }

    private void OpenPopup()
    {
        // The flag was set in OnPlay, so leaving without clearing it would block the play button
        // for good.
        if (Popup == null || Panel == null) { _popupBusy = false; return; }
        Popup.SetActive(true);
        Play(Chime);
        Panel.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var open = Tweens.Sequence().Append(Tweens.Scale(Panel, 1f, 0.4f).SetEase(Ease.OutBack));
        if (Dim != null)
        {
            Dim.Alpha = 0;
            open.Join(Tweens.Fade(Dim, _dimAlpha, 0.25f));
        }
        if (Stars != null)
            for (int i = 0; i < Stars.ChildCount; i++)
            {
                var star = Stars.GetChild(i);
                star.LocalScale = Vector3.Zero;
                // Stars start at 0.3, 0.45, 0.6 s and so on, the first while the panel is still
                // scaling. The flag clears only after the last star has finished.
                open.Insert(0.3f + i * 0.15f, Tweens.Scale(star, 1f, 0.3f).SetEase(Ease.OutBack));
            }
        open.OnComplete(() => _popupBusy = false).SetTarget(Popup);
    }

    private void ClosePopup()
    {
        if (_popupBusy || Popup == null || Panel == null) return;
        _popupBusy = true;
        Play(Click);
        var close = Tweens.Sequence().Append(Tweens.Scale(Panel, 0.3f, 0.22f).SetEase(Ease.InBack));
        if (Dim != null) close.Join(Tweens.Fade(Dim, 0f, 0.22f));
        // The popup is deactivated only once the panel has shrunk, since doing it earlier would
        // hide the closing animation.
        close.OnComplete(() =>
        {
            Popup.SetActive(false);
            _popupBusy = false;
        }).SetTarget(Popup);
    }

    private void Play(AudioClip? clip)
    {
        if (clip != null) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }
}
