/*
 * Registers three balloon prefabs that share one shell: Balloon builds the frame, tail and
 * clipping window, and each template passes in its own "contents" node. In the meadow and resort
 * balloons that node carries the animator, whose clips reach the child named "animals" by name, so
 * the name must match in both places. Smaller nodes such as the intruders run their own looping
 * clips, where an empty path means the node itself.
 */
namespace Hollowfen.Content;

/// <summary>
/// The grandfather's three balloons. Each clips its picture to its window, so that the picture can slide from one meadow to
/// the other, and opens with "op_appear".
/// </summary>
internal sealed class BalloonTemplates : IContentModule
{
    private const float Width = 1.6f;
    private const float Height = 0.86f;
    /// <summary>
    /// Frame, window and contents share this centre. Half the height is 0.43, which puts the
    /// frame's lower edge at 0.19, just above the tail's node at 0.16.
    /// </summary>
    private const float Middle = 0.62f;
    /// <summary>
    /// The window is 1.52 wide, so a meadow centred 0.75 to one side lies right at its edge, and
    /// sliding the contents by the same 0.75 brings it to the middle.
    /// </summary>
    private const float Meadow = 0.75f;
    /// <summary>
    /// Sorting orders from far to near: frame 1, tail 2, backdrop 3, home and boat 4, animals 5,
    /// figures 6, granpa and the added animals 7, keep-out signs 8.
    /// </summary>
    private const int Frame = 1;
    private const int Picture_ = 3;
    private const int Figures = 6;

    public void Register(Library library)
    {
        library.Template("Prefab/op_balloon", () => Balloon(Meadows()));
        library.Template("Prefab/op_balloon_ending", () => Balloon(Achievements()));
        // The sea is a sibling of the contents with an animator of its own, so it keeps rolling
        // whichever state the contents play. The boat sits under "animals" and fades with them,
        // while the palm, umbrella and granpa stay.
        library.Template("Prefab/op_balloon_resort", () =>
        [
            .. Balloon(Child("contents", At(0, Middle), Animated(ResortAnimals()),
                Child("palm", At(-0.5f, -0.22f), Picture("story/palm", Figures)),
                Child("umbrella", At(0.5f, -0.22f), Picture("story/umbrella", Figures)),
                Child("animals",
                    Child("boat", At(0.05f, -0.02f), Scale(0.6f), Picture("ground/sailboat", Picture_ + 1)),
                    Animal("sheep", "farmanimal/sheep_1/stay_1_0", -0.25f, -0.24f),
                    Animal("pig", "farmanimal/pig_1/stay_1_0", 0.25f, -0.26f)),
                SmallGranpa(0, -0.28f))),
            Child("bg", At(0, Middle), Animated(Clip.Loop("op_resort_bg", 1.2f, Frames("", "story/sea_0", "story/sea_1"))),
                Scale(0.8f), Picture("story/sea_0", Picture_)),
        ]);
    }

    /// <summary>The balloon's frame, its tail on the origin, and a window that clips what the balloon holds.</summary>
    private static Trait[] Balloon(Trait contents) =>
    [
        OnLayer("Event"), At(0, 0.34f), Masked(Width - 0.08f, Height - 0.08f, 0, Middle),
        Child("tail", Unmasked(), At(0, 0.16f), Picture("story/balloon_tail", Frame + 1)),
        Clips(StoryTemplates.Appear),
        Child("frame", Unmasked(), At(0, Middle), Sliced("story/balloon", Width, Height, Frame)),
        contents,
    ];

    /// <summary>
    /// Positions are relative to the contents, so moving that one node slides both meadows. At rest
    /// the sheep at -0.85 and the hen at 0.91 are centred beyond the window's half width of 0.76.
    /// </summary>
    private static Trait Meadows() => Child("contents", At(0, Middle), Animated(StoryAnimals()),
        Child("ground", Scale(0.8f), Picture("story/meadows", Picture_)),
        Child("home", At(0, -0.02f), Picture("story/home", Picture_ + 1)),
        Graze(1, -Meadow),
        Graze(2, Meadow),
        Child("animals",
            Animal("sheep", "farmanimal/sheep_1/stay_1_0", -Meadow - 0.1f, -0.12f),
            Animal("cow", "farmanimal/cow_1/stay_1_0", -Meadow + 0.18f, -0.2f),
            Animal("pig", "farmanimal/pig_1/stay_1_0", Meadow - 0.14f, -0.14f),
            Animal("hen", "farmanimal/chicken_1/stay_1_0", Meadow + 0.16f, -0.2f)),
        SmallGranpa(0, -0.3f));

    /// <summary>
    /// The intruder stands on the side towards the home, at -0.45 or 0.45 within the contents, and
    /// the negative scale mirrors the first. The sign grows from nothing to 1.15 at 0.27 seconds,
    /// then settles at full size.
    /// </summary>
    private static Trait Graze(int n, float x) => Child($"graze_{n}", At(x, 0),
        Child("enemy", At(n == 1 ? 0.3f : -0.3f, -0.1f), Scale(n == 1 ? -0.75f : 0.75f, 0.75f),
            Animated(Clip.Loop("op_enemy_1", 1.4f, Frames("", "story/intruder_0", "story/intruder_1"))),
            Picture("story/intruder_0", Figures)),
        Child("keep_out", At(0, -0.26f), Scale(0.9f), Clips(Clip.Once("op_keep_out", 0.45f, Zoom("", Smooth((0, 0), (0.6f, 1.15f), (1, 1))))),
            Picture("story/keep_out", Figures + 2)));

    private static Trait Achievements() => Child("contents", At(0, Middle),
        Child("ground", Scale(0.8f), Picture("story/meadows", Picture_)),
        Child("level", At(-0.36f, 0.02f), Scale(0.9f), Picture("story/level", Figures)),
        Child("achievement", At(0.36f, -0.12f), Picture("story/achievement", Figures)),
        Child("dev", At(0, -0.3f), Animated(Clip.Loop("op_dev", 0.5f, Frames("", "story/dev_0", "story/dev_1"))),
            Picture("story/dev_0", Figures)),
        Child("add_animal_1", At(-0.45f, -0.05f), Picture("farmanimal/sheep_2/album_1_0", Figures + 1)),
        Child("add_animal_2", At(0.45f, -0.05f), Picture("farmanimal/cow_2/album_1_0", Figures + 1)));

    private static Trait Animal(string name, string picture, float x, float y) =>
        Child(name, At(x, y), Scale(0.8f), Picture(picture, Figures - 1));

    /// <summary>
    /// Kept outside "animals", so that their fades and movements leave him alone.
    /// </summary>
    private static Trait SmallGranpa(float x, float y) => Child("granpa", At(x, y), Scale(0.75f),
        Animated(GranpaTemplate.SmallStates()), Picture("story/granpa/stay_down", Figures + 1));

    /// <summary>The animals stand and breathe, or walk out of the picture and come back.</summary>
    private static Clip[] StoryAnimals() =>
    [
        Clip.Loop("silo_animals_stay", 1.6f, MoveY("animals", Smooth(0, 0.006f, 0))),
        Clip.Once("op_animal_fade_in_out", 1.2f, Fade("animals", Linear(1, 0)), MoveY("animals", Linear(0, -0.06f))),
    ];

    /// <summary>
    /// The looping state sets the opacity back to 1, which undoes a fade that ended at 0. Both
    /// fades are the same motion under two state names, and unlike the meadow's they do not sink.
    /// </summary>
    private static Clip[] ResortAnimals() =>
    [
        Clip.Loop("silo_animals_stay", 1.6f, MoveY("animals", Smooth(0, 0.006f, 0)), Fade("animals", 1)),
        Clip.Once("op_animal_fade_out_all", 1.2f, Fade("animals", Linear(1, 0))),
        Clip.Once("op_animal_fade_in_out", 1.2f, Fade("animals", Linear(1, 0))),
    ];
}
