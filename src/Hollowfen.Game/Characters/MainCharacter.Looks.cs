using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

// Shared with the pictures' project, like the workers' and the guests' looks.
public partial class MainCharacter
{
    /// <summary>The looks of the two farmers on the normal farm, then on the resort.</summary>
    public static readonly Style[] style =
    [
        new(eCharacter.MAIN, eCloth.TYPE_1, eHat.TYPE_1, eHair.TYPE_1, eFace.TYPE_1, eEye.TYPE_1),
        new(eCharacter.MAIN, eCloth.TYPE_2, eHat.TYPE_1, eHair.TYPE_2, eFace.TYPE_1, eEye.TYPE_2),
        new(eCharacter.MAIN, eCloth.TYPE_3, eHat.TYPE_1, eHair.TYPE_1, eFace.TYPE_1, eEye.TYPE_1),
        new(eCharacter.MAIN, eCloth.TYPE_4, eHat.TYPE_1, eHair.TYPE_2, eFace.TYPE_1, eEye.TYPE_2),
    ];
}
