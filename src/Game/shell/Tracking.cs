namespace Common;

/// <summary>Analytics events; the desktop build has no analytics service, so every call does nothing.</summary>
public static class Tracking
{
    public static void event2(string name) { }

    public static void event2(string name, string key, string val) { }
}
