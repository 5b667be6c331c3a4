namespace Hollowfen.Assets.Art;

/// <summary>The farmers' and workers' heads and shoulders, centred on the origin, and the farmer's hat on its own.</summary>
internal sealed class Portraits : PictureSet
{
    private const int Hands = 16;

    /// <summary>Each worker's hat, hair and face, counted from 1 as on the rig's sheets. Hat 0 is none.</summary>
    private static readonly (int Hat, int Hair, int Face)[] Heads =
    [
        (0, 3, 1), (0, 4, 1), (0, 5, 1), (0, 6, 1), (2, 7, 2), (0, 8, 1), (0, 9, 1), (0, 10, 1),
        (0, 26, 1), (0, 27, 1), (0, 28, 1), (0, 29, 3), (0, 30, 1), (0, 31, 3), (0, 32, 1), (0, 33, 1),
        (0, 34, 1), (9, 35, 1), (10, 36, 1), (15, 21, 1), (11, 31, 1), (12, 37, 1), (0, 38, 3), (13, 39, 1), (14, 40, 1),
    ];

    protected override void Define()
    {
        Add("human/main_hat", () => Hats.StrawHat(View.Down));
        foreach (var (i, outfit) in Wardrobe.Farmers.Index())
            Add($"farmer/icon_{i}", () => Bust(new Person(outfit, Wardrobe.Hair[i % 2], Complexion.Fair, Hats.StrawHat)));
        foreach (var (i, (hat, hair, face)) in Heads.Index())
        {
            Action<View>? worn = hat == 0 ? null : Hats.All[hat - 1];
            var worker = new Person(Wardrobe.Workers[i], Wardrobe.Hair[hair - 1], Complexion.All[face - 1], worn);
            Add(i < Hands ? $"worker/icon_worker_{i + 1}" : $"worker/icon_special_{i - Hands + 1}", () => Bust(worker));
        }
    }

    private static void Bust(Person person)
    {
        Shape shoulders = Symmetric("M0,-58 C12,-58 22,-52 23,-40 Q12,-34 0,-34");
        using Group centred = At(0, 78);
        using (Clip(shoulders))
            Person.Trunk(person.Outfit, View.Down, Person.ArmsAtRest);
        Line(shoulders, MainLine);
        person.Head(View.Down);
    }
}
