namespace Hollowfen.Game;

// The places that a plot has for wild visitors: two in its tree, two for chicks in a poultry yard, one for a water bird.
public sealed partial class Facility
{
    private const int NoSpot = -1;

    private readonly WildAnimal?[] wild_animal_reserve = new WildAnimal?[WILD_ANIMAL_MAX];

    public bool IsFreeTree(TreeInfo.eAnimal animal) => HasTree && !tree_info.reserve[(int)animal].Exists();

    /// <summary>Gives a visitor its place in the tree, if there is a tree and the place is free.</summary>
    public bool ReseveTree(TreeInfo.eAnimal animal, WildAnimal sa)
    {
        if (!IsFreeTree(animal))
            return false;
        tree_info.reserve[(int)animal] = sa;
        return true;
    }

    public void ReleaseTree(TreeInfo.eAnimal animal) => tree_info.reserve[(int)animal] = null;

    /// <summary>The first free spot for a visitor of this category, or -1.</summary>
    public int IsFreeWild(WildAnimal.eCATEGORY category)
    {
        int spots = category switch
        {
            WildAnimal.eCATEGORY.CHILD when state == eState.ACTIVE && prefix == ePrefix.POULTRY => WILD_ANIMAL_MAX,
            WildAnimal.eCATEGORY.FOWL when IsOpenForFishing => 1,
            _ => 0,
        };
        for (int spot = 0; spot < spots; spot++)
        {
            if (!wild_animal_reserve[spot].Exists())
                return spot;
        }

        return NoSpot;
    }

    /// <summary>Seats a visitor on a spot.</summary>
    public void ReserveWildAnimal(WildAnimal animal, int index)
    {
        wild_animal_reserve[index] = animal;
        animal.Node.SetParent(Node);
        animal.Node.LocalPosition = wild_animal_pos(prefix, index);
    }

    /// <summary>Frees a spot and removes the visitor on it.</summary>
    public void ReleaseWildAnimal(int index)
    {
        wild_animal_reserve[index].OrNull()?.Node.Destroy();
        wild_animal_reserve[index] = null;
    }

    public bool HasTree => tree_info.plant != TreeInfo.ePlant.NOTING;

    /// <summary>
    /// Sends home the visitors that still stay here. One already on its way out keeps its place until it is gone, but its area
    /// may belong to the next visitor by then.
    /// </summary>
    private void SendHome(WildAnimal?[] places)
    {
        foreach (WildAnimal? visitor in places)
        {
            if (visitor.Exists() && visitor.state is not (Character.eState.PREEXIT or Character.eState.EXIT))
                manager.wild.ForceAnimalDestroy(visitor.type, visitor.my_id);
        }
    }
}
