/*
 * Checks how LoopErrors condenses repeated errors by collecting the messages it sends to the log.
 */
namespace Engine.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public class LoopErrorsTests
{
    [Fact]
    public void An_error_that_repeats_every_frame_is_logged_once_then_counted()
    {
        var logged = new List<string>();
        Action<string, string, LogType> hook = (m, _, _) => logged.Add(m);
        Log.EchoToConsole = false;
        Log.MessageReceived += hook;
        try
        {
            var errors = new LoopErrors();
            var same = new InvalidOperationException("broken");
            // Of 606 reports the first is logged in full and 605 are repeats: a count appears at
            // the 600th, and the different error brings out the final 605 before its own message.
            for (int i = 0; i < 606; i++) errors.Report(same);
            errors.Report(new ArgumentException("other"));
            Assert.Equal(["InvalidOperationException: broken", "the last error repeated 600 times",
                "the last error repeated 605 times", "ArgumentException: other"], logged);
        }
        finally { Log.MessageReceived -= hook; }
    }
}
