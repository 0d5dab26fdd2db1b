namespace Common;

/// <summary>A rewarded-video player: <see cref="onComplete"/> runs only for a rewarded video, <see cref="onError"/> with a message.</summary>
public abstract class AdVideo
{
    public Action<string>? onError;
    public Action? onComplete;

    public virtual void show() { }
}
