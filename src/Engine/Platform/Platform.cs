/*
 * Tells the program what it runs on and gives the installation a lasting id. DeviceId tries the
 * cached value, then the file in the data folder, then makes and stores a new one.
 */
namespace Engine;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, IPhonePlayer, LinuxEditor, WindowsEditor, OSXEditor }

/// <summary>What the program runs on: platform id, device id, version.</summary>
public static class Platform
{
    private static string? _deviceId;

    /// <summary>
    /// Detection gives only player values, with LinuxPlayer for anything but Windows and macOS, so
    /// IsEditor stays false until an editor value is set.
    /// </summary>
    public static RuntimePlatform Id { get; set; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    public static bool IsEditor => Id is RuntimePlatform.LinuxEditor or RuntimePlatform.WindowsEditor or RuntimePlatform.OSXEditor;

    public static string Version { get; set; } = "1.0.0";

    /// <summary>A random id made once and kept in the data folder.</summary>
    public static string DeviceId
    {
        get
        {
            if (_deviceId != null) return _deviceId;
            var file = AppPaths.PersistentDataPath + "/device_id";
            try
            {
                if (File.Exists(file))
                {
                    var text = File.ReadAllText(file).Trim();
                    // Guid format "N" writes 32 hex digits without hyphens; any other content,
                    // such as the 36-character hyphenated form, is replaced below.
                    if (text.Length == 32 && text.All(Uri.IsHexDigit)) return _deviceId = text;
                    Log.Warning($"device id in \"{file}\" is damaged; a new one is made");
                }
                var id = Guid.NewGuid().ToString("N");
                AtomicFile.WriteAllText(file, id);
                return _deviceId = id;
            }
            catch (IOException ex)
            {
                Log.Warning($"device id could not be stored in \"{file}\": {ex.Message}");
                // This id lasts only until the cache is dropped or the program ends, then the file
                // is tried again.
                return _deviceId = Guid.NewGuid().ToString("N");
            }
        }
    }

    internal static void ResetDeviceId() => _deviceId = null;
}
