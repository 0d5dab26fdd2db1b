namespace Game;

/// <summary>The scene-change curtain, kept across scene loads: <see cref="show"/> closes it, <see cref="hide"/> opens it.</summary>
public sealed class UiGameLoading
{
    public static readonly UiGameLoading ins = new();

    public bool isInited;
    public readonly UiGameLoading2 impl2 = new();

    static UiGameLoading() => Engine.Runtime.Resetting += () =>
    {
        ins.isInited = false;
        ins.impl2.reset();
    };

    public void init()
    {
        if (isInited) return;
        isInited = true;
        impl2.init();
    }

    public void show(Action? onCompleteShow) => impl2.show(onCompleteShow);

    public void hide(Action? onCompleteHide) => impl2.hide(onCompleteHide);
}
