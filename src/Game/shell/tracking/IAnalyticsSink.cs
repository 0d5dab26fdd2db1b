namespace Common;

/// <summary>Where analytics events go: the analytics service's start, log switch and events.</summary>
public interface IAnalyticsSink
{
    void start(string appKey, string channel);
    void setLogEnabled(bool on);
    void onEvent(string name, IReadOnlyDictionary<string, string>? attributes);
}

/// <summary>The desktop build has no analytics service: events go to the log while its output is switched on.</summary>
public sealed class LogAnalyticsSink : IAnalyticsSink
{
    private bool _log;

    public void start(string appKey, string channel) { }

    public void setLogEnabled(bool on) => _log = on;

    public void onEvent(string name, IReadOnlyDictionary<string, string>? attributes)
    {
        if (!_log) return;
        var attrs = attributes == null ? "" : " " + string.Join(", ", attributes.Select(kv => kv.Key + "=" + kv.Value));
        Engine.Log.Info("analytics: " + name + attrs);
    }
}
