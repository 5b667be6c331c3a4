/*
 * Checks how reminders leave the game: as a systemd service text that starts it again, and as a
 * ReminderBook file that a later run reads back.
 */
namespace Hollowfen.Desktop.Tests;

public class ReminderTests
{
    [Fact]
    public void TheTimersCommandKeepsOddPathsAsTheyAre()
    {
        var text = ReminderUnits.ServiceText(["/home/a b/50% \"farm\"/$HOME\\Hollowfen", "--post-reminders"]);
        // In ExecStart, systemd expands % and $ and reads backslash escapes inside quotes, so %
        // and $ are doubled and quotes and backslashes escaped. The closing line break shows that
        // nothing follows the last argument.
        Assert.Contains("ExecStart=\"/home/a b/50%% \\\"farm\\\"/$$HOME\\\\Hollowfen\" \"--post-reminders\"\n", text);
    }

    [Fact]
    public void TheGamesRemindersReachTheFileInOneWriteAndAnUnreadableFileCountsAsEmpty()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (var reminders = new DesktopNotifications(folder, launchedBy: null))
        {
            reminders.CancelAllScheduled();
            for (var i = 0; i < 99; i++)
                reminders.Send(new ScheduledNotification("notify_2", "Hollowfen", $"{i}", "", "", Color.White, new DateTime(2027, 1, 1).AddHours(i)));
        }

        var book = ReminderBook.Read(folder);
        Assert.Equal(99, book.Reminders.Count);
        // Ids count from 1 and the texts from 0, so the last reminder is 99 with text "98", and
        // launching by id 5 finds "4". The book is read after Dispose, by when the reminders must
        // be on disk.
        Assert.Equal((99, "98"), (book.Reminders[^1].Id, book.Reminders[^1].Text));
        using (var again = new DesktopNotifications(folder, launchedBy: 5))
            Assert.Equal("4", again.LaunchedBy?.Text);

        File.WriteAllText(ReminderBook.PathIn(folder), "{ not json");
        Assert.Empty(ReminderBook.Read(folder).Reminders);
        Directory.Delete(folder, recursive: true);
    }
}
