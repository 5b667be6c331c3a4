using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowfen.Desktop;

/// <summary>
/// The file in the player's folder that the game writes its reminders to and that the timer's run reads: the player's answer,
/// and every reminder with its local due time and whether it has been posted.
/// </summary>
internal sealed class ReminderBook
{
    public const string FileName = "reminders.json";

    public NotificationPermission Permission { get; set; }

    public List<Entry> Reminders { get; set; } = [];

    /// <summary>The notification service's numbers of what is on show.</summary>
    public List<uint> Shown { get; set; } = [];

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    /// <summary>An empty book when there is no file or it cannot be read.</summary>
    public static ReminderBook Read(string folder)
    {
        try
        {
            using var file = File.OpenRead(PathIn(folder));
            return JsonSerializer.Deserialize(file, ReminderJson.Default.ReminderBook) ?? new ReminderBook();
        }
        catch (FileNotFoundException)
        {
            return new ReminderBook();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The reminders could not be read: {exception.Message}");
            return new ReminderBook();
        }
    }

    /// <summary>Whole or not at all; a failure is logged.</summary>
    public void Write(string folder)
    {
        var path = PathIn(folder);
        try
        {
            var temporary = path + ".tmp";
            using (var file = File.Create(temporary))
                JsonSerializer.Serialize(file, this, ReminderJson.Default.ReminderBook);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The reminders could not be written: {exception.Message}");
        }
    }

    public ReminderBook Copy() => new() { Permission = Permission, Reminders = [.. Reminders], Shown = [.. Shown] };

    /// <summary>One reminder.</summary>
    public sealed record Entry(int Id, string Title, string Text, DateTime Due)
    {
        public bool Posted { get; init; }
    }
}

/// <summary>The book's file format, written out ahead of time.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(ReminderBook))]
internal sealed partial class ReminderJson : JsonSerializerContext;
