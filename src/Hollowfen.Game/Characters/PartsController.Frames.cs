/*
 * Holds the table of which picture each layer shows in each animation, and turns it into numbers
 * once, when the class's static fields are filled. The outer index of parts_list is eAnimType and
 * the columns follow Parts.eType from HAT to ITEM3, so an animation added or moved in the
 * enumeration needs its rows at the same position, twelve entries in each. ReadPiece converts the
 * texts, and pieces keeps the results; it has to stand below parts_list, because static fields are
 * filled in written order. SetParts reads pieces at a frame change, and FrameEvent checks the
 * frame number against FrameCount first.
 */
namespace Hollowfen.Game;

public sealed partial class PartsController
{
    /// <summary>
    /// Hides a layer: ReadPiece gives 0 for it without parsing, and 0 is the empty picture. An item
    /// layer still shows what SetItem put there. The eye column holds nothing else, because
    /// SetParts colours that layer and leaves its picture alone.
    /// </summary>
    private const string NONE = nameof(NONE);
    /// <summary>
    /// The text must match an enumeration member, after the layer's prefix for clothes, so one
    /// constant gives a different number by column: ePartsHat.DOWN_1 is 1, ARM_DOWN_1 is 9 and
    /// LEG_DOWN_1 is 29. The face keeps this view in the UP rows too, as ePartsFace has no UP
    /// member.
    /// </summary>
    private const string DOWN_1 = nameof(DOWN_1);
    /// <summary>
    /// In _WALK_1_DOWN the arms trade this and DOWN_3 between frames 0 and 2, while the legs trade
    /// it with DOWN_1, so the two sides alternate.
    /// </summary>
    private const string DOWN_2 = nameof(DOWN_2);
    private const string DOWN_3 = nameof(DOWN_3);
    private const string DOWN_4 = nameof(DOWN_4);
    private const string DOWN_5 = nameof(DOWN_5);
    /// <summary>
    /// For arms only, like DOWN_5 and DOWN_7: ePartsCloth has no body or leg with these numbers, so
    /// Enum.Parse would throw on them in those columns.
    /// </summary>
    private const string DOWN_6 = nameof(DOWN_6);
    private const string DOWN_7 = nameof(DOWN_7);
    /// <summary>
    /// The side rows leave the left arm and left leg at NONE, so the right arm and right leg
    /// columns carry the limbs.
    /// </summary>
    private const string SIDE_1 = nameof(SIDE_1);
    private const string SIDE_2 = nameof(SIDE_2);
    private const string SIDE_3 = nameof(SIDE_3);
    private const string SIDE_4 = nameof(SIDE_4);
    private const string SIDE_5 = nameof(SIDE_5);
    private const string SIDE_6 = nameof(SIDE_6);
    private const string SIDE_7 = nameof(SIDE_7);
    /// <summary>
    /// For arms only. It stays the same through _WALK_2_SIDE while the leg changes between SIDE_2,
    /// SIDE_1 and SIDE_3.
    /// </summary>
    private const string SIDE_8 = nameof(SIDE_8);
    private const string SIDE_9 = nameof(SIDE_9);
    /// <summary>
    /// Standing and walking upwards take this for hat, hair, body and legs but DOWN pieces for the
    /// arms; ARM_UP_1 serves _GET_1_UP and _HUG_1_UP.
    /// </summary>
    private const string UP_1 = nameof(UP_1);
    private const string UP_2 = nameof(UP_2);
    private const string UP_3 = nameof(UP_3);
    private const string UP_4 = nameof(UP_4);

    /// <summary>
    /// The picture on each layer, by animation and frame. The columns are hat, hair, face, eye, body, right arm, left arm,
    /// right leg, left leg and the three items.
    /// </summary>
    private static readonly string[][][] parts_list =
    [
        // _STAY_1_DOWN
        [[DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_1, DOWN_1, NONE, NONE, NONE]],
        // _WALK_1_DOWN
        [
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_2, DOWN_3, DOWN_2, DOWN_1, NONE, NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_1, DOWN_1, NONE, NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_3, DOWN_2, DOWN_1, DOWN_2, NONE, NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_1, DOWN_1, NONE, NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_2, DOWN_3, DOWN_2, DOWN_1, NONE, NONE, NONE],
        ],
        // _STAY_1_SIDE
        [[SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_1, NONE, SIDE_1, NONE, NONE, NONE, NONE]],
        // _STAY_2_SIDE
        [[SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_8, NONE, SIDE_1, NONE, NONE, NONE, NONE]],
        // _WALK_1_SIDE
        [
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_2, NONE, SIDE_2, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_1, NONE, SIDE_1, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_3, NONE, SIDE_3, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_1, NONE, SIDE_1, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_2, NONE, SIDE_2, NONE, NONE, NONE, NONE],
        ],
        // _WALK_2_SIDE
        [
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_8, NONE, SIDE_2, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_8, NONE, SIDE_1, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_8, NONE, SIDE_3, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_8, NONE, SIDE_1, NONE, NONE, NONE, NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_8, NONE, SIDE_2, NONE, NONE, NONE, NONE],
        ],
        // _STAY_1_UP
        [[UP_1, UP_1, DOWN_1, NONE, UP_1, DOWN_1, DOWN_1, UP_1, UP_1, NONE, NONE, NONE]],
        // _WALK_1_UP
        [
            [UP_1, UP_1, DOWN_1, NONE, UP_1, DOWN_2, DOWN_3, UP_2, UP_1, NONE, NONE, NONE],
            [UP_1, UP_1, DOWN_1, NONE, UP_1, DOWN_1, DOWN_1, UP_1, UP_1, NONE, NONE, NONE],
            [UP_1, UP_1, DOWN_1, NONE, UP_1, DOWN_3, DOWN_2, UP_1, UP_2, NONE, NONE, NONE],
            [UP_1, UP_1, DOWN_1, NONE, UP_1, DOWN_1, DOWN_1, UP_1, UP_1, NONE, NONE, NONE],
            [UP_1, UP_1, DOWN_1, NONE, UP_1, DOWN_2, DOWN_3, UP_2, UP_1, NONE, NONE, NONE],
        ],
        // _CUT_1_DOWN
        [
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_2, DOWN_1, "CUT", NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_1, DOWN_1, "CUT", NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_1, DOWN_2, "CUT", NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_1, DOWN_1, "CUT", NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_2, DOWN_1, "CUT", NONE, NONE],
        ],
        // _CUT_2_DOWN
        [
            [NONE, DOWN_1, DOWN_1, NONE, DOWN_2, DOWN_6, DOWN_6, NONE, NONE, "GOG_1", NONE, NONE],
            [NONE, DOWN_1, DOWN_1, NONE, DOWN_2, DOWN_7, DOWN_7, NONE, NONE, "GOG_1", NONE, NONE],
            [NONE, DOWN_1, DOWN_1, NONE, DOWN_2, DOWN_6, DOWN_6, NONE, NONE, "GOG_1", NONE, NONE],
        ],
        // _GET_1_UP
        [
            [UP_1, UP_1, DOWN_1, NONE, UP_1, UP_2, UP_2, UP_1, UP_1, NONE, NONE, NONE],
            [UP_1, UP_1, DOWN_1, NONE, UP_1, UP_1, UP_1, UP_1, UP_1, NONE, NONE, NONE],
            [UP_1, UP_1, DOWN_1, NONE, UP_1, UP_2, UP_2, UP_1, UP_1, NONE, NONE, NONE],
        ],
        // _GET_2_SIDE
        [[SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_1, SIDE_1, NONE, SIDE_1, NONE, NONE, NONE, NONE]],
        // _FISHING_1_SIDE
        [
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_2, SIDE_6, NONE, SIDE_5, NONE, NONE, "ROD_1", NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_3, SIDE_7, NONE, SIDE_5, NONE, NONE, "ROD_2", NONE],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_2, SIDE_6, NONE, SIDE_5, NONE, NONE, "ROD_1", NONE],
        ],
        // _CONST_1_SIDE
        [
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_2, SIDE_4, NONE, SIDE_4, NONE, NONE, "HUM_1", "WOOD"],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_2, SIDE_5, NONE, SIDE_4, NONE, NONE, "HUM_2", "WOOD"],
            [SIDE_1, SIDE_1, SIDE_1, NONE, SIDE_2, SIDE_4, NONE, SIDE_4, NONE, NONE, "HUM_1", "WOOD"],
        ],
        // _CONST_2_SIDE
        [
            [NONE, SIDE_1, SIDE_1, NONE, SIDE_4, SIDE_9, NONE, NONE, NONE, "GOG_2", "HUM_1", "PAUL"],
            [NONE, SIDE_1, SIDE_1, NONE, SIDE_4, SIDE_9, NONE, NONE, NONE, "GOG_2", "HUM_2", "PAUL"],
            [NONE, SIDE_1, SIDE_1, NONE, SIDE_4, SIDE_9, NONE, NONE, NONE, "GOG_2", "HUM_1", "PAUL"],
        ],
        // _SUPRISE_1_UP
        [[UP_1, UP_1, DOWN_1, NONE, UP_1, UP_4, UP_4, UP_3, UP_3, NONE, "SWEAT", "SWEAT"]],
        // _POSE_1_DOWN
        [
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_4, DOWN_4, DOWN_3, DOWN_3, NONE, NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_5, DOWN_5, DOWN_4, DOWN_4, NONE, NONE, NONE],
            [DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_4, DOWN_4, DOWN_3, DOWN_3, NONE, NONE, NONE],
        ],
        // _HUG_1_UP
        [[UP_1, UP_1, DOWN_1, NONE, UP_2, UP_1, UP_3, UP_1, UP_1, NONE, NONE, NONE]],
        // _BINOCULARS_1_DOWN
        [[DOWN_1, DOWN_1, DOWN_1, NONE, DOWN_1, DOWN_1, DOWN_1, DOWN_1, DOWN_1, "BINO", NONE, NONE]],
    ];

    /// <summary><see cref="parts_list"/> with each text read as its layer's enumeration, so that a frame change parses nothing.</summary>
    private static readonly int[][][] pieces =
        [.. parts_list.Select(frames => frames.Select(frame => frame.Select(ReadPiece).ToArray()).ToArray())];

    /// <summary>The last frame of an animation of several repeats its first.</summary>
    public static int FrameCount(eAnimType type) => parts_list[(int)type].Length;

    /// <summary>
    /// The column index is the layer, which chooses the enumeration to parse, and clothes first get
    /// the layer's prefix: DOWN_2 in column 5, ARM_R, becomes ARM_DOWN_2, which is 10. For outfit
    /// TYPE_3, SheetIndex later makes that 2 * 40 + 10 = 90. Both arms share one prefix, as do both
    /// legs, so left and right draw on the same pictures. NONE has to be caught first, since a
    /// prefix would make it BODY_NONE, which does not exist. A misspelt entry throws while the
    /// static fields are filled, so the whole class fails at its first use, not just the animation
    /// concerned.
    /// </summary>
    private static int ReadPiece(string entry, int layer) => entry == NONE ? 0 : (Parts.eType)layer switch
    {
        Parts.eType.HAT => (int)Enum.Parse<ePartsHat>(entry),
        Parts.eType.HAIR => (int)Enum.Parse<ePartsHair>(entry),
        Parts.eType.FACE => (int)Enum.Parse<ePartsFace>(entry),
        >= Parts.eType.ITEM1 => (int)Enum.Parse<ePartsItem>(entry),
        _ => (int)Enum.Parse<ePartsCloth>(Parts.type2string[layer] + entry),
    };
}
