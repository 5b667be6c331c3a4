/*
 * Checks two guards of the desktop build: which addresses Launcher lets through, and how PlayerLog
 * limits its file. Log is static, and a PlayerLog receives its lines from construction on, before
 * Open has named a folder. Both log tests leave the using block before they read, so that the file
 * is closed and complete.
 */
namespace Hollowfen.Desktop.Tests;

public class PlatformTests
{
    /// <summary>
    /// An http or https address comes back in escaped, normal form; other schemes, bare paths and
    /// command-line options give null.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b?c=\"d\"", "https://example.com/a%20b?c=%22d%22")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("market://details?id=farm", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesAreOpened(string url, string? opened) => Assert.Equal(opened, Launcher.WebAddress(url));

    [Fact]
    public void TheLogIsBoundedAndKeepsThePreviousRun()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var first = new PlayerLog())
        {
            // This line is logged before Open and must be held until there is a file. It is looked
            // for in player-prev.log below, since opening the second log moves the first run's
            // file there.
            Log.Info("before the folder was ours");
            Assert.Empty(folder.GetFiles());
            first.Open(folder.FullName);
        }

        using (var second = new PlayerLog())
        {
            second.Open(folder.FullName);
            for (var i = 0; i < 5000; i++)
                Log.Warning(new string('x', 1000));
        }

        Assert.Contains("before the folder was ours", File.ReadAllText(Path.Combine(folder.FullName, "player-prev.log")));
        // About 5 MB was logged, so the upper bound shows the limit at work; the lower one shows
        // that the log was not simply emptied.
        Assert.InRange(folder.GetFiles("player.log")[0].Length, PlayerLog.MaxBytes / 2, PlayerLog.MaxBytes + 100);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ErrorsStillReachAFullLog()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var log = new PlayerLog())
        {
            log.Open(folder.FullName);
            Log.Info("Grüße, 農場");
            for (var i = 0; i < 2000; i++)
                Log.Info($"[ADD] No capacity. t:{i}");
            // These 2 MB use up the room for ordinary lines. What follows shows that an error is
            // still written then, while an Info line is dropped.
            for (var i = 0; i < 2000; i++)
                Log.Warning(new string('x', 1000));
            Log.Error("the save could not be written");
            Log.Info("a line after the cap");

            // Errors fill the reserve, and then they too are left out.
            for (var i = 0; i < 1000; i++)
                Log.Error($"fault {i} {new string('y', 500)}");
        }

        var path = Path.Combine(folder.FullName, "player.log");
        var lines = File.ReadAllLines(path);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} \[Info\] Grüße, 農場$", lines[0]);
        Assert.EndsWith(" [Info] [ADD] No capacity. t:1999", lines[2000]);
        Assert.Single(lines, line => line.StartsWith("The log is full", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(" [Error] the save could not be written", StringComparison.Ordinal));
        // A fault line takes about 530 bytes, so the reserve must hold more than 50 KB for number
        // 100 to be there.
        Assert.Contains(lines, line => line.Contains("[Error] fault 100 ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.EndsWith("a line after the cap", StringComparison.Ordinal));
        Assert.InRange(new FileInfo(path).Length, PlayerLog.MaxBytes - 1000, PlayerLog.MaxBytes);
        folder.Delete(recursive: true);
    }
}
