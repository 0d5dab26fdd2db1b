namespace Engine;

public enum LogType { Log, Warning, Error, Exception }

/// <summary>The engine's log with a hook on every message.</summary>
public static class Log
{
    /// <summary>Raised for every message: text, stack trace (may be empty), type.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    /// <summary>Whether messages are also written to standard error.</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string message) => Write(message, "", LogType.Log);
    public static void Warning(string message) => Write(message, "", LogType.Warning);
    public static void Error(string message) => Write(message, Environment.StackTrace, LogType.Error);

    public static void Exception(Exception ex) =>
        Write($"{ex.GetType().Name}: {ex.Message}", ex.StackTrace ?? "", LogType.Exception);

    private static void Write(string message, string stack, LogType type)
    {
        if (EchoToConsole) Console.Error.WriteLine(type == LogType.Log ? message : $"[{type}] {message}");
        var hook = MessageReceived;
        if (hook == null) return;
        try { hook(message, stack, type); }
        catch (Exception e) { if (EchoToConsole) Console.Error.WriteLine($"[log hook failed] {e.Message}"); }
    }
}
