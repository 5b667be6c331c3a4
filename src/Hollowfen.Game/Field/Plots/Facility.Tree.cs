namespace Hollowfen.Game;

public sealed partial class Facility
{
    public TreeInfo tree_info { get; private set; } = null!;

    public eItem Tree() => tree_info.type;

    /// <summary>The plot's tree, if it has one, with a place for one bird and one climber.</summary>
    public sealed partial class TreeInfo
    {
        /// <summary>Only the plots below this number have room for a tree.</summary>
        public const int PLANT_MAX = 8;

        private const int GridRowsPerPlot = 5;

        /// <summary>The tree's column in the birds' and the climbers' grid, for a left and a right plot.</summary>
        private static readonly int[,] PLANT_MAP = { { 3, 7 }, { 0, 8 } };

        private readonly Facility f;
        private Node? selector;

        internal TreeInfo(Facility plot) => f = plot;

        public Node? obj { get; private set; }

        public SpriteRenderer? sprite { get; private set; }

        public ClipPlayer? anim { get; private set; }

        public eItem type { get; private set; } = eItem.NONE;

        public ePlant plant { get; private set; } = ePlant.NOTING;

        /// <summary>By <see cref="eAnimal"/>: the visitor that holds the place.</summary>
        public WildAnimal?[] reserve { get; } = new WildAnimal?[(int)eAnimal.MAX];

        /// <summary>By <see cref="eAnimal"/>: the tree's square in that visitor's grid.</summary>
        public int[] map_index { get; } = [-1, -1];

        /// <summary>Plants a tree and saves it.</summary>
        public void Create(eItem t, ePlant p, Node parent)
        {
            type = f.SaveData.SetFacilityTree(f.my_id, t);
            plant = f.SaveData.SetFacilityTreePlant(f.my_id, p);
            obj = Make(t, p, parent);
            sprite = obj.Get<SpriteRenderer>("contents/sprite");
            anim = obj.TryGet<ClipPlayer>();
            ControlSortingOrder(obj, eSortMode.FIELD, f.GetBaseOrder());
            map_index[(int)eAnimal.BIRD] = Square(eAnimal.BIRD, Map.eType.AIR);
            map_index[(int)eAnimal.SMALL] = Square(eAnimal.SMALL, Map.eType.SMALL);
        }

        /// <summary>Shows where a tree would stand.</summary>
        internal void Selector(eItem t, ePlant p, Node parent)
        {
            DelSelector();
            selector = Make(t, p, parent);
            ControlSortingOrder(selector, eSortMode.SELECT, SELECT_ORDER);
        }

        internal void DelSelector()
        {
            selector?.Destroy();
            selector = null;
        }

        /// <summary>Fells the tree and saves that.</summary>
        internal void Delete()
        {
            f.SaveData.SetFacilityTree(f.my_id, eItem.NONE);
            f.SaveData.SetFacilityTreePlant(f.my_id, ePlant.NOTING);
            Destroy();
        }

        private void Destroy()
        {
            DelSelector();
            Array.Clear(reserve);
            Array.Fill(map_index, -1);
            obj?.Destroy();
            (obj, sprite, anim, type, plant) = (null, null, null, eItem.NONE, ePlant.NOTING);
        }

        private Node Make(eItem kind, ePlant row, Node parent)
        {
            Node tree = Resources.Create("Prefab/facility_" + kind.ToString().ToLowerInvariant(), parent);
            tree.LocalPosition = plant_pos(row);
            return tree;
        }

        private Vector2 plant_pos(ePlant row) => new(TREE_BASE_LOCAL_X * f.Inward, TREE_BASE_LOCAL_Y - TREE_LOCAL_MARGIN * (int)row);

        private int Square(eAnimal animal, Map.eType grid)
        {
            int row = (int)plant + f.my_id / COLM * GridRowsPerPlot;
            return PLANT_MAP[(int)animal, f.my_id % COLM] + Map.COLM_MAX[(int)grid] * row;
        }
    }
}
