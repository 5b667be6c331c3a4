namespace Hollowfen.Game;

public sealed partial class PartsController
{
    /// <summary>The kind of figure, which chooses the sheet of clothes.</summary>
    public enum eCharacter
    {
        MAIN, WORKER, CUSTOMER,
    }

    /// <summary>An outfit on the sheet of a kind of figure.</summary>
    public enum eCloth
    {
        TYPE_1, TYPE_2, TYPE_3, TYPE_4, TYPE_5, TYPE_6, TYPE_7, TYPE_8, TYPE_9, TYPE_10,
        TYPE_11, TYPE_12, TYPE_13, TYPE_14, TYPE_15, TYPE_16, TYPE_17, TYPE_18, TYPE_19, TYPE_20,
        TYPE_21, TYPE_22, TYPE_23, TYPE_24, TYPE_25, MAX,
    }

    /// <summary>A hat.</summary>
    public enum eHat
    {
        NONE, TYPE_1, TYPE_2, TYPE_3, TYPE_4, TYPE_5, TYPE_6, TYPE_7, TYPE_8, TYPE_9,
        TYPE_10, TYPE_11, TYPE_12, TYPE_13, TYPE_14, TYPE_15,
    }

    /// <summary>A hair style in its colour.</summary>
    public enum eHair
    {
        TYPE_1, TYPE_2, TYPE_3, TYPE_4, TYPE_5, TYPE_6, TYPE_7, TYPE_8, TYPE_9, TYPE_10,
        TYPE_11, TYPE_12, TYPE_13, TYPE_14, TYPE_15, TYPE_16, TYPE_17, TYPE_18, TYPE_19, TYPE_20,
        TYPE_21, TYPE_22, TYPE_23, TYPE_24, TYPE_25, TYPE_26, TYPE_27, TYPE_28, TYPE_29, TYPE_30,
        TYPE_31, TYPE_32, TYPE_33, TYPE_34, TYPE_35, TYPE_36, TYPE_37, TYPE_38, TYPE_39, TYPE_40,
    }

    /// <summary>A face.</summary>
    public enum eFace
    {
        TYPE_1, TYPE_2, TYPE_3, TYPE_4,
    }

    /// <summary>An eye colour.</summary>
    public enum eEye
    {
        TYPE_1, TYPE_2, TYPE_3, TYPE_4, TYPE_5, TYPE_6, TYPE_7, TYPE_8, TYPE_9, TYPE_10,
        TYPE_11, TYPE_12, TYPE_13, TYPE_14, TYPE_15, TYPE_16, TYPE_17, TYPE_18, TYPE_19, TYPE_20,
        TYPE_21, TYPE_22, TYPE_23,
    }

    /// <summary>The views of one hat.</summary>
    public enum ePartsHat
    {
        NONE, DOWN_1, SIDE_1, UP_1, MAX = UP_1,
    }

    /// <summary>The views of one hair style.</summary>
    public enum ePartsHair
    {
        NONE, DOWN_1, SIDE_1, UP_1, MAX = UP_1,
    }

    /// <summary>The views of one face.</summary>
    public enum ePartsFace
    {
        NONE, DOWN_1, SIDE_1, MAX = SIDE_1,
    }

    /// <summary>The pieces of one outfit.</summary>
    public enum ePartsCloth
    {
        NONE,
        BODY_DOWN_1, BODY_DOWN_2,
        BODY_SIDE_1, BODY_SIDE_2, BODY_SIDE_3, BODY_SIDE_4,
        BODY_UP_1, BODY_UP_2,
        ARM_DOWN_1, ARM_DOWN_2, ARM_DOWN_3, ARM_DOWN_4, ARM_DOWN_5, ARM_DOWN_6, ARM_DOWN_7,
        ARM_SIDE_1, ARM_SIDE_2, ARM_SIDE_3, ARM_SIDE_4, ARM_SIDE_5, ARM_SIDE_6, ARM_SIDE_7, ARM_SIDE_8, ARM_SIDE_9,
        ARM_UP_1, ARM_UP_2, ARM_UP_3, ARM_UP_4,
        LEG_DOWN_1, LEG_DOWN_2, LEG_DOWN_3, LEG_DOWN_4,
        LEG_SIDE_1, LEG_SIDE_2, LEG_SIDE_3, LEG_SIDE_4, LEG_SIDE_5,
        LEG_UP_1, LEG_UP_2, LEG_UP_3,
        MAX = LEG_UP_3,
    }

    /// <summary>What a figure can hold or wear besides its clothes.</summary>
    public enum ePartsItem
    {
        NONE, BAG_1, BAG_2, BINO, CUT, HUM_1, HUM_2, ROD_1, ROD_2, SWEAT,
        WOOD, FORK, KART, GOG_1, GOG_2, PAUL, MOP, KART_2,
    }

    /// <summary>The motions that all figures share.</summary>
    public enum eAnimType
    {
        _STAY_1_DOWN, _WALK_1_DOWN, _STAY_1_SIDE, _STAY_2_SIDE, _WALK_1_SIDE, _WALK_2_SIDE,
        _STAY_1_UP, _WALK_1_UP, _CUT_1_DOWN, _CUT_2_DOWN, _GET_1_UP, _GET_2_SIDE,
        _FISHING_1_SIDE, _CONST_1_SIDE, _CONST_2_SIDE, _SUPRISE_1_UP, _POSE_1_DOWN, _HUG_1_UP,
        _BINOCULARS_1_DOWN, MAX,
    }

    /// <summary>A look: everything that tells one figure from another.</summary>
    public sealed record Style(
        eCharacter character, eCloth cloth, eHat hat, eHair hair, eFace face, eEye eye, eBuild build = eBuild.STANDARD);

    public sealed partial class Parts
    {
        /// <summary>The layers of a figure.</summary>
        public enum eType
        {
            HAT, HAIR, FACE, EYE, BODY, ARM_R, ARM_L, LEG_R, LEG_L, ITEM1, ITEM2, ITEM3, SHADOW, MAX,
        }
    }
}
