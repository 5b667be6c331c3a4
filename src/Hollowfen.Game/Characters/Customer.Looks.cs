/*
 * Gives every guest kind its fixed clothes, hat, hair, face, eyes and build. Initialize passes
 * style[type] to the rig's controller, so the position in the array is the only link to a kind and
 * the entries must follow eType's order. CUSTOMER_RESORT_1, for example, is number 9 and gets the
 * tenth entry, the one with cloth TYPE_11.
 */
using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

// Shared with the pictures' project, which draws each guest's clothes in the guest's build.
public partial class Customer
{
    /// <summary>By kind: the guest's look on the rig. The hotel and the album dress guests with it too.</summary>
    public static readonly Style[] style =
    [
        Guest(eCloth.TYPE_1, eHat.NONE, eHair.TYPE_11, eFace.TYPE_1, eEye.TYPE_5, eBuild.TALL),
        Guest(eCloth.TYPE_2, eHat.NONE, eHair.TYPE_12, eFace.TYPE_1, eEye.TYPE_1, eBuild.SLIGHT),
        Guest(eCloth.TYPE_3, eHat.NONE, eHair.TYPE_13, eFace.TYPE_3, eEye.TYPE_10, eBuild.BROAD),
        Guest(eCloth.TYPE_4, eHat.TYPE_3, eHair.TYPE_14, eFace.TYPE_1, eEye.TYPE_5, eBuild.ROUND),
        Guest(eCloth.TYPE_5, eHat.NONE, eHair.TYPE_15, eFace.TYPE_1, eEye.TYPE_11, eBuild.TALL),
        Guest(eCloth.TYPE_7, eHat.NONE, eHair.TYPE_16, eFace.TYPE_1, eEye.TYPE_5, eBuild.ELDER),
        Guest(eCloth.TYPE_8, eHat.TYPE_4, eHair.TYPE_17, eFace.TYPE_1, eEye.TYPE_1, eBuild.ROUND),
        Guest(eCloth.TYPE_9, eHat.TYPE_5, eHair.TYPE_18, eFace.TYPE_1, eEye.TYPE_12, eBuild.ROUND),
        Guest(eCloth.TYPE_10, eHat.TYPE_6, eHair.TYPE_1, eFace.TYPE_1, eEye.TYPE_1, eBuild.TALL),
        Guest(eCloth.TYPE_11, eHat.NONE, eHair.TYPE_19, eFace.TYPE_1, eEye.TYPE_13, eBuild.BROAD),
        Guest(eCloth.TYPE_12, eHat.NONE, eHair.TYPE_20, eFace.TYPE_3, eEye.TYPE_14),
        Guest(eCloth.TYPE_13, eHat.NONE, eHair.TYPE_21, eFace.TYPE_1, eEye.TYPE_15, eBuild.ROUND),
        Guest(eCloth.TYPE_14, eHat.NONE, eHair.TYPE_22, eFace.TYPE_1, eEye.TYPE_15, eBuild.TALL),
        Guest(eCloth.TYPE_15, eHat.TYPE_7, eHair.TYPE_23, eFace.TYPE_1, eEye.TYPE_15, eBuild.SLIGHT),
        Guest(eCloth.TYPE_16, eHat.NONE, eHair.TYPE_24, eFace.TYPE_2, eEye.TYPE_16, eBuild.ELDER),
        Guest(eCloth.TYPE_17, eHat.TYPE_8, eHair.TYPE_21, eFace.TYPE_1, eEye.TYPE_15, eBuild.BROAD),
        Guest(eCloth.TYPE_18, eHat.NONE, eHair.TYPE_25, eFace.TYPE_4, eEye.TYPE_15),
    ];

    /// <summary>
    /// Fills in eCharacter.CUSTOMER, so that an entry cannot name another figure's parts. The build
    /// may be left out and is then STANDARD, as for CUSTOMER_RESORT_2 and CUSTOMER_RESORT_8. Cloth
    /// numbers cannot be worked out from the kind, since the list goes from TYPE_5 straight to
    /// TYPE_7.
    /// </summary>
    private static Style Guest(eCloth cloth, eHat hat, eHair hair, eFace face, eEye eye, eBuild build = eBuild.STANDARD) =>
        new(eCharacter.CUSTOMER, cloth, hat, hair, face, eye, build);
}
