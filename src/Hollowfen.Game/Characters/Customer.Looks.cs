using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

public partial class Customer
{
    /// <summary>By kind: the guest's look on the rig. The hotel and the album dress guests with it too.</summary>
    public static readonly Style[] style =
    [
        Guest(eCloth.TYPE_1, eHat.NONE, eHair.TYPE_11, eFace.TYPE_1, eEye.TYPE_5),
        Guest(eCloth.TYPE_2, eHat.NONE, eHair.TYPE_12, eFace.TYPE_1, eEye.TYPE_1),
        Guest(eCloth.TYPE_3, eHat.NONE, eHair.TYPE_13, eFace.TYPE_3, eEye.TYPE_10),
        Guest(eCloth.TYPE_4, eHat.TYPE_3, eHair.TYPE_14, eFace.TYPE_1, eEye.TYPE_5),
        Guest(eCloth.TYPE_5, eHat.NONE, eHair.TYPE_15, eFace.TYPE_1, eEye.TYPE_11),
        Guest(eCloth.TYPE_7, eHat.NONE, eHair.TYPE_16, eFace.TYPE_1, eEye.TYPE_5),
        Guest(eCloth.TYPE_8, eHat.TYPE_4, eHair.TYPE_17, eFace.TYPE_1, eEye.TYPE_1),
        Guest(eCloth.TYPE_9, eHat.TYPE_5, eHair.TYPE_18, eFace.TYPE_1, eEye.TYPE_12),
        Guest(eCloth.TYPE_10, eHat.TYPE_6, eHair.TYPE_1, eFace.TYPE_1, eEye.TYPE_1),
        Guest(eCloth.TYPE_11, eHat.NONE, eHair.TYPE_19, eFace.TYPE_1, eEye.TYPE_13),
        Guest(eCloth.TYPE_12, eHat.NONE, eHair.TYPE_20, eFace.TYPE_3, eEye.TYPE_14),
        Guest(eCloth.TYPE_13, eHat.NONE, eHair.TYPE_21, eFace.TYPE_1, eEye.TYPE_15),
        Guest(eCloth.TYPE_14, eHat.NONE, eHair.TYPE_22, eFace.TYPE_1, eEye.TYPE_15),
        Guest(eCloth.TYPE_15, eHat.TYPE_7, eHair.TYPE_23, eFace.TYPE_1, eEye.TYPE_15),
        Guest(eCloth.TYPE_16, eHat.NONE, eHair.TYPE_24, eFace.TYPE_2, eEye.TYPE_16),
        Guest(eCloth.TYPE_17, eHat.TYPE_8, eHair.TYPE_21, eFace.TYPE_1, eEye.TYPE_15),
        Guest(eCloth.TYPE_18, eHat.NONE, eHair.TYPE_25, eFace.TYPE_4, eEye.TYPE_15),
    ];

    /// <summary>By kind and by <see cref="Character.eMOTIONTYPE"/>: how many numbered variants of standing and walking it has.</summary>
    private static readonly int[,] motion_pattarn = OneVariantEach();

    private static Style Guest(eCloth cloth, eHat hat, eHair hair, eFace face, eEye eye) => new(eCharacter.CUSTOMER, cloth, hat, hair, face, eye);

    // Every guest stands and walks one way.
    private static int[,] OneVariantEach()
    {
        var table = new int[(int)eType.MAX, 2];
        for (var kind = 0; kind < table.GetLength(0); kind++)
            (table[kind, 0], table[kind, 1]) = (1, 1);
        return table;
    }
}
