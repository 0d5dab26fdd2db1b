/*
 * Checks MicrophoneManager against capture devices put into the static Engine.Microphone.Backend.
 * Each test installs its backend before it asks for the manager, then drives StartRecord,
 * StopRecord and GetData and reads back the clip, the elapsed time and the Logged lines. The
 * backend and StartTimeout are static and outlive a test, so Dispose restores the first and a
 * finally block the second.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Audio;

public class MicrophoneManagerTests : GameTest
{
    /// <summary>A capture device that writes a ramp, a block per position query, or never starts.</summary>
    private sealed class ScriptedMicrophone(bool starts) : IMicrophoneBackend
    {
        public AudioClip? Clip;
        public bool Recording;
        public int Position;

        public IReadOnlyList<string> Devices => ["Test Mic"];

        public AudioClip Start(string? device, bool loop, int lengthSec, int frequency)
        {
            Recording = true;
            Position = 0;
            return Clip = new AudioClip("mic", new float[lengthSec * frequency], 1, frequency);
        }

        public void End(string? device) => Recording = false;
        public bool IsRecording(string? device) => Recording;

        /// <summary>
        /// Each query while recording writes one 0.5 sample and moves on by one, so the position
        /// leaves 0 only when the caller polls. With starts false it stays 0 although Recording is
        /// true.
        /// </summary>
        public int GetPosition(string? device)
        {
            if (starts && Recording && Position < Clip!.Samples.Length)
            {
                Clip.Samples[Position] = 0.5f;
                Position++;
            }
            return Position;
        }
    }

    /// <summary>
    /// Read when the test object is built, before a test body swaps the backend.
    /// </summary>
    private readonly IMicrophoneBackend _previous = Engine.Microphone.Backend;

    public override void Dispose()
    {
        Engine.Microphone.Backend = _previous;
        base.Dispose();
    }

    [Fact]
    public void WithoutAMicrophoneEveryCallSaysSoAndChangesNothing()
    {
        Engine.Microphone.Backend = new NoMicrophone();
        var mic = MicrophoneManager.GetInstance();
        Assert.Equal("{MicrophoneManager}", mic.Node.Name);
        Assert.Same(mic, MicrophoneManager.GetInstance());
        mic.StartRecord();
        mic.StopRecord();
        Assert.Null(mic.AudioClip);
        Assert.Equal(0, mic.Elapsed);
        Assert.Empty(mic.GetData());
        Assert.Equal(4, Logged.Count(l => l == MicrophoneManager.NoDevice));
    }

    [Fact]
    public void ARecordingFillsAClipOfTheSetLengthAndTimesItself()
    {
        var device = new ScriptedMicrophone(starts: true);
        Engine.Microphone.Backend = device;
        var mic = MicrophoneManager.GetInstance();
        mic.LengthSec = 2;
        mic.StopRecord();
        Assert.Equal(0, mic.Elapsed);
        mic.StartRecord();
        // 2 seconds at 8820 samples a second in one channel make 17640 samples.
        Assert.Equal((17640, 8820), (mic.AudioClip!.Samples.Length, mic.AudioClip.Frequency));
        Assert.Contains("StartRecord", Logged);
        Thread.Sleep(20);
        mic.StopRecord();
        Assert.False(device.Recording);
        // The lower bound sits under the 20 ms sleep to allow for timer rounding; the upper one
        // only has to survive a slow machine.
        Assert.InRange(mic.Elapsed, 0.015f, 5f);
        var data = mic.GetData();
        Assert.Equal(17640, data.Length);
        Assert.Equal(0.5f, data[0]);
        // GetData returns the whole buffer, so the part that was never recorded reads as silence.
        Assert.Equal(0f, data[^1]);
    }

    [Fact]
    public void AMicrophoneThatNeverStartsEndsTheWait()
    {
        var device = new ScriptedMicrophone(starts: false);
        Engine.Microphone.Backend = device;
        MicrophoneManager.StartTimeout = TimeSpan.FromMilliseconds(50);
        try
        {
            var mic = MicrophoneManager.GetInstance();
            mic.StartRecord();
            // Start sets Recording, so after a start only End can make this false.
            Assert.False(device.Recording);
            Assert.DoesNotContain("StartRecord", Logged);
            Assert.Contains(Logged, l => l.Contains("no sound within"));
        }
        finally { MicrophoneManager.StartTimeout = TimeSpan.FromSeconds(1); }
    }
}
