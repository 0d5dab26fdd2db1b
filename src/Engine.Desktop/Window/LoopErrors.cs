namespace Engine.Desktop;

/// <summary>
/// Logs exceptions of the frame loop. One that repeats every frame is logged once, then counted:
/// the count is logged every 600 repeats and when another error comes.
/// </summary>
internal sealed class LoopErrors
{
    private const int CountEvery = 600;
    private string? _last;
    private int _repeats;

    public void Report(Exception ex)
    {
        var key = ex.GetType().FullName + ex.Message + ex.StackTrace;
        if (key == _last)
        {
            if (++_repeats % CountEvery == 0) LogRepeats();
            return;
        }
        if (_repeats % CountEvery != 0) LogRepeats();
        _last = key;
        _repeats = 0;
        Log.Exception(ex);
    }

    private void LogRepeats() => Log.Warning($"the last error repeated {_repeats} times");
}
