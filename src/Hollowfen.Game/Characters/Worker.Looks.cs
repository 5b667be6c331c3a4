/*
 * Lists the clothes, hat, hair, face, eyes and build of each worker, in one table that the figures
 * and the portraits share. A row is found by its position alone, which must equal the worker's
 * number in eType: rows 0 to 15 are the regular workers and rows 16 to 24 the special ones,
 * beginning at SPECIAL_1. A row added or moved in the middle would therefore give every later
 * worker another's look, and a new worker needs its row at the matching place. Each row is built
 * by Hand, which fills in what the workers have in common.
 */
using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

// Shared with the pictures' project, so that the portraits show the same people as the figures. There it hides nothing.
#pragma warning disable CS0109
public partial class Worker
{
    /// <summary>By <see cref="eType"/>: each worker's look, on the rig and in the portraits.</summary>
    public static new readonly Style[] style =
    [
        Hand(eCloth.TYPE_1, eHat.NONE, eHair.TYPE_3, eFace.TYPE_1, eEye.TYPE_3, eBuild.BROAD),
        Hand(eCloth.TYPE_2, eHat.NONE, eHair.TYPE_4, eFace.TYPE_1, eEye.TYPE_4, eBuild.SLIGHT),
        Hand(eCloth.TYPE_3, eHat.NONE, eHair.TYPE_5, eFace.TYPE_1, eEye.TYPE_5, eBuild.ROUND),
        Hand(eCloth.TYPE_4, eHat.NONE, eHair.TYPE_6, eFace.TYPE_1, eEye.TYPE_6, eBuild.TALL),
        Hand(eCloth.TYPE_5, eHat.TYPE_2, eHair.TYPE_7, eFace.TYPE_2, eEye.TYPE_4, eBuild.ROUND),
        Hand(eCloth.TYPE_6, eHat.NONE, eHair.TYPE_8, eFace.TYPE_1, eEye.TYPE_7, eBuild.TALL),
        Hand(eCloth.TYPE_7, eHat.NONE, eHair.TYPE_9, eFace.TYPE_1, eEye.TYPE_8),
        Hand(eCloth.TYPE_8, eHat.NONE, eHair.TYPE_10, eFace.TYPE_1, eEye.TYPE_9, eBuild.ELDER),
        Hand(eCloth.TYPE_9, eHat.NONE, eHair.TYPE_26, eFace.TYPE_1, eEye.TYPE_15, eBuild.BROAD),
        Hand(eCloth.TYPE_10, eHat.NONE, eHair.TYPE_27, eFace.TYPE_1, eEye.TYPE_17, eBuild.TALL),
        Hand(eCloth.TYPE_11, eHat.NONE, eHair.TYPE_28, eFace.TYPE_1, eEye.TYPE_18),
        Hand(eCloth.TYPE_12, eHat.NONE, eHair.TYPE_29, eFace.TYPE_3, eEye.TYPE_14, eBuild.BROAD),
        Hand(eCloth.TYPE_13, eHat.NONE, eHair.TYPE_30, eFace.TYPE_1, eEye.TYPE_19, eBuild.SLIGHT),
        Hand(eCloth.TYPE_14, eHat.NONE, eHair.TYPE_31, eFace.TYPE_3, eEye.TYPE_20, eBuild.TALL),
        Hand(eCloth.TYPE_15, eHat.NONE, eHair.TYPE_32, eFace.TYPE_1, eEye.TYPE_21, eBuild.ROUND),
        Hand(eCloth.TYPE_16, eHat.NONE, eHair.TYPE_33, eFace.TYPE_1, eEye.TYPE_22, eBuild.SLIGHT),
        Hand(eCloth.TYPE_17, eHat.NONE, eHair.TYPE_34, eFace.TYPE_1, eEye.TYPE_23, eBuild.TALL),
        Hand(eCloth.TYPE_18, eHat.TYPE_9, eHair.TYPE_35, eFace.TYPE_1, eEye.TYPE_4, eBuild.BROAD),
        Hand(eCloth.TYPE_19, eHat.TYPE_10, eHair.TYPE_36, eFace.TYPE_1, eEye.TYPE_3, eBuild.SLIGHT),
        Hand(eCloth.TYPE_20, eHat.TYPE_15, eHair.TYPE_21, eFace.TYPE_1, eEye.TYPE_6, eBuild.ROUND),
        Hand(eCloth.TYPE_21, eHat.TYPE_11, eHair.TYPE_31, eFace.TYPE_1, eEye.TYPE_3, eBuild.TALL),
        Hand(eCloth.TYPE_22, eHat.TYPE_12, eHair.TYPE_37, eFace.TYPE_1, eEye.TYPE_15),
        Hand(eCloth.TYPE_23, eHat.NONE, eHair.TYPE_38, eFace.TYPE_3, eEye.TYPE_4, eBuild.BROAD),
        Hand(eCloth.TYPE_24, eHat.TYPE_13, eHair.TYPE_39, eFace.TYPE_1, eEye.TYPE_4, eBuild.ELDER),
        Hand(eCloth.TYPE_25, eHat.TYPE_14, eHair.TYPE_40, eFace.TYPE_1, eEye.TYPE_1, eBuild.SLIGHT),
    ];

    /// <summary>
    /// Sets the character to WORKER, so that a row names only what differs from one worker to the
    /// next. A row without a build gets STANDARD, as WORKER_7, WORKER_11 and SPECIAL_6 do. A worker
    /// without a hat still has to say eHat.NONE, since only the build has a default.
    /// </summary>
    private static Style Hand(eCloth cloth, eHat hat, eHair hair, eFace face, eEye eye, eBuild build = eBuild.STANDARD) =>
        new(eCharacter.WORKER, cloth, hat, hair, face, eye, build);
}
