namespace Hollowfen.Game;

// What belongs on a plot. The saved game is checked against this when it loads.
public partial class Facility
{
    internal static bool Keeps(eType facility, FarmAnimal.eType animal) =>
        facility_animal_prefix[(int)TypeToPrefix(facility)].Contains(FarmAnimal.TypeToPrefix(animal));

    internal static bool Grows(eItem tree, Data.eFarmType farm) => tree_prefix[(int)farm].Contains(tree);

    internal static bool HangsInTree(FarmAnimal.eType animal, Data.eFarmType farm) => tree_animal_prefix[(int)farm].Contains(animal);
}
