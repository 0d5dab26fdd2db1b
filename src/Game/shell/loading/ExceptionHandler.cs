using System.Text;
using Engine;

namespace Loading;

/// <summary>The start-up panel's log view: errors and exceptions of the engine's log, newest first.</summary>
public static class ExceptionHandler
{
    /// <summary>The most characters the view keeps; the oldest text goes first.</summary>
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
        sb.Insert(0, $"{condition}\n{stackTrace}\n\n");
        if (sb.Length > bound) sb.Length = bound;
        if (UiMain.ins.txtDebug is { IsDestroyed: false } text) text.Content = sb.ToString();
    }
}
