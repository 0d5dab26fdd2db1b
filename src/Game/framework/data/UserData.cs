using Engine;

namespace MV;

/// <summary>
/// The player's progress and settings as key/value pairs. <see cref="mode"/> picks the back end at
/// every call: the user file (<see cref="UserData_File"/>) or the engine's typed preference store.
/// </summary>
public static class UserData
{
    public enum Mode
    {
        Mode_CustomFile = 0,
        Mode_PreferenceStore = 1,
    }

    /// <summary>The back end; any value but the two named makes writes and load do nothing while reads go to the preference store.</summary>
    public static Mode mode = Mode.Mode_CustomFile;

    static UserData() => Runtime.Resetting += () => mode = Mode.Mode_CustomFile;

    public static void setString(string key, string value)
    {
        if (mode == Mode.Mode_CustomFile) UserData_File.setString(key, value);
        else if (mode == Mode.Mode_PreferenceStore) Prefs.SetString(key, value);
    }

    public static void setInt(string key, int value)
    {
        if (mode == Mode.Mode_CustomFile) UserData_File.setInt(key, value);
        else if (mode == Mode.Mode_PreferenceStore) Prefs.SetInt(key, value);
    }

    public static void setFloat(string key, float value)
    {
        if (mode == Mode.Mode_CustomFile) UserData_File.setFloat(key, value);
        else if (mode == Mode.Mode_PreferenceStore) Prefs.SetFloat(key, value);
    }

    public static string getString(string key, string defaultValue) =>
        mode == Mode.Mode_CustomFile ? UserData_File.getString(key, defaultValue) : Prefs.GetString(key, defaultValue);

    public static int getInt(string key, int defaultValue) =>
        mode == Mode.Mode_CustomFile ? UserData_File.getInt(key, defaultValue) : Prefs.GetInt(key, defaultValue);

    public static float getFloat(string key, float defaultValue) =>
        mode == Mode.Mode_CustomFile ? UserData_File.getFloat(key, defaultValue) : Prefs.GetFloat(key, defaultValue);

    public static void load()
    {
        if (mode == Mode.Mode_CustomFile) UserData_File.load();
    }

    /// <summary>Writes the store now: the user file, or the preference store's file.</summary>
    public static void save()
    {
        if (mode == Mode.Mode_CustomFile) UserData_File.save();
        else if (mode == Mode.Mode_PreferenceStore) Prefs.Save();
    }
}
