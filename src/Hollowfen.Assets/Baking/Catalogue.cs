/*
 * Gathers pictures by reflection: it creates each concrete picture set of the assembly, has it
 * collect its pictures and joins them into one list. Names are checked on the way, so a malformed
 * or repeated one stops the whole run with an error that names the set.
 */
namespace Hollowfen.Assets;

/// <summary>Finds the pictures of every <see cref="PictureSet"/>.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Picture> All() =>
        Of(typeof(PictureSet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(PictureSet)) && !type.IsAbstract));

    /// <summary>The sets' pictures: the sets by name, and each set's pictures as it adds them.</summary>
    public static IReadOnlyList<Picture> Of(IEnumerable<Type> sets)
    {
        var pictures = new List<Picture>();
        var owners = new Dictionary<string, Type>();
        // Reflection promises no order, so an ordinal sort keeps the result the same from run to
        // run.
        foreach (Type set in sets.OrderBy(set => set.FullName, StringComparer.Ordinal))
        {
            foreach (Picture picture in Collect(set))
            {
                if (picture.Name.Length == 0 || picture.Name.Any(letter => char.IsUpper(letter) || char.IsWhiteSpace(letter)))
                    throw new BakeException($"picture \"{picture.Name}\" of {set.Name}: a name is in lower case, without spaces");
                // Names are unique across all sets. A set that repeats its own name is reported as
                // both owners.
                if (!owners.TryAdd(picture.Name, set))
                    throw new BakeException($"picture \"{picture.Name}\" is added by both {owners[picture.Name].Name} and {set.Name}");
                pictures.Add(picture);
            }
        }
        return pictures;
    }

    private static IReadOnlyList<Picture> Collect(Type set)
    {
        try
        {
            return ((PictureSet)Activator.CreateInstance(set, nonPublic: true)!).Collect();
        }
        catch (Exception error)
        {
            // Reflection wraps what a constructor throws, so the message is taken from the
            // innermost exception.
            throw new BakeException($"picture set {set.Name}: {error.GetBaseException().Message}", error);
        }
    }
}
