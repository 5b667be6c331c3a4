namespace Hollowfen.Game;

/// <summary>The story's director. While its state is not <see cref="eState.NONE"/>, the rest of the game holds back.</summary>
public sealed partial class Event : Component
{
    /// <summary>The scenes of the story and the steps of the tutorial, in the order in which they are played.</summary>
    public enum eState
    {
        NONE = -1,
        CHARACTER_SELECT,
        OPENING,
        TUTORIAL_GRASS_CUT,
        TUTORIAL_OFFICE_FACILITY,
        TUTORIAL_CASHER_FACILITY,
        TUTORIAL_SELECT_FACILITY_CATEGORY,
        TUTORIAL_SELECT_FACILITY,
        TUTORIAL_FAILICY_OK,
        TUTORIAL_CONSTRUCT,
        TUTORIAL_PRESENT_BOX,
        TUTORIAL_FIX_CONSTRUCT,
        TUTORIAL_FIX_FACILITY,
        TUTORIAL_OFFICE_ANIMAL,
        TUTORIAL_CASHER_ANIMAL,
        TUTORIAL_SELECT_ANIMAL,
        TUTORIAL_ANIMAL_OK,
        TUTORIAL_ANIMAL_COME,
        TUTORIAL_HARVEST,
        TUTORIAL_STORE,
        TUTORIAL_LAST,
        OPENING_FINISH,
        KEEP_OUT_GRASS_CUT,
        ENDING,
        RESORT,
        MAX,
    }

    public eState state { get; internal set; } = eState.NONE;
}
