namespace Hollowfen.Game;

public sealed partial class Facility
{
    public AnimalInfo animal_info { get; private set; } = null!;

    public bool IsThereAnimals(int id) => animal_info.animals[id] is not null;

    /// <summary>The places where a feeding, a bar or a full store's balloon can show: each animal, the tree and the river.</summary>
    public int PopUpSlots => AnimalCount() + (HasTree ? 1 : 0) + (IsOpenForFishing ? 1 : 0);

    /// <summary>The animals on the ground; what hangs in the tree is not counted.</summary>
    public int AnimalCount() => (IsThereAnimals(0) ? 1 : 0) + (IsThereAnimals(1) ? 1 : 0);

    /// <summary>The kind in a slot. An animal counts from the moment it is ordered, and no longer once it is sold.</summary>
    public FarmAnimal.eType Animal(int id) => animal_info.types[id];

    private Node SlotParent(int slot) => slot == TreeSlot ? tree_info.obj ?? Node : Node;

    private FarmAnimal PlaceAnimal(FarmAnimal.eType kind, int slot, bool ready)
    {
        FarmAnimal.eState pose = ready ? FarmAnimal.eState._STAY_1 : FarmAnimal.eState._STAY_2;
        return animal_info.Create(kind, pose, SlotParent(slot), slot, ADD_ANIMAL_ORDER[slot] + GetBaseOrder());
    }

    private void RestoreAnimals()
    {
        animal_info = new AnimalInfo(this);
        Record.give_grass.CopyTo(animal_info.give_grass, 0);
        for (int slot = 0; slot < ANIMAL_MAX; slot++)
        {
            FarmAnimal.eType kind = Record.farm_animals[slot];
            if (kind == FarmAnimal.eType.NONE)
                continue;
            int needed = AnimalInfo.FeedingsFor(FarmAnimal.TypeToPrefix(kind));
            PlaceAnimal(kind, slot, ready: slot == TreeSlot ? animal_info.honey_time == 0 : animal_info.give_grass[slot] >= needed);
        }

        if (animal_info.animals[TreeSlot] is not { } inTree)
            return;
        if (animal_info.honey_time == 0)
            HoneyHarvestTime();
        else
            RunTreeBar(inTree);
    }

    /// <summary>The plot's three animal slots: two on the ground and one in its tree.</summary>
    public sealed class AnimalInfo
    {
        public const int GIVE_GRASS_MAX = 2;
        public const int GIVE_GRASS_HORSE_MAX = 3;

        private readonly Facility f;
        private FarmAnimal? selector;

        internal AnimalInfo(Facility plot) => f = plot;

        public enum ePos
        {
            LEFT,
            RIGHT,
            TREE,
        }

        public FarmAnimal?[] animals { get; } = new FarmAnimal?[ANIMAL_MAX];

        public FarmAnimal.eType[] types { get; } = [FarmAnimal.eType.NONE, FarmAnimal.eType.NONE, FarmAnimal.eType.NONE];

        /// <summary>Whether the bus is on its way to bring or fetch the slot's animal.</summary>
        public bool[] shoping { get; } = new bool[ANIMAL_MAX];

        /// <summary>The feedings that each animal on the ground has had since its last harvest.</summary>
        public int[] give_grass { get; } = new int[ANIMAL_GAUGE_MAX];

        /// <summary>When the tree's animal began to produce; 0 once its product is ready.</summary>
        public long honey_time => (long)f.timer[TreeSlot];

        /// <summary>How often an animal must be fed between harvests. Those that race or perform eat more.</summary>
        public static int FeedingsFor(FarmAnimal.ePrefix species) =>
            species == FarmAnimal.ePrefix.HORSE || FarmAnimal.Performs(species) ? GIVE_GRASS_HORSE_MAX : GIVE_GRASS_MAX;

        /// <summary>Puts an animal into a slot and saves its kind.</summary>
        internal FarmAnimal Create(FarmAnimal.eType type, FarmAnimal.eState state, Node parent, int index, int order)
        {
            types[index] = f.SaveData.SetFacilityFarmAnimal(f.my_id, index, type);
            ShopingOff(index);
            return animals[index] = Make(type, state, parent, index, order, select: false);
        }

        /// <summary>Shows how an animal would look in a slot.</summary>
        internal void Selector(FarmAnimal.eType type, FarmAnimal.eState state, Node parent, int index, int order)
        {
            DelSelector();
            selector = Make(type, state, parent, index, order, select: true);
        }

        internal void DelSelector()
        {
            selector?.Node.Destroy();
            selector = null;
        }

        /// <summary>Empties a slot and saves that.</summary>
        internal void Delete(int index)
        {
            ShopingOff(index);
            f.SaveData.SetFacilityFarmAnimal(f.my_id, index, FarmAnimal.eType.NONE);
            Destroy(index);
        }

        internal void Shoping(int index) => shoping[index] = true;

        private void ShopingOff(int index) => shoping[index] = false;

        private void Destroy(int index)
        {
            animals[index]?.Node.Destroy();
            animals[index] = null;
            types[index] = FarmAnimal.eType.NONE;
        }

        private FarmAnimal Make(FarmAnimal.eType type, FarmAnimal.eState state, Node parent, int index, int order, bool select)
        {
            bool isGreatWhale = type is FarmAnimal.eType.BLUE_WHALE_1 or FarmAnimal.eType.SPERM_WHALE_1;
            Vector3 pos = index == TreeSlot ? HONEY_LPOS : isGreatWhale ? WhalePositions[index] : ANIMAL_POS[(int)f.prefix][index];
            FarmAnimal animal = Resources.Create("Prefab/farmanimal", parent).Add<FarmAnimal>();
            animal.Open(f, type, state, pos, index, order, select);
            return animal;
        }
    }
}
