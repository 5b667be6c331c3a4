/*
 * Registers the grandfather's prefab with its animator controller, and offers SmallStates as a
 * separate set of clips for his small figure. The large figure is two children, "sprite" and
 * "hat", and every clip in States places the hat in both directions, so that no pose inherits its
 * place from the one before. The small clips change the picture of the very node that plays them
 * and know no hat.
 */
namespace Hollowfen.Content;

/// <summary>The grandfather of the story: a whole figure for each pose, and a hat of his own that he gives away.</summary>
internal sealed class GranpaTemplate : IContentModule
{
    private const string ControllerPath = "Animation/granpa";
    /// <summary>
    /// The hat's resting height over his head. Tracks set positions outright, so every hat track
    /// has to start from this value instead of from zero.
    /// </summary>
    private const float HatY = 0.245f;

    /// <summary>Where the hat is held out at his side, on his hand, as he gives it away.</summary>
    private static readonly Vector2 HeldHat = new(0.165f, 0.165f);
    private const int Order = 10;

    public void Register(Library library)
    {
        library.Controller(ControllerPath, States);
        // The hat starts without a picture, one layer above the body so that it covers his head.
        library.Template("Prefab/granpa", () =>
        [
            At(0, 1.2f), OnLayer("Event"), Animated(ControllerPath),
            Child("sprite", Picture("story/granpa/stay_down", Order)),
            Child("hat", At(0, HatY), Scale(0.9f), Picture(null, Order + 1)),
        ]);
    }

    /// <summary>The small grandfather inside the balloons, with his own few poses.</summary>
    public static Clip[] SmallStates() =>
    [
        Pose("op_granpa_1", 1.2f, "tell_0", "tell_1"),
        Pose("op_granpa_2", 0.6f, "surprised_0", "surprised_1"),
        Pose("op_granpa_3", 0.5f, "angry_0", "angry_1"),
        Pose("op_granpa_boy", 0.6f, "glad_0", "glad_1"),
        Pose("op_granpa_girl", 0.6f, "glad_1", "glad_0"),
        Pose("op_granpa_resort_1", 1.2f, "tell_0", "tell_1"),
        Pose("op_granpa_resort_2", 0.6f, "glad_0", "glad_1"),
        Pose("op_granpa_resort_3", 1, "give_hat_small_0", "give_hat_small_1"),
        Clip.Once("op_granpa_resort_4", 1.5f, Frames("", Story("think_0"), Story("think_1"), Story("glad_0"))),
    ];

    /// <summary>
    /// Giving the hat is the one clip that does not loop: the hat lifts by 0.03 at 0.15 of the
    /// clip, then jumps to HeldHat halfway through. The zero MoveX in the others brings it back
    /// over his head afterwards.
    /// </summary>
    private static Clip[] States() =>
    [
        Still("granpa_1_stay_1_down", "stay_down"),
        Still("granpa_1_stay_1_side", "stay_side"),
        Clip.Loop("granpa_1_walk_1_down", 0.8f,
            Frames("sprite", Story("walk_down_0"), Story("walk_down_1"), Story("walk_down_2"), Story("walk_down_3")),
            MoveY("sprite", Smooth(0, 0.006f, 0, 0.006f, 0)), MoveY("hat", Smooth(HatY, HatY + 0.006f, HatY, HatY + 0.006f, HatY)), MoveX("hat", 0)),
        Clip.Loop("granpa_1_stay_2_down", 0.6f, [Frames("sprite", Story("glad_0"), Story("glad_1")), .. Hop(0.012f)]),
        Clip.Once("granpa_1_give_hat_1_down", 1, Frames("sprite", Story("give_hat_0"), Story("give_hat_1")),
            MoveY("hat", Steps((0, HatY), (0.15f, HatY + 0.03f), (0.5f, HeldHat.Y))), MoveX("hat", Steps((0, 0), (0.5f, HeldHat.X)))),
        Clip.Loop("granpa_1_hug_1_down", 1, [Frames("sprite", Story("hug")), .. Hop(0.004f)]),
        Clip.Loop("granpa_1_clock_1_down", 1, Frames("sprite", Story("think_0"), Story("think_1")), MoveX("hat", 0), MoveY("hat", HatY)),
        Clip.Loop("granpa_1_crying_1_down", 0.5f, [Frames("sprite", Story("cry_0"), Story("cry_1")), .. Hop(0.004f)]),
    ];

    private static string Story(string pose) => $"story/granpa/{pose}";

    /// <summary>
    /// A slow breath of two seconds. Body and hat sink by the same 0.003, or the hat would slide on
    /// his head.
    /// </summary>
    private static Clip Still(string name, string pose) =>
        Clip.Loop(name, 2, Frames("sprite", Story(pose)), MoveY("sprite", Smooth(0, -0.003f, 0)), MoveY("hat", Smooth(HatY, HatY - 0.003f, HatY)),
            MoveX("hat", 0));

    /// <summary>
    /// Comes as loose tracks to be spread into a clip beside its frames. A height of 0.012 takes
    /// the hat from 0.245 to 0.257 and back, in step with the body.
    /// </summary>
    private static Track[] Hop(float height) =>
        [MoveY("sprite", Smooth(0, height, 0)), MoveY("hat", Smooth(HatY, HatY + height, HatY)), MoveX("hat", 0)];

    /// <summary>
    /// The empty target is the playing node itself. Swapping the two pictures, as the boy's and
    /// girl's clips do, starts the loop on the other one.
    /// </summary>
    private static Clip Pose(string name, float seconds, string first, string second) =>
        Clip.Loop(name, seconds, Frames("", Story(first), Story(second)));
}
