/*
 * Looks an option up in the arguments each time it is read, so a malformed number throws only
 * then.
 */
using System.Globalization;

namespace Hollowfen.Chaos;

/// <summary>The command line.</summary>
internal sealed class Options(string[] args)
{
    public string Command => args.Length > 0 ? args[0] : "";

    public int Seed => int.Parse(Value("--seed") ?? "1", CultureInfo.InvariantCulture);

    public string[] Farms => Value("--farm") is { } farm ? [farm] : FarmSaves.Names;

    public long Inputs => long.Parse(Value("--inputs") ?? "1000000", CultureInfo.InvariantCulture);

    public int Count(int fallback) => int.Parse(Value("--count") ?? fallback.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>
    /// The first occurrence counts; a flag that is absent, or comes last with nothing after it,
    /// gives null and so the default.
    /// </summary>
    private string? Value(string name) => Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}
