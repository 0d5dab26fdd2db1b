namespace Common;

/// <summary>A rewarded-video player: <see cref="onComplete"/> runs only for a rewarded video, <see cref="onError"/> with a message.</summary>
public abstract class AdVideo
{
    public Action<string>? onError;
    public Action? onComplete;
    /// <summary>Runs when a play ends without a reward: closed early or not loaded.</summary>
    public Action? onNoReward;

    public virtual void show() { }
}
