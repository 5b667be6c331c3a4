namespace Hollowfen.Game;

public partial class Facility
{
    /// <summary>What stands on a plot. The numbers are saved.</summary>
    public enum eState
    {
        /// <summary>This farm has no such plot.</summary>
        NONE = -1,
        GRASS,

        /// <summary>Every patch is cut. Never saved, so the grass is back at the next start.</summary>
        EMPTY,
        CONSTRUCT,

        /// <summary>Built, and waiting for the tap that opens it.</summary>
        FIX,
        ACTIVE,
        MAX,
    }

    /// <summary>The facilities, by family and grade: the normal farm's, then the resort's. The numbers are saved.</summary>
    public enum eType
    {
        NONE = -1,
        GRAZE_1,
        POULTRY_1,
        STABLE_1,
        RIVER_1,
        GRAZE_2,
        POULTRY_2,
        STABLE_2,
        RIVER_2,
        GRAZE_3,
        POULTRY_3,
        STABLE_3,
        NET_1,
        LANDSHOW_1,
        UNDERWATERSHOW_1,
        ROCKYSPOT_1,
        NET_2,
        NET_3,
        LANDSHOW_2,
        UNDERWATERSHOW_2,
        ROCKYSPOT_2,
        LANDSHOW_3,
        UNDERWATERSHOW_3,
        MAX,
    }

    /// <summary>The families of facilities. Rivers and rocky spots are for fishing.</summary>
    public enum ePrefix
    {
        GRAZE,
        POULTRY,
        STABLE,
        RIVER,
        NET,
        LANDSHOW,
        UNDERWATERSHOW,
        ROCKYSPOT,
        MAX,
    }

    /// <summary>The trees: three for the normal farm, then three for the resort. The numbers are saved.</summary>
    public enum eItem
    {
        NONE = -1,
        TREE_1,
        TREE_2,
        TREE_3,
        TREE_4,
        TREE_5,
        TREE_6,
        MAX,
    }

    /// <summary>Why sorting orders are shifted: for a see-through preview, for a plot's row, or to stand in a panel.</summary>
    public enum eSortMode
    {
        SELECT,
        FIELD,
        MENU,
    }

    public partial class TreeInfo
    {
        /// <summary>The two kinds of visitor that sit in a tree.</summary>
        public enum eAnimal
        {
            BIRD,
            SMALL,
            MAX,
        }

        /// <summary>The row beside the plot that its tree stands in. The numbers are saved.</summary>
        public enum ePlant
        {
            NOTING = -1,
            TOP,
            CENTER,
            BOTTOM,
            MAX,
        }
    }
}
