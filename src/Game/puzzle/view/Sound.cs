namespace Game;

/// <summary>The level's sound cues; played by the level view.</summary>
public sealed class Sound
{
    public static readonly Sound ins = new();

    /// <summary>A match eliminated; <paramref name="idx"/> plain matches came before it in this turn.</summary>
    public void matchThree(int idx) { }
    public void combine() { }
    public void lose() { }
    public void evaluate(int level) { }
    public void gunHit() { }
    public void rainbow() { }
    public void rainbowReplace() { }
    public void rainbowAndRainbow1() { }
    public void bombRect_bombRect() { }
    public void bombRect_bombH() { }
    public void bombRect_bombV() { }
    public void completeGoal() { }
    public void carriedAppear() { }
    public void win() { }
    public void hammerMove() { }
    public void hammerHit() { }
    public void propAttackH() { }
    public void propAttackV() { }
    public void attackPath() { }
    public void carriedLanding() { }
    public void settleStepTransition() { }
    public void coinFly() { }
    public void coinFlyHit() { }
}
