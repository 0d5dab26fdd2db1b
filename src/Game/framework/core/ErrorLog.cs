using System.Text;
using Engine;

namespace MV;

/// <summary>
/// Errors and exceptions of the engine's log, newest first, within <see cref="bound"/> characters (the
/// oldest text goes first); <c>show</c> receives the whole text after each one.
/// </summary>
public sealed class ErrorLog(Action<string> show)
{
    public const int bound = 8000;

    public readonly StringBuilder sb = new();

    public void start()
    {
        Log.MessageReceived -= handler;
        Log.MessageReceived += handler;
    }

    public void stop() => Log.MessageReceived -= handler;

    public void handler(string condition, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception)) return;
        sb.Insert(0, $"{condition}\n{stackTrace}\n\n");
        if (sb.Length > bound) sb.Length = bound;
        show(sb.ToString());
    }
}
