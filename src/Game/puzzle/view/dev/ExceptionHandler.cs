using System.Text;
using Engine;

namespace Game;

/// <summary>The level's error log: errors and exceptions of the engine's log, newest first, kept for the process.</summary>
public static class ExceptionHandler
{
    /// <summary>The most characters the log keeps; the oldest text goes first.</summary>
    public const int bound = 8000;

    public static readonly StringBuilder sb = new();

    public static void exe()
    {
        Log.MessageReceived -= handler;
        Log.MessageReceived += handler;
    }

    public static void clear() => Log.MessageReceived -= handler;

    public static void handler(string condition, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception)) return;
        sb.Insert(0, string.Format("{0}\n{1}\n\n", condition, stackTrace));
        if (sb.Length > bound) sb.Length = bound;
        if (Ui.UiDebug.ins?.page2.input is { IsDestroyed: false } field) field.text = sb.ToString();
    }
}
