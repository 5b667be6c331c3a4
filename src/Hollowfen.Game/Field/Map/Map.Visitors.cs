namespace Hollowfen.Game;

// Hotel guests and wild visitors come onto the field and go home again. The lists keep them in order of arrival, so
// that the first of a kind is the one sent home.
public sealed partial class Map
{
    private const int CustomerEntry = 0;

    public List<Customer> customer_list { get; } = [];

    /// <summary>The wild animals that walk the field.</summary>
    public List<WildAnimal> wild_animal_list { get; } = [];

    /// <summary>The birds and the climbers.</summary>
    public List<SmallAnimal> small_animal_list { get; } = [];

    /// <summary>The chicks in a poultry yard and the water birds on a river or rocks.</summary>
    public List<Fowl> fowl_list { get; } = [];

    /// <summary>A guest of a room comes out: along the guests' lane when let in, or straight onto the field when restored.</summary>
    public bool GoToFarm(Customer.eType type, int id, bool entry)
    {
        var guest = Resources.Create("Prefab/human", Node).Add<Customer>();
        customer_list.Add(guest);
        if (entry)
            SetEntry(guest, eType.CUSTOMER, (int)type, id, reserve: true);
        else
            SetRandom(guest, eType.FIELD, (int)type, id);
        AddTurnCharactor(guest);
        return true;
    }

    /// <summary>Sends home the first guest of the kind, whichever room it lodges in.</summary>
    public void ReturnFromFarm(Customer.eType type)
    {
        if (customer_list.Find(guest => guest.type == type) is not { } guest)
            return;

        guest.ReturnBase();
        customer_list.Remove(guest);
    }

    /// <summary>
    /// A wild visitor comes for a visit area. A chick or a water bird takes a free spot in a plot, and does not come
    /// when there is none.
    /// </summary>
    public bool GoToFarm(WildAnimal.eType type, int id, bool entry)
    {
        switch (WildAnimal.TypeToCategory(type))
        {
            case WildAnimal.eCATEGORY.NORMAL:
                var animal = CreateVisitor<WildAnimal>(wild_animal_list);
                if (entry)
                    SetEntry(animal, eType.W_ENTRY, (int)type, id, reserve: true);
                else
                    SetRandom(animal, eType.FIELD, (int)type, id);
                AddTurnCharactor(animal);
                return true;

            case WildAnimal.eCATEGORY.CHILD or WildAnimal.eCATEGORY.FOWL:
                if (FindFreeSpot(WildAnimal.TypeToCategory(type)) is not var (plot, spot))
                    return false;

                var fowl = CreateVisitor<Fowl>(fowl_list);
                fowl.Open(manager, plot, spot, Character.eState.ENTRY, (int)type, id);
                facility_list[plot].ReserveWildAnimal(fowl, spot);
                return true;

            default:
                var bird = WildAnimal.TypeToCategory(type) == WildAnimal.eCATEGORY.BIRD;
                var small = CreateVisitor<SmallAnimal>(small_animal_list);
                if (entry)
                    SetEntry(small, bird ? eType.AIR_GATE : eType.SMALL_GATE, (int)type, id, reserve: false);
                else
                    SetRandom(small, bird ? eType.AIR : eType.SMALL, (int)type, id);
                return true;
        }
    }

    /// <summary>Sends home the visitor of the kind that came for the area. A fowl's spot is freed, which removes it.</summary>
    public void ReturnFromFarm(WildAnimal.eType type, int id)
    {
        switch (WildAnimal.TypeToCategory(type))
        {
            case WildAnimal.eCATEGORY.NORMAL:
                SendHome(wild_animal_list, type, id);
                break;

            case WildAnimal.eCATEGORY.CHILD or WildAnimal.eCATEGORY.FOWL:
                if (SendHome(fowl_list, type, id) is { } fowl)
                    facility_list[fowl.f_id].ReleaseWildAnimal(fowl.f_space);
                break;

            default:
                SendHome(small_animal_list, type, id);
                break;
        }
    }

    /// <summary>Whether a visitor of the kind would find room now.</summary>
    public bool IsGoToFarm(WildAnimal.eType type) => WildAnimal.TypeToCategory(type) switch
    {
        WildAnimal.eCATEGORY.NORMAL => true,
        WildAnimal.eCATEGORY.CHILD or WildAnimal.eCATEGORY.FOWL => FindFreeSpot(WildAnimal.TypeToCategory(type)) is not null,
        WildAnimal.eCATEGORY.BIRD => HasFreeTree(Facility.TreeInfo.eAnimal.BIRD),
        _ => HasFreeTree(Facility.TreeInfo.eAnimal.SMALL),
    };

    /// <summary>Holds a lane's first square for a newcomer. One that is taken stays taken, and the newcomer comes all the same.</summary>
    public void ReserveEntryPos(eType place) => ReseveSquare(ENTRY[(int)place], true, place);

    private static T? SendHome<T>(List<T> visitors, WildAnimal.eType type, int id)
        where T : WildAnimal
    {
        if (visitors.Find(visitor => visitor.type == type && visitor.my_id == id) is not { } visitor)
            return null;

        visitor.ReturnBase();
        visitors.Remove(visitor);
        return visitor;
    }

    private T CreateVisitor<T>(List<T> visitors)
        where T : WildAnimal, new()
    {
        var visitor = Resources.Create("Prefab/character", Node).Add<T>();
        visitors.Add(visitor);
        return visitor;
    }

    private void SetRandom(Character walker, eType place, int type, int id)
    {
        var square = ReseveRandomPos(place);
        walker.Open(manager, square, GetFieldPos(square, place), Character.eState.FIELD, type, id);
    }

    private void SetEntry(Character walker, eType place, int type, int id, bool reserve)
    {
        var square = ENTRY[(int)place];
        if (reserve)
            ReserveEntryPos(place);
        walker.Open(manager, square, GetRoutePos(square, place), Character.eState.ENTRY, type, id);
    }

    private (int Plot, int Spot)? FindFreeSpot(WildAnimal.eCATEGORY category)
    {
        for (var plot = 0; plot < Data.FACILITY_MAX; plot++)
        {
            if (facility_list[plot].IsFreeWild(category) is var spot and >= 0)
                return (plot, spot);
        }

        return null;
    }

    private bool HasFreeTree(Facility.TreeInfo.eAnimal animal) =>
        facility_list.Take(Facility.TreeInfo.PLANT_MAX).Any(plot => plot.IsFreeTree(animal));
}
