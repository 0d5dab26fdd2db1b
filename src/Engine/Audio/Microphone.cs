namespace Engine;

/// <summary>Records from an input device into a clip whose samples fill as sound arrives.</summary>
public interface IMicrophoneBackend
{
    /// <summary>Names of the capture devices; empty when there is none.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>Starts recording <paramref name="device"/> (null: the default) into a new mono clip of <paramref name="lengthSec"/> seconds.</summary>
    AudioClip Start(string? device, bool loop, int lengthSec, int frequency);

    void End(string? device);
    bool IsRecording(string? device);

    /// <summary>Samples written into the clip so far (the write position).</summary>
    int GetPosition(string? device);
}

/// <summary>The process's audio input; the desktop back end installs a real one. The default has no device.</summary>
public static class Microphone
{
    private static IMicrophoneBackend _backend = new NoMicrophone();

    public static IMicrophoneBackend Backend
    {
        get => _backend;
        set => _backend = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static IReadOnlyList<string> devices => _backend.Devices;
    public static AudioClip Start(string? device, bool loop, int lengthSec, int frequency) => _backend.Start(device, loop, lengthSec, frequency);
    public static void End(string? device) => _backend.End(device);
    public static bool IsRecording(string? device) => _backend.IsRecording(device);
    public static int GetPosition(string? device) => _backend.GetPosition(device);
}

/// <summary>A machine without a capture device.</summary>
public sealed class NoMicrophone : IMicrophoneBackend
{
    public IReadOnlyList<string> Devices => [];

    public AudioClip Start(string? device, bool loop, int lengthSec, int frequency) =>
        throw new InvalidOperationException("there is no capture device");

    public void End(string? device) { }
    public bool IsRecording(string? device) => false;
    public int GetPosition(string? device) => 0;
}
