using System.Globalization;
using System.Runtime.CompilerServices;

namespace Hollowfen.Game;

/// <summary>
/// One key of the preference store. A missing value reads as its default and stays missing. A value that the game cannot have
/// written is logged and replaced, in the store too, so that it cannot come back to life beside later changes.
/// </summary>
internal readonly record struct SavedValue(string Key)
{
    // A year short of the calendar's end, so that adding a waiting time cannot overflow.
    private static readonly ulong LatestTicks = (ulong)DateTime.MaxValue.AddYears(-1).Ticks;

    public bool Exists => Prefs.HasKey(Key);

    /// <summary>A quantity. One outside its range becomes the nearest inside.</summary>
    public int Read(int fallback, int min, int max)
    {
        int value = ReadInt(fallback);
        return value >= min && value <= max ? value : Repair(value, Math.Clamp(value, min, max));
    }

    public int ReadFlag(int fallback = Data.NO) => Read(fallback, Data.NO, Data.YES);

    /// <summary>A number that names something, such as a square. An impossible one becomes the default.</summary>
    public int ReadChoice(int fallback, Func<int, bool> isPossible)
    {
        int value = ReadInt(fallback);
        return value == fallback || isPossible(value) ? value : Repair(value, fallback);
    }

    /// <summary>A member of an enumeration. An impossible one becomes the default.</summary>
    public T ReadKind<T>(T fallback, Func<T, bool> isPossible)
        where T : struct, Enum =>
        Unsafe.BitCast<int, T>(ReadChoice(Unsafe.BitCast<T, int>(fallback), value => isPossible(Unsafe.BitCast<int, T>(value))));

    /// <summary>A point of the wall clock in ticks; 0 is no time.</summary>
    public ulong ReadTime(ulong fallback = 0)
    {
        if (!Exists)
            return fallback;

        string text = Prefs.GetString(Key);
        if (ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out ulong ticks) && ticks <= LatestTicks)
            return ticks;

        LogRepair("no time", fallback);
        return WriteTime(fallback);
    }

    /// <summary>The start of something that, where it is not possible, must not be running.</summary>
    public ulong ReadStart(bool isPossible)
    {
        ulong start = ReadTime();
        if (start == 0 || isPossible)
            return start;

        LogRepair("a start that cannot be", 0);
        return WriteTime(0);
    }

    public int Write(int value)
    {
        Prefs.SetInt(Key, value);
        return value;
    }

    public T Write<T>(T kind)
        where T : struct, Enum
    {
        Write(Unsafe.BitCast<T, int>(kind));
        return kind;
    }

    public ulong WriteTime(ulong ticks)
    {
        Prefs.SetString(Key, ticks.ToString(CultureInfo.InvariantCulture));
        return ticks;
    }

    /// <summary>Replaces what was found, and says so in the log.</summary>
    public int Repair(object found, int replacement)
    {
        LogRepair(found, replacement);
        return Write(replacement);
    }

    private int ReadInt(int fallback) =>
        Prefs.KindOf(Key) is PreferenceKind.Int or PreferenceKind.Missing ? Prefs.GetInt(Key, fallback) : Repair("no integer", fallback);

    private void LogRepair(object found, object replacement) =>
        Log.Warning(FormattableString.Invariant($"Repaired the saved {Key}: it held {found} and now holds {replacement}."));
}
