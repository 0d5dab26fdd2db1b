using Microsoft.Xna.Framework.Audio;
using XnaMicrophone = Microsoft.Xna.Framework.Audio.Microphone;

namespace Engine.Desktop;

/// <summary>
/// Records through MonoGame's microphone (OpenAL capture): 16-bit mono at the device's rate,
/// resampled into the clip's rate as it arrives. Without a capture device the engine keeps its
/// "no microphone" back end.
/// </summary>
public sealed class MonoGameMicrophone : IMicrophoneBackend
{
    private readonly XnaMicrophone _mic;
    private byte[] _buffer = [];
    private AudioClip? _clip;
    private bool _loop;
    private int _written;
    private double _sourcePos; // position in device samples of the next clip sample

    private MonoGameMicrophone(XnaMicrophone mic) => _mic = mic;

    public static MonoGameMicrophone? Instance { get; private set; }

    /// <summary>Makes this the engine's audio input when a capture device answers.</summary>
    public static void Install()
    {
        try
        {
            var mic = XnaMicrophone.Default;
            if (mic == null)
            {
                Log.Info("no capture device; recording is off");
                return;
            }
            Instance = new MonoGameMicrophone(mic);
            Engine.Microphone.Backend = Instance;
        }
        catch (Exception ex) when (ex is NoMicrophoneConnectedException or NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Info($"no capture device ({ex.GetType().Name}); recording is off");
        }
    }

    public IReadOnlyList<string> Devices => [_mic.Name];

    public AudioClip Start(string? device, bool loop, int lengthSec, int frequency)
    {
        End(device);
        _clip = new AudioClip("Microphone", new float[Math.Max(1, lengthSec) * frequency], 1, frequency);
        _loop = loop;
        _written = 0;
        _sourcePos = 0;
        _mic.Start();
        return _clip;
    }

    public void End(string? device)
    {
        if (_mic.State == MicrophoneState.Started)
        {
            Pump();
            _mic.Stop();
        }
    }

    public bool IsRecording(string? device) => _mic.State == MicrophoneState.Started;

    public int GetPosition(string? device)
    {
        Pump();
        return _written;
    }

    /// <summary>Moves captured samples into the clip (called every frame and on every position query).</summary>
    public void Update() => Pump();

    private void Pump()
    {
        if (_clip == null || _mic.State != MicrophoneState.Started) return;
        int want = _mic.GetSampleSizeInBytes(TimeSpan.FromMilliseconds(250));
        if (_buffer.Length < want) _buffer = new byte[want];
        int bytes;
        try { bytes = _mic.GetData(_buffer, 0, _buffer.Length); }
        catch (NoMicrophoneConnectedException)
        {
            _clip = null;
            return;
        }
        int samples = bytes / 2;
        double step = _mic.SampleRate / (double)_clip.Frequency;
        var dst = _clip.Samples;
        // nearest device sample for each clip sample that falls inside this block
        while (_sourcePos < samples)
        {
            if (_written >= dst.Length)
            {
                if (!_loop)
                {
                    _mic.Stop();
                    return;
                }
                _written = 0;
            }
            int i = (int)_sourcePos;
            dst[_written++] = (short)(_buffer[2 * i] | _buffer[2 * i + 1] << 8) / 32768f;
            _sourcePos += step;
        }
        _sourcePos -= samples;
    }
}
