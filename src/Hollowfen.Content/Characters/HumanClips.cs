using static Hollowfen.Game.PartsController;
using static Hollowfen.Game.PartsController.eAnimType;

namespace Hollowfen.Content;

/// <summary>
/// The nineteen motions of a person, in one build. All of them loop; the first pass of a work motion is how long that job takes.
/// Offsets are in the pixels of the standard build's pictures, so that they can be checked against the drawings; a build then
/// scales the whole pose from the feet, and the head about the neck.
/// </summary>
internal sealed class HumanClips(Build build)
{
    private const float Pixel = 1 / 400f;
    private const float DepthStep = 0.001f;

    /// <summary>How high the neck is, about which a build's head grows or shrinks.</summary>
    private const float Neck = 56 * Pixel;

    /// <summary>How often a still pose refreshes its pictures, so that a hat put on meanwhile shows.</summary>
    private const float RefreshSeconds = 0.1f;

    // A step across the field takes two seconds and starts the clip again, so walks and rests last just as long.
    private const float TurnSeconds = 2;
    private const int StridesPerTurn = 3;

    private static readonly string[] Head = ["face", "eye", "hair", "hat"];

    /// <summary>Every layer that a build moves, with its place in the figure's template.</summary>
    private static readonly (string Layer, float X, float Y)[] Layers =
    [
        ("shadow", 0, 0), ("item3", 0, 0), ("leg_r", 0, 0), ("leg_l", 0, 0), ("item2", 0, 0), ("item1", 0, 0),
        ("arm_r", -HumanFigure.Shoulder.X, HumanFigure.Shoulder.Y), ("arm_l", HumanFigure.Shoulder.X, HumanFigure.Shoulder.Y),
        ("body", 0, 0), ("face", 0, 0), ("eye", 0, 0), ("hair", 0, 0), ("hat", 0, 0),
    ];

    // The upper layers from far to near.
    private static readonly string[] FromFront = ["item2", "item1", "arm_r", "arm_l", "body", .. Head];
    private static readonly string[] FromBehind = ["item2", "arm_r", "arm_l", "body", "item1", .. Head];
    private static readonly string[] FromSide = ["item2", "item1", "body", "arm_r", .. Head];
    private static readonly string[] HandsInFront = ["body", .. Head, "item1", "item2", "arm_r", "arm_l"];

    private enum Axis
    {
        X,
        Y,
        Size,
    }

    public static Clip[] States(eBuild build) => new HumanClips(builds[(int)build]).States();

    private Clip[] States() =>
    [
        State(_STAY_1_DOWN, TurnSeconds, FromFront, [.. Breathe(), .. SwingArms(Smooth(0, 4, 0), Smooth(0, 4, 0)), Blink("down")]),
        State(_STAY_1_UP, TurnSeconds, FromBehind, [.. Breathe(), .. SwingArms(Smooth(0, 4, 0), Smooth(0, 4, 0)), Eyes(null)]),
        State(_STAY_1_SIDE, TurnSeconds, FromSide, [.. Breathe(), .. Sideways(), .. ToolInFarHand(), Blink("side")]),
        State(_STAY_2_SIDE, TurnSeconds, FromSide, [.. Breathe(), .. Sideways(), Blink("side")]),
        Walk(_WALK_1_DOWN, FromFront, [Blink("down"), Y("item1", Stride(0, 2.5f * Pixel))]),
        Walk(_WALK_1_UP, FromBehind, [Eyes(null), Y("item1", Stride(0, 3.5f * Pixel)), Y("item2", Stride(0, 2.5f * Pixel))]),
        Walk(_WALK_1_SIDE, FromSide, [.. Sideways(), .. ToolInFarHand(), Y("item2", Stride(0, 2.5f * Pixel)), Blink("side")]),
        Walk(_WALK_2_SIDE, FromSide, [.. Sideways(), Y("item2", Stride(0, Pixel)), Blink("side")]),
        State(_CUT_1_DOWN, 0.4f, HandsInFront,
        [
            .. Lift(0, 2, 0, 2, 0), .. SwingArms(-14, -14), X("item1", Pixels(-1.5f, 1.5f, -1.5f, 1.5f, -1.5f)), Eyes("down"),
        ]),
        State(_CUT_2_DOWN, 0.5f, HandsInFront, [.. Swim(), Eyes("down")], worn: ["item1"]),
        State(_GET_1_UP, 0.6f, FromBehind, [.. Lift(-5, -6, 3, 2, -5), Eyes(null)]),
        State(_GET_2_SIDE, 0.6f, HandsInFront,
            [.. Lift(0, 2, 0, 2, 0), .. Sideways(), Spin("arm_r", Smooth(-70, -105, -70, -105, -70)), Eyes("side_shut")]),
        // Seated, the hips come down to the ground, from as high as the build's legs are long.
        State(_FISHING_1_SIDE, 1, HandsInFront,
        [
            .. Lift(-13 - build.legs), .. Sideways(lean: [-4, 4, 4, -4]), Y("item2", (-13 - build.legs) * Pixel),
            Frames("eye", EyeFrames("side", "side_shut")),
        ]),

        // The hammer's sound comes every half second, and each pass starts on the blow.
        State(_CONST_1_SIDE, 0.5f, HandsInFront,
            [.. Lift(-4, -1, -4), .. Sideways(lean: [-4]), Y("item2", Pixels(-4, -1, -4)), Eyes("side")]),
        State(_CONST_2_SIDE, 0.5f, HandsInFront,
        [
            .. Swim(), .. Sideways(), Spin("arm_r", Steps(0, -24, -24, 0)), Y("item2", Pixels(-28, -25, -28)), Eyes("side"),
        ], worn: ["item1"]),
        State(_SUPRISE_1_UP, 0.25f, FromBehind,
        [
            .. Lift(0, 3, 0), .. SwingArms(Smooth(-12, 12, -12), Smooth(12, -12, 12)), Eyes(null), Flip("item3", 1),
            Y("item1", Pixels(0, 3, 0)), Y("item2", Linear(0, 7 * Pixel)), Y("item3", Linear(0, 7 * Pixel)),
        ], worn: ["item2", "item3"]),
        State(_POSE_1_DOWN, 0.5f, HandsInFront,
        [
            .. Lift(-3, 7, 11, 7, -3), Y("leg_r", Pixels(0, 7, 11, 7, 0)), Y("leg_l", Pixels(0, 7, 11, 7, 0)),
            Y("item3", Pixels(-3, 7, 11, 7, -3)), Size("shadow", Smooth(1, 0.8f, 1)), Eyes("down_shut"),
        ]),
        State(_HUG_1_UP, 1, FromBehind,
        [
            .. Lift(1, 3, 1), .. Shift(Head, 2, 5, 2), .. SwingArms(Smooth(0, 10, 0), Smooth(0, 10, 0)), Eyes(null),
        ]),
        State(_BINOCULARS_1_DOWN, 3, HandsInFront,
        [
            .. Lift(0), .. Shift([.. Head, "item1"], 0, -4, -4, 4, 4, 0), Eyes("down"),
            .. SwingArms(Smooth(122, 112, 112, 132, 132, 122), Smooth(122, 132, 132, 112, 112, 122)),
        ]),
    ];

    /// <param name="worn">Items that sit on the head, such as goggles, and so grow with it.</param>
    private Clip State(eAnimType type, float seconds, string[] farToNear, Step[] steps, int cycles = 1, string[]? worn = null)
    {
        var placed = steps.OfType<Place>().ToDictionary(place => (place.Layer, place.Axis), place => place.Value);
        var fitted = Layers.SelectMany(layer => Fit(layer, placed, [.. Head, .. worn ?? []]));
        var plain = steps.OfType<Plain>().Select(step => step.Track);
        return Clip.Loop(StateName(type), seconds, [.. plain, .. fitted, .. Stack(farToNear), .. FrameCues(type, seconds, cycles)]);
    }

    private Clip Walk(eAnimType type, string[] farToNear, Step[] steps) =>
        State(type, TurnSeconds, farToNear, [.. steps, .. Lift(Repeated(0, 2.5f, StridesPerTurn * 2))], StridesPerTurn);

    /// <summary>
    /// Where a layer goes in this build: what the motion gives it, or else its place in the template, scaled from the feet. A
    /// layer that the build leaves where the template put it gets no track.
    /// </summary>
    private IEnumerable<Track> Fit((string Layer, float X, float Y) layer, Dictionary<(string, Axis), Curve> placed, string[] onHead)
    {
        bool head = onHead.Contains(layer.Layer);
        float width = layer.Layer.StartsWith("arm_", StringComparison.Ordinal) ? build.width : 1;
        float grow = head ? build.head : layer.Layer == "shadow" ? ShadowWidth : 1;
        float lift = head ? Neck * (1 - build.head) : 0;
        foreach (var (axis, start, change) in ((Axis, float, Func<float, float>)[])
        [
            (Axis.X, layer.X, x => x * build.size * width),
            (Axis.Y, layer.Y, y => (y + lift) * build.size),
            (Axis.Size, 1, size => size * build.size * grow),
        ])
        {
            if (placed.TryGetValue((layer.Layer, axis), out var curve))
                yield return Move(layer.Layer, axis, curve.Map(change));
            else if (change(start) != start)
                yield return Move(layer.Layer, axis, change(start));
        }
    }

    /// <summary>The shadow widens with the clothes and the belly.</summary>
    private float ShadowWidth => 1 + (0.9f * (build.width - 1)) + (build.belly / 40);

    private static Track Move(string layer, Axis axis, Curve value) => axis switch
    {
        Axis.X => MoveX(layer, value),
        Axis.Y => MoveY(layer, value),
        _ => Zoom(layer, value),
    };

    /// <summary>Each frame shows around its place in the cycle, so the first and the last, which are alike, share one turn.</summary>
    private static IEnumerable<Track> FrameCues(eAnimType type, float seconds, int cycles)
    {
        var changes = FrameCount(type) - 1;
        if (changes == 0)
            return Enumerable.Range(0, (int)(seconds / RefreshSeconds)).Select(i => FrameCue(i * RefreshSeconds / seconds, 0));

        var total = changes * cycles;
        return Enumerable.Range(0, total).Select(i => FrameCue((i + 0.5f) / total, (i % changes) + 1)).Prepend(FrameCue(0, 0));
    }

    private static Track FrameCue(float time, int frame) => Cue(time, node => node.Get<PartsController>().FrameEvent(frame));

    private static IEnumerable<Track> Stack(string[] farToNear) =>
        farToNear.Select((layer, i) => Tracks.Drive(layer, -i * DepthStep, node => node.LocalZ, (node, z) => node.LocalZ = z));

    private static Step X(string layer, Curve x) => new Place(layer, Axis.X, x);

    private static Step Y(string layer, Curve y) => new Place(layer, Axis.Y, y);

    private static Step Size(string layer, Curve size) => new Place(layer, Axis.Size, size);

    /// <summary>Raises everything from the waist up.</summary>
    private static Step[] Lift(params float[] heights)
    {
        var shoulders = Smooth([.. heights.Select(height => HumanFigure.Shoulder.Y + (height * Pixel))]);
        var trunk = Head.Append("body").Select(layer => Y(layer, Pixels(heights)));
        return [.. trunk, Y("arm_r", shoulders), Y("arm_l", shoulders)];
    }

    private static IEnumerable<Step> Shift(string[] layers, params float[] offsets) => layers.Select(layer => X(layer, Pixels(offsets)));

    private static Step[] Breathe() => Lift(0, -1.6f, 0);

    private static Step[] Swim() => [.. Lift(-28, -25, -28), Y("item1", Pixels(-28, -25, -28)), Fade("shadow", 0)];

    /// <summary>Degrees away from the body.</summary>
    private static Step[] SwingArms(Curve right, Curve left) =>
    [
        Tracks.Drive("arm_r", right, node => -node.LocalAngle, (node, degrees) => node.LocalAngle = -degrees),
        Spin("arm_l", left),
    ];

    /// <summary>Brings the near shoulder to the middle. It follows a leaning body, and so do the head and the tool.</summary>
    private static IEnumerable<Step> Sideways(float[]? lean = null) => lean is null
        ? [X("arm_r", 0)]
        : Head.Concat(["arm_r", "item2"]).Select(layer => X(layer, Steps([.. lean.Select(offset => offset * Pixel)])));

    private static Step[] ToolInFarHand() => [X("item2", 20 * Pixel), Spin("item2", 16)];

    private static Track Eyes(string? picture) => Frames("eye", [picture is null ? null : "human/eye/" + picture]);

    private static Track Blink(string view) =>
        Frames("eye", (0, $"human/eye/{view}"), (0.7f, $"human/eye/{view}_shut"), (0.76f, $"human/eye/{view}"));

    private static string[] EyeFrames(string first, string middle) =>
        [$"human/eye/{first}", $"human/eye/{middle}", $"human/eye/{middle}", $"human/eye/{first}"];

    /// <summary>Up and down once for each footfall of a walk.</summary>
    private static Curve Stride(float low, float high) => Smooth(Repeated(low, high, StridesPerTurn * 2));

    private static float[] Repeated(float low, float high, int times) =>
        [.. Enumerable.Range(0, (times * 2) + 1).Select(i => i % 2 == 0 ? low : high)];

    private static Curve Pixels(params float[] values) => Smooth([.. values.Select(value => value * Pixel)]);

    /// <summary>A line of a motion: a track as it stands, or a place of a layer, which the build changes.</summary>
    private abstract record Step
    {
        public static implicit operator Step(Track track) => new Plain(track);
    }

    private sealed record Plain(Track Track) : Step;

    private sealed record Place(string Layer, Axis Axis, Curve Value) : Step;
}
