using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The level's sound cues: one operation per cue, each a flat, non-looping one-shot of a fixed clip.
/// Cues that can fire many at once go through a 0.1 s repeat limit per path.
/// </summary>
public sealed class Sound
{
    public static readonly Sound ins = new();

    public readonly MV.Audio2.Sound sound = new();
    public readonly FrequencyLimit limit = new();

    private Sound()
    {
        sound.Request = path => Resources.Load<AudioClip>(path);
        sound.OnUseAudioSource = source =>
        {
            source.SpatialBlend = 0;
            source.Loop = false;
            source.Pitch = 1;
        };
        Common.UaAudio.addSoundPlayer(sound);
    }

    /// <summary>Plays <paramref name="path"/> unless the same path was accepted less than 0.1 s ago.</summary>
    public void play(string path)
    {
        if (limit.check(path)) sound.Play(path);
    }

    /// <summary>Each path in order, each limited on its own.</summary>
    public void play(IEnumerable<string> paths)
    {
        foreach (var path in paths) play(path);
    }

    public void swap() => sound.Play("audio/sound/swap");
    public void swapDenied() => sound.Play("audio/sound/swap_denied");
    public void combine() => sound.Play("audio/sound/combine");
    public void win() => sound.Play("audio/sound/game_win");
    public void lose() => sound.Play("audio/sound/game_lose");
    public void bomb() => play("audio/sound/bomb1");
    public void bomb2() => play("audio/sound/bomb2");
    /// <summary>The flyer's engine; the caller stops the returned source when it lands.</summary>
    public AudioSource? gunFly() => sound.Play("audio/sound/entity/Combine/Gun/gun_fly");
    public void gunHit() => sound.Play("audio/sound/entity/Combine/Gun/gun_hit");
    public void rainbow() => sound.Play("audio/sound/entity/Combine/Rainbow/rainbow");
    public void rainbowHit() => sound.Play("audio/sound/entity/Combine/Rainbow/单个彩虹触及到普通消除物时");
    public void rainbowAndRainbow1() => sound.Play("audio/sound/entity/Combine/Rainbow/rainbow_rainbow");
    public void rainbowAndRainbowExplosion() => sound.Play("audio/sound/entity/Combine/Rainbow/爆炸声");
    public void rainbowReplace() => sound.Play("audio/sound/entity/Combine/Rainbow/替换实体时");
    public void bombRect_bombRect() => sound.Play("audio/sound/entity/Combine/Misc/方炸+方炸-合成时");
    public void bombRect_bombV() => sound.Play("audio/sound/entity/Combine/Misc/方炸+横竖炸-合成时");
    public void bombRect_bombH() => sound.Play("audio/sound/entity/Combine/Misc/方炸+横竖炸-合成时");
    public void hammerMove() => sound.Play("audio/sound/prop/hammer/1");
    public void hammerHit() => sound.Play("audio/sound/prop/hammer/2");
    public void propAttackH() => sound.Play("audio/sound/prop/attack_h/sweep");
    public void propAttackV() => sound.Play("audio/sound/prop/attack_v/cannon");
    public void attackPath() => sound.Play("audio/sound/prop/attackPath/1");
    public void carriedAppear() => sound.Play("audio/sound/carried/餐盘");
    public void carriedLanding() => sound.Play("audio/sound/carried/携带物落地");
    public void settleStepTransition() => sound.Play("audio/sound/carried/携带物落地");
    public void completeGoal() => sound.Play("audio/sound/settle/完成目标");
    /// <summary>Coins taking off; the caller may read or stop the returned source.</summary>
    public AudioSource? coinFly() => sound.Play("audio/sound/settle/金币起飞");
    public void coinFlyHit() => play("audio/sound/settle/金币飞到");
    public void btnClick() => sound.Play("audio/sound/btn_click");
    public void gun() => sound.Play("audio/sound/gun");
    public void settleStepConvert() { }

    /// <summary>
    /// A match eliminated; <paramref name="idx"/> plain matches came before it in this turn. The pitch
    /// climbs a tenth per match up to 1.5 and settles at 1.3 from the seventh on. Returns the playing source.
    /// </summary>
    public AudioSource? matchThree(int idx)
    {
        if (!sound.Enabled) return null;
        var source = sound.Play("audio/sound/elimate");
        if (source != null) source.Pitch = matchPitch(idx);
        return source;
    }

    public static float matchPitch(int idx) => idx <= 0 ? 1 : idx <= 5 ? 1 + 0.1f * idx : 1.3f;

    /// <summary>Praise after a strong turn, levels 1 to 3; other levels play nothing.</summary>
    public void evaluate(int level)
    {
        var name = level switch
        {
            1 => "good",
            2 => "great",
            3 => "perfect",
            _ => null,
        };
        if (name != null) sound.Play("audio/sound/evaluate/effect_combo_" + name);
    }

    /// <summary>The n-th star of the win panel.</summary>
    public void star(int n) => sound.Play("audio/sound/star/star_" + n.ToString(CultureInfo.InvariantCulture));
}
