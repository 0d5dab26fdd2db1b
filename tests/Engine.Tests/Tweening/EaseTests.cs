/*
 * Checks the easing curves at their start, middle and end, plus the peak of one that overshoots.
 * EaseFunctions.Evaluate is called directly, so the class needs no engine set-up.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// In each family the In and Out values add up to 1, apart from rounding, and InOut passes
    /// through 0.5. Back and Elastic leave the range 0 to 1, so results must not be clamped.
    /// </summary>
    public static TheoryData<Ease, float> Midpoints => new()
    {
        { Ease.Linear, 0.5f }, { Ease.InSine, 0.29289f }, { Ease.OutSine, 0.70711f }, { Ease.InOutSine, 0.5f },
        { Ease.InQuad, 0.25f }, { Ease.OutQuad, 0.75f }, { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f }, { Ease.OutCubic, 0.875f }, { Ease.InOutCubic, 0.5f },
        { Ease.InQuart, 0.0625f }, { Ease.OutQuart, 0.9375f }, { Ease.InOutQuart, 0.5f },
        { Ease.InQuint, 0.03125f }, { Ease.OutQuint, 0.96875f }, { Ease.InOutQuint, 0.5f },
        { Ease.InExpo, 0.03125f }, { Ease.OutExpo, 0.96875f }, { Ease.InOutExpo, 0.5f },
        { Ease.InCirc, 0.13397f }, { Ease.OutCirc, 0.86603f }, { Ease.InOutCirc, 0.5f },
        { Ease.InBack, -0.08770f }, { Ease.OutBack, 1.08770f }, { Ease.InOutBack, 0.5f },
        { Ease.InElastic, -0.01563f }, { Ease.OutElastic, 1.01563f }, { Ease.InOutElastic, 0.5f },
        { Ease.InBounce, 0.23438f }, { Ease.OutBounce, 0.76563f }, { Ease.InOutBounce, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Midpoints))]
    public void Eases_start_at_0_end_at_1_and_pass_their_midpoint(Ease ease, float mid)
    {
        // Four decimals are strict enough to reject a bare 2^(10(t - 1)) for InExpo, which is
        // about 0.001 at 0.
        Assert.Equal(0, EaseFunctions.Evaluate(ease, 0), 4);
        Assert.Equal(1, EaseFunctions.Evaluate(ease, 1), 4);
        Assert.Equal(mid, EaseFunctions.Evaluate(ease, 0.5f), 3);
    }

    [Fact]
    public void Out_back_overshoots_by_a_tenth()
    {
        float peak = 0;
        // Samples the curve in steps of 0.01, fine enough to find a peak near 1.1 within the
        // tolerance below.
        for (int i = 0; i <= 100; i++) peak = MathF.Max(peak, EaseFunctions.Evaluate(Ease.OutBack, i / 100f));
        Assert.InRange(peak, 1.09f, 1.11f);
    }
}
