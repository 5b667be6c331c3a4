namespace Hollowfen.Game;

/// <summary>One of the farm's plots.</summary>
public sealed partial class Facility(Data.FacilityData record)
{
    public eState State() => record.state;

    public eType Type() => record.type;

    public eItem Tree() => record.tree;

    public FarmAnimal.eType Animal(int id) => record.farm_animals[id];

    public static class AnimalInfo
    {
        /// <summary>How often an animal must be fed between harvests. Those that race or perform eat more.</summary>
        public static int FeedingsFor(FarmAnimal.ePrefix species) =>
            species is FarmAnimal.ePrefix.HORSE or (>= FarmAnimal.ePrefix.DOLPHIN and <= FarmAnimal.ePrefix.KILLER_WHALE) ? 3 : 2;
    }
}
