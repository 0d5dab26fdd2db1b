/*
 * Plays the map's effects by passing fixed resource paths to the shared Common.Sound player.
 */
using Engine;

namespace Home;

/// <summary>The world map's sound effects.</summary>
public sealed class Sound
{
    public static readonly Sound ins = new();

    /// <summary>
    /// UiTouch plays it before its progress check, so a locked level clicks too.
    /// </summary>
    public void clickLevelNode() => Common.Sound.ins.sound.Play("audio/sound/WordMap/关卡点-点击");
    public void clickTransfer() => Common.Sound.ins.sound.Play("audio/sound/WordMap/点击传送门");
    public void getAward() => Common.Sound.ins.sound.Play("audio/sound/Home/获得奖励");
    public AudioSource? lotteryRotate() => Common.Sound.ins.sound.Play("audio/sound/Home/转盘转动");
}
