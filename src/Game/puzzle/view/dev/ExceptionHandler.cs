using System.Text;
using Engine;

namespace Game;

/// <summary>The level's error log: errors and exceptions of the engine's log, newest first, kept for the process.</summary>
public static class ExceptionHandler
{
    /// <summary>The most characters the log keeps; the oldest text goes first.</summary>
    public const int bound = MV.ErrorLog.bound;

    private static readonly MV.ErrorLog log = new(text =>
    {
        if (Ui.UiDebug.ins?.page2.input is { IsDestroyed: false } field) field.text = text;
    });

    public static StringBuilder sb => log.sb;

    public static void exe() => log.start();

    public static void clear() => log.stop();

    public static void handler(string condition, string stackTrace, LogType type) => log.handler(condition, stackTrace, type);
}
