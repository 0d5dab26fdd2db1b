/*
 * Runs the microphone backend on machines with or without a capture device: Install must either
 * leave the empty backend in place and log why, or give one device that can record. The log hook
 * and the backend are process-wide, so Dispose resets both.
 */
namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class MonoGameMicrophoneTests : IDisposable
{
    private readonly List<string> _logged = new();

    public MonoGameMicrophoneTests(GraphicsFixture _)
    {
        Log.EchoToConsole = false;
        Log.MessageReceived += OnLog;
    }

    private void OnLog(string message, string stack, LogType type) => _logged.Add(message);

    public void Dispose()
    {
        Log.MessageReceived -= OnLog;
        // Ends any recording while the backend that runs it is still installed.
        Engine.Microphone.End(null);
        Engine.Microphone.Backend = new NoMicrophone();
    }

    [Fact]
    public void InstallFindsTheCaptureDeviceOrReportsThatThereIsNone()
    {
        // Starting from the empty backend lets the type check below show that Install left it
        // alone.
        Engine.Microphone.Backend = new NoMicrophone();
        MonoGameMicrophone.Install();
        if (MonoGameMicrophone.Instance == null)
        {
            Assert.IsType<NoMicrophone>(Engine.Microphone.Backend);
            Assert.Empty(Engine.Microphone.devices);
            Assert.Contains(_logged, l => l.Contains("no capture device"));
            return;
        }
        // a device answered: a short recording fills the clip at the asked rate
        Assert.Single(Engine.Microphone.devices);
        // One second at 8820 samples per second makes a mono clip of 8820 samples.
        var clip = Engine.Microphone.Start(null, false, 1, 8820);
        Assert.Equal((8820, 1), (clip.Samples.Length, clip.Channels));
        Assert.True(Engine.Microphone.IsRecording(null));
        // Waits up to two seconds for the first samples; the checks after it hold even if none
        // came, since they look only at the state and the value range.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (Engine.Microphone.GetPosition(null) == 0 && watch.ElapsedMilliseconds < 2000) Thread.Sleep(10);
        Engine.Microphone.End(null);
        Assert.False(Engine.Microphone.IsRecording(null));
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
    }
}
