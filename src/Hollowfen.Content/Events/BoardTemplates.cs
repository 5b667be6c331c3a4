/*
 * Builds the dice board out of templates that Register files in the library by path, and offers
 * the map icon and the square pictures as traits for others to attach. Grid and the spacing
 * constants fix where a square stands; SquareAt turns them into a position, and Map draws squares
 * and roads through it. Which squares are joined comes from SugorokuManager.Neighbour, so Grid's
 * order has to agree with the numbering used there. Clips find their targets by child name and are
 * played by clip name, so either kind of name must change in both places together.
 */
using static Hollowfen.Content.Widgets;
using Dir = Hollowfen.Game.Data.SugorokuData.eDir;

namespace Hollowfen.Content;

/// <summary>The dice board: its icon, its panel with the meadow of squares and roads, the truck, the arrows and the dice.</summary>
internal sealed class BoardTemplates : IContentModule
{
    /// <summary>
    /// The board layers itself by small steps above this: roads at +3 run under the squares at +4,
    /// and the truck at +5 to +7 passes over both, below the arrows at +8 and +9.
    /// </summary>
    public const int Order = Orders.Prompts + 100;

    /// <summary>
    /// The step between columns. With Left, the four columns run from -0.75 to 0.75, centred on
    /// zero.
    /// </summary>
    private const float Column = 0.5f;
    /// <summary>
    /// The step between rows, shorter than a column's, so Map has to shorten the upright roads to
    /// match.
    /// </summary>
    private const float Row = 0.42f;
    /// <summary>
    /// The height of row 0. The seven rows go down from here, the last at 1.58 - 6 * 0.42 = -0.94.
    /// </summary>
    private const float Top = 1.58f;
    private const float Left = -0.75f;
    /// <summary>
    /// Width and height serve both the frame's picture and its hit box, so what is drawn and what
    /// takes the touch stay the same size.
    /// </summary>
    private const float PanelWidth = 2.45f;
    private const float PanelHeight = 3.95f;

    /// <summary>Where each square stands, in columns and rows from the top left; every neighbour lies one step its way.</summary>
    private static readonly (int Column, int Row)[] Grid =
    [
        (0, 0), (2, 0), (3, 0), (0, 1), (1, 1), (2, 1), (3, 1), (0, 2), (1, 2), (3, 2), (1, 3),
        (2, 3), (3, 3), (0, 4), (1, 4), (2, 4), (0, 5), (2, 5), (3, 5), (1, 6), (2, 6), (3, 6),
    ];

    /// <summary>The icon in the bottom left corner, as a child of the scene's "UI".</summary>
    public static Trait OnMap => Child("sugoroku", With<SugorokuManager>(),
        Child("bg", At(-1.1f, -2.38f), Scale(1.4f, 0.6f), Picture("sugoroku/car_shadow", Orders.Counters - 1)),
        Child("icon", At(-1.1f, -2.24f, -1), HitBox(0.34f, 0.34f), With<TouchEvent>(touch =>
        {
            touch.ClickDown.Add(() => Manager.sound.ClickSound());
            // Opens on release, while the sound comes on the press. Both handlers look up their
            // manager at the touch, not while the icon is built.
            touch.ClickUp.Add(() => Manager.instance.sugoroku.Open());
        }), Clips(Clip.Once("press", 0.2f, Zoom("sprite", Smooth(0.78f, 0.66f, 0.82f, 0.78f)))),
            Child("sprite", Scale(0.78f), Picture("sugoroku/icon", Orders.Counters))));

    /// <summary>The pictures of the squares by role. A bag's square looks ordinary; the bag on it says what it holds.</summary>
    public static Trait Sprites => Setup(node =>
    {
        var normal = Resources.Sprite("sugoroku/mass_normal");
        // The index is the role: 0 to 2 share the ordinary picture, 3 is the farm and 4 is home.
        // Reordering the list changes what squares show.
        node.Get<SpriteManager>().sugoroku_mass = [normal, normal, normal, Resources.Sprite("sugoroku/mass_farm"), Resources.Sprite("sugoroku/mass_home")];
    });

    /// <summary>
    /// Rows count downwards while y grows upwards, hence the subtraction. Square 10 is column 1,
    /// row 3: x = -0.75 + 0.5 = -0.25 and y = 1.58 - 1.26 = 0.32. A number outside 0 to 21 throws.
    /// </summary>
    public static Vector2 SquareAt(int square) => new(Left + (Column * Grid[square].Column), Top - (Row * Grid[square].Row));

    public void Register(Library library)
    {
        library.Template("Prefab/sugoroku", Panel);
        library.Template("Prefab/sugoroku_map_1", Map);
        library.Template("Prefab/sugoroku_car", Car);
        library.Template("Prefab/sugoroku_cursor", Cursor);
        library.Template("prefab/sugoroku_goal", () =>
        [
            At(0.06f, 0.02f, -0.1f), Clips(Clip.Loop("sway", 2.4f, Spin("flag", Smooth(-4, 4, -4)))), Autoplay(),
            Child("flag", Picture("sugoroku/goal", Order + 6)),
        ]);
        // Has no look of its own: it takes over the paper effect, so a change there shows here
        // too.
        library.Template("Prefab/effect_sugoroku_farm", () => [Like("Prefab/effect_paper")]);
    }

    /// <summary>
    /// The root's hit box starts small, and the Setup further down sets it to 8 by 8, far beyond
    /// the frame, so it also covers the space around the panel. That Setup must follow HitBox, as
    /// it works on the collider.
    /// </summary>
    private static Trait[] Panel() =>
    [
        Depth(-14), HitBox(0.16f, 0.16f), Scale(1), With<TouchEvent>(), With<AnimEvent>(),
        Clips(Clip.Once(SugorokuManager.OPEN_ANIM, 0.3f, Zoom("grass", Smooth((0, 0.6f), (0.7f, 1.04f), (1, 1))),
            Fade("grass", Linear(0, 1, 1)), Fade("dim", Linear(0, 1)))),
        Child("dim", Depth(1), Scale(50), Picture("ui/dim", Order, Color.Black.WithAlpha(0.4f))),
        Setup(node => node.Get<BoxCollider>().Size = new Vector2(8, 8)),
        Child("grass", At(0, 0.1f), HitBox(PanelWidth, PanelHeight),
            Child("frame", Sliced("ui/panel", PanelWidth, PanelHeight, Order + 1)),
            Child("field", At(0, 0.32f), Picture("sugoroku/field", Order + 2)),
            Child("dice_area", At(0, -1.58f), DiceArea())),
    ];

    // The dice and the timer sit in a hollow of their own, darker than the paper, so that the pale dice and the white figures
    // stand out even while they rest.
    private static Trait DiceArea() => All(
        Child("tray", At(0.02f, -0.01f), Sliced("ui/inset", 2.14f, 0.42f, Order + 2)),
        Child("rack", At(-0.5f, -0.09f), Scale(2.9f, 1), Picture("sugoroku/dice_ledge", Order + 3)),
        Repeat(Data.SugorokuData.DICE_MAX, i => Child($"dice_{i + 1}", At(-0.82f + (0.32f * i), 0, -1), HitBox(0.3f, 0.32f),
            With<TouchEvent>(), With<AnimEvent>(),
            Clips(Clip.Once(SugorokuManager.DiceArea.ANIM_ENABLED, 0.3f, Zoom("sprite", Linear(0.8f, 1)), MoveY("sprite", Linear(0, 0.04f)),
                Fade("sprite", Linear(0.9f, 1)))),
            Child("ledge", At(0, -0.09f), Scale(0.3f, 0.6f), Picture("sugoroku/dice_ledge", Order + 4)),
            Child("sprite", Scale(0.8f), Picture("sugoroku/dice", Order + 5)))),
        Child("timer_area", At(0.55f, 0),
            Child("clock", At(-0.33f, 0), Scale(0.75f), Picture("ui/clock", Order + 4)),
            Child("text", At(-0.04f, 0), Text("00:00", 0.085f, Color.White, Order + 4, outline: Ink)),
            Child("plus_icon", At(0.32f, 0, -1), HitBox(0.24f, 0.24f), With<TouchEvent>(),
                Clips(Clip.Once("press", 0.2f, Zoom("contents", Smooth(1, 0.86f, 1.04f, 1)))),
                Child("contents", Picture("ui/button_plus", Order + 4)))));

    private static Trait[] Map()
    {
        var traits = new List<Trait> { At(0, 0, -1) };
        // The index is the square's number and goes into the child's name, from mass0 to mass21.
        for (var square = 0; square < Grid.Length; square++)
        {
            var at = SquareAt(square);
            traits.Add(Child($"mass{square}", At(at.X, at.Y), Scale(0.74f), Picture("sugoroku/mass_normal", Order + 4)));
            // Looking only right and down gives each pair of neighbours one road; looking left and
            // up as well would draw it again from the other end.
            foreach (var (dir, road) in (ReadOnlySpan<(Dir, string)>)[(Dir.RIGHT, "road_h"), (Dir.DOWN, "road_v")])
            {
                // A negative answer means there is no neighbour that way. Standing side by side in
                // Grid is not enough for a road.
                if (SugorokuManager.Neighbour(square, dir) is var next and >= 0)
                {
                    // The road is centred between its squares. Between squares 0 and 3, at heights
                    // 1.58 and 1.16, that is 1.37.
                    var middle = (at + SquareAt(next)) / 2;
                    // An upright road shrinks to 0.42 / 0.5 = 0.84 of its length, as rows lie
                    // closer together than columns.
                    traits.Add(Child($"road_{square}_{next}", At(middle.X, middle.Y),
                        dir == Dir.DOWN ? Scale(1, Row / Column) : Scale(1), Picture($"sugoroku/{road}", Order + 3)));
                }
            }
        }

        return [.. traits];
    }

    /// <summary>
    /// The clips swap the pictures of "body" and "tire" and rock the body alone, so the shadow and
    /// wheels stay on the ground. The reminder has a clip of its own, and its text starts empty.
    /// </summary>
    private static Trait[] Car() =>
    [
        Animated(Facing("sugoroku_car_up", "car_up", "tire_updown"), Facing("sugoroku_car_down", "car_down", "tire_updown"),
            Facing("sugoroku_car_side", "car_side", "tire_side")),
        Child("shadow", At(0.01f, 0.01f), Scale(0.9f), Picture("sugoroku/car_shadow", Order + 5)),
        Child("tire", Scale(0.72f), Picture("sugoroku/tire_side", Order + 6)),
        Child("body", Scale(0.72f), Picture("sugoroku/car_side", Order + 7)),
        Child("reminder", At(0.13f, 0.3f), Clips(Clip.Once("sugoroku_reminder", 1.2f, Zoom("", Smooth(0.6f, 1.1f, 0.95f, 1)))),
            Picture("sugoroku/reminder", Order + 9),
            Child("text", At(0, 0.045f), Text("", 0.08f, Ink, Order + 10))),
    ];

    /// <summary>One way the truck faces, with a little rocking as it idles.</summary>
    private static Clip Facing(string state, string body, string tire) => Clip.Loop(state, 0.5f,
        Frames("body", $"sugoroku/{body}"), Frames("tire", $"sugoroku/{tire}"), MoveY("body", Smooth(0, 0.006f, 0)));

    /// <summary>
    /// The arrow's picture points up, so each turn is counted from there, with -90 for right. The
    /// side arrows stand at -0.07, halfway between 0.21 and -0.35.
    /// </summary>
    private static Trait[] Cursor() =>
    [
        Arrow("up", 0, 0.21f, 0),
        Arrow("down", 0, -0.35f, 180),
        Arrow("right", 0.3f, -0.07f, -90),
        Arrow("left", -0.3f, -0.07f, 90),
    ];

    /// <summary>
    /// Beckoning pushes the arrow outwards by 8% of its own offset: 0.024 for the right one.
    /// Motion, zoom and turn act on "contents", so the hit box stays still and upright. The press
    /// starts and ends at 0.7, the resting scale, to avoid a jump.
    /// </summary>
    private static Trait Arrow(string name, float x, float y, float turn) => Child(name,
        At(x, y, -1), HitBox(0.22f, 0.22f), With<TouchEvent>(),
        Clips(Clip.Once("press", 0.2f, Zoom("contents", Smooth(0.7f, 0.55f, 0.75f, 0.7f))),
            Clip.Loop("beckon", 0.9f, MoveX("contents", Smooth(0, x * 0.08f, 0)), MoveY("contents", Smooth(0, y * 0.08f, 0)))),
        Setup(node => node.Get<ClipPlayer>().Play("beckon")),
        Child("contents", Scale(0.7f), Turn(turn),
            Child("shadow", Picture("sugoroku/arrow_shadow", Order + 8)),
            Child("sprite", Picture("sugoroku/arrow", Order + 9))));
}
