using System.Text;
using Engine;

namespace Loading;

/// <summary>The start-up panel's log view: errors and exceptions of the engine's log, newest first.</summary>
public static class ExceptionHandler
{
    /// <summary>The most characters the view keeps; the oldest text goes first.</summary>
    public const int bound = MV.ErrorLog.bound;

    private static readonly MV.ErrorLog log = new(text =>
    {
        if (UiMain.ins.txtDebug is { IsDestroyed: false } view) view.Content = text;
    });

    public static StringBuilder sb => log.sb;

    public static void exe() => log.start();

    public static void clear() => log.stop();

    public static void handler(string condition, string stackTrace, LogType type) => log.handler(condition, stackTrace, type);
}
