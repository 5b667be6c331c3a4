namespace Hollowfen.Engine;

/// <summary>The preference store cannot be opened, so the game must not start. The message is one line for the player.</summary>
public abstract class PreferenceException(string message, Exception? cause) : Exception(message, cause);

/// <summary>Another copy of the game holds the folder.</summary>
public sealed class PreferencesInUseException(string folder)
    : PreferenceException($"The game is already running: another copy is using {folder}.", null);

/// <summary>A saved file is there but cannot be read. Starting anew would replace it.</summary>
public sealed class PreferencesUnreadableException(string path, Exception cause)
    : PreferenceException($"The saved game {path} cannot be read and was left as it is: {cause.Message.ReplaceLineEndings(" ")}", cause);
