/*
 * Reads the options and name patterns of a contact sheet, picks the matching pictures from the
 * catalogue and writes the sheet. Arguments are taken from a queue, so an option removes its own
 * value before the loop goes on.
 */
using System.IO.Enumeration;

namespace Hollowfen.Assets;

/// <summary>The command line of a contact sheet.</summary>
internal static class SheetCommand
{
    public static void Run(IEnumerable<string> arguments)
    {
        var sheet = new ContactSheet();
        var patterns = new List<string>();
        string path = "artifacts/sheet.png";
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // Takes the next argument whatever it looks like, even another option.
            string Value() => rest.TryDequeue(out string? value) ? value : throw new BakeException($"{argument} needs a value");

            switch (argument)
            {
                case "--out":
                    path = Value();
                    break;
                case "--scale":
                    sheet.Scale = float.Parse(Value());
                    break;
                case "--width":
                    sheet.Width = int.Parse(Value());
                    break;
                case "--background":
                    sheet.Background = Hex(Convert.ToInt32(Value().TrimStart('#'), 16));
                    break;
                case "--silhouette":
                    sheet.Silhouette = true;
                    break;
                // A misspelt option lands here too, and then fails in Matching unless a picture's
                // name fits it.
                default:
                    patterns.Add(argument);
                    break;
            }
        }

        IReadOnlyList<Picture> all = Catalogue.All();
        // Without patterns the empty prefix picks every picture. Pictures follow the order of the
        // patterns, and one that several patterns match is kept once.
        Picture[] chosen = [.. patterns.DefaultIfEmpty("").SelectMany(pattern => Matching(all, pattern)).Distinct()];
        sheet.Write(chosen, path);
        Console.WriteLine($"{chosen.Length} pictures on {path}");
    }

    private static Picture[] Matching(IReadOnlyList<Picture> all, string prefix)
    {
        // The prefix may hold wildcards of its own and case is ignored: "B*d" becomes "B*d*" and
        // finds "bird/wing".
        Picture[] found = [.. all.Where(picture => FileSystemName.MatchesSimpleExpression(prefix + "*", picture.Name))];
        return found.Length > 0 ? found : throw new BakeException($"no picture's name starts with \"{prefix}\"");
    }
}
