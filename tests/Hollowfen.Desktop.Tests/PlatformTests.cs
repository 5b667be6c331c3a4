namespace Hollowfen.Desktop.Tests;

public class PlatformTests
{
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
        Assert.InRange(folder.GetFiles("player.log")[0].Length, PlayerLog.MaxBytes / 2, PlayerLog.MaxBytes + 100);
        folder.Delete(recursive: true);
    }
}
