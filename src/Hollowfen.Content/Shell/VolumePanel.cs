/*
 * Builds the volume panel as a SoundManager node with a dimmed backdrop, a background and two
 * sliders. Each slider passes its touches on to that SoundManager with its own index, 0 for music
 * and 1 for effects.
 */
namespace Hollowfen.Content;

/// <summary>The panel with a slider for the music and one for the effects.</summary>
internal sealed class VolumePanel : IContentModule
{
    private const int Order = 20000;
    private const float Track = 2 * SoundManager.POS_X;
    private const float FillEnds = 0.08f;

    public void Register(Library library) => library.Template("Prefab/volume_panel", () =>
    [
        Depth(-20), With<SoundManager>(),
        Child("black_bg", Depth(1), Picture("ui/dim", Order), HitBox(0.16f, 0.16f)),
        Child("bg", Sliced("ui/panel", 1.7f, 0.95f, Order + 1)),
        Slider(0, "Music", 0.12f),
        Slider(1, "Effects", -0.22f),
    ]);

    /// <summary>
    /// The gauge grows from its left end: its width gains one Track while its centre moves half a
    /// Track, so the left edge stays at -Track / 2 - 0.04.
    /// </summary>
    private static Trait Slider(int i, string caption, float y) => Child($"volume_{i}",
        At(0, y, -1), Sliced("ui/bar_frame", Track + 0.12f, 0.11f, Order + 2), HitBox(Track + 0.3f, 0.26f),
        With<TouchEvent>(touch =>
        {
            // The manager is looked up on the direct parent, so a slider must stay an immediate
            // child of the panel.
            var panel = touch.Node.Parent!.Get<SoundManager>();
            touch.ClickDown.Add(() => panel.SliderDown(i));
            touch.ClickMove.Add(() => panel.SliderMove(i));
        }),
        Clips(Clip.Once("volume_gauge", 1, Width("gauge", Linear(FillEnds, Track + FillEnds)), MoveX("gauge", Linear(-Track / 2, 0)))),
        Child("caption", At(0, 0.14f), Text(caption, 0.06f, Color.FromHex(0x553222), Order + 2)),
        Child("gauge", Sliced("ui/bar_fill_green", Track, 0.075f, Order + 3)),
        Child("button", Sliced("ui/button_gold", 0.17f, 0.18f, Order + 4)));
}
