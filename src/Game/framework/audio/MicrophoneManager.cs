/*
 * Records through the engine's microphone, passing null as the device name throughout. GetInstance
 * gives the shared component; StartRecord begins a new clip and blocks its caller until samples
 * arrive or StartTimeout passes. StopRecord ends the recording and puts its duration in Elapsed,
 * and GetData copies out the samples.
 */
using System.Diagnostics;
using Engine;

namespace MV;

/// <summary>Records the default microphone into a clip; the node "{MicrophoneManager}" belongs to the scene that made it.</summary>
public class MicrophoneManager : Component
{
    public const string NodeName = "{MicrophoneManager}";
    public const string NoDevice = "No Record Device!";
    /// <summary>How long <see cref="StartRecord"/> waits for the first samples.</summary>
    public static TimeSpan StartTimeout = TimeSpan.FromSeconds(1);

    private static MicrophoneManager? s_Instance;

    public AudioClip? AudioClip;
    public int LengthSec = 10;
    public int Frequency = 8820;
    public float Elapsed;
    public Stopwatch stopwatch = new();

    public static MicrophoneManager GetInstance()
    {
        // The node goes away with its scene, so a destroyed component is replaced here. Without a
        // device the caller still gets a component, plus a warning.
        if (s_Instance == null || s_Instance.IsDestroyed) s_Instance = new Node(NodeName).AddComponent<MicrophoneManager>();
        if (!HasDevice) Log.Warning(NoDevice);
        return s_Instance;
    }

    private static bool HasDevice => Engine.Microphone.devices.Count > 0;

    public void StartRecord()
    {
        if (!HasDevice)
        {
            Log.Warning(NoDevice);
            return;
        }
        // Ends a recording still in progress, so that the new one starts on its own clip.
        Engine.Microphone.End(null);
        // Elapsed counts from here, so it includes the wait for the first samples.
        stopwatch.Restart();
        // The defaults ask for 10 s at 8820 Hz, not looping.
        AudioClip = Engine.Microphone.Start(null, false, LengthSec, Frequency);
        var wait = Stopwatch.StartNew();
        // The position stays at 0 until sound arrives; the loop polls it about every millisecond
        // on the calling thread.
        while (Engine.Microphone.GetPosition(null) <= 0)
        {
            if (wait.Elapsed > StartTimeout)
            {
                Engine.Microphone.End(null);
                stopwatch.Stop();
                Log.Error($"the microphone gave no sound within {StartTimeout.TotalSeconds:0.#} s; recording stopped");
                return;
            }
            Thread.Sleep(1);
        }
        Log.Info("StartRecord");
    }

    public void StopRecord()
    {
        if (!HasDevice)
        {
            Log.Warning(NoDevice);
            return;
        }
        if (!Engine.Microphone.IsRecording(null)) return;
        Engine.Microphone.End(null);
        Log.Info("StopRecord");
        stopwatch.Stop();
        Elapsed = (float)stopwatch.Elapsed.TotalSeconds;
    }

    /// <summary>Every sample of the clip, its full length (after the stop it is silence).</summary>
    public float[] GetData() => AudioClip?.Samples.ToArray() ?? [];
}
