/*
 * Registers one bust for each farmer and each worker style, dressing a Person from the wardrobe
 * and passing it to Bust.
 */
using Hollowfen.Game;

namespace Hollowfen.Assets.Art;

/// <summary>The farmers' and workers' heads and shoulders, centred on the origin, and the farmer's hat on its own.</summary>
internal sealed class Portraits : PictureSet
{
    /// <summary>
    /// Styles below this index are numbered as workers, and the rest restart at icon_special_1.
    /// </summary>
    private const int Hands = (int)Worker.eType.WORKER_MAX;

    protected override void Define()
    {
        Add("human/main_hat", () => Hats.StrawHat(View.Down));
        foreach (var (i, outfit) in Wardrobe.Farmers.Index())
            Add($"farmer/icon_{i}", () => Bust(new Person(outfit, Wardrobe.Hair[i % 2], Complexion.Fair, Hats.StrawHat)));
        foreach (var (i, look) in Worker.style.Index())
        {
            // NONE has no entry in Hats.All, hence the shift by one.
            Action<View>? worn = look.hat == PartsController.eHat.NONE ? null : Hats.All[(int)look.hat - 1];
            var worker = new Person(Wardrobe.Workers[(int)look.cloth], Wardrobe.Hair[(int)look.hair], Complexion.All[(int)look.face], worn);
            Add(i < Hands ? $"worker/icon_worker_{i + 1}" : $"worker/icon_special_{i - Hands + 1}", () => Bust(worker));
        }
    }

    private static void Bust(Person person)
    {
        Shape shoulders = Symmetric("M0,-58 C12,-58 22,-52 23,-40 Q12,-34 0,-34").Scaled(person.Outfit.Build.width, 1);
        using Group centred = At(0, 78);
        // The clip must end before the outline and head are drawn, or both would be cut off.
        // Build.size is not applied here.
        using (Clip(shoulders))
            Person.Trunk(person.Outfit, View.Down, Person.ArmsAtRest);
        Line(shoulders, MainLine);
        person.Head(View.Down);
    }
}
