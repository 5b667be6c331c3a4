/*
 * Builds the one template "Prefab/progress_1": a framed bar with a figure below it and three
 * clips. The clips drive the nodes by path, so "frame" and "frame/bar" must keep their names. The
 * same clip objects are listed on the node and handed to its Progress component, together with the
 * two fill pictures.
 */
namespace Hollowfen.Content;

/// <summary>The bar over plots, tables and rooms: green while it runs, gold when it is full.</summary>
internal sealed class ProgressTemplate : IContentModule
{
    private const float Size = 0.72f;
    private const float FrameWidth = 0.44f;
    private const float FrameHeight = 0.11f;
    private const float FillWidth = FrameWidth - 0.035f;
    private const float FillHeight = FrameHeight - 0.035f;
    private const string Running = "ui/bar_fill_green";

    public void Register(Library library) => library.Template("Prefab/progress_1", Bar);

    private static Trait[] Bar()
    {
        // Width and position move together so that the left edge stays put: at half way the bar is
        // 0.2025 wide and centred at -0.10125, which leaves its edge at -0.2025, as at the start.
        // Both curves must therefore stay linear. The last three tracks undo the zoom, fade and
        // tilt that the other clips leave behind.
        var fill = Clip.Once("progress", 1,
            Width("frame/bar", Linear(0, FillWidth)), MoveX("frame/bar", Linear(-FillWidth / 2, 0)),
            Show("frame/bar", Steps((0, 0), (0.01f, 1))),
            Zoom("frame", Size), Fade("frame", 1), Spin("frame", 0));
        // Tilt and zoom end on the values they start with, so the loop has no jump.
        var emergency = Clip.Loop("progress_emergency", 0.5f,
            Spin("frame", Smooth(0, 7, -7, 0, 0)), Zoom("frame", Smooth(Size, Size * 1.15f, Size)));
        // The frame stays opaque while it swells, then fades as it shrinks.
        var end = Clip.Once("progress_end", 0.25f, Zoom("frame", Smooth(Size, Size * 1.1f, Size * 0.6f)), Fade("frame", Linear(1, 1, 0)));
        return
        [
            Clips(fill, emergency, end),
            With<Progress>(bar =>
            {
                (bar.progress_clip, bar.progress_emergency_clip, bar.progress_end_clip) = (fill, emergency, end);
                (bar.bar_sprite, bar.fix_bar_sprite) = (Resources.Sprite(Running)!, Resources.Sprite("ui/bar_fill_gold")!);
            }),
            Child("frame", Scale(Size), Sliced("ui/bar_frame", FrameWidth, FrameHeight, order: 1),
                Child("shadow", At(0.006f, -0.016f),
                    Sliced("ui/bar_frame", FrameWidth, FrameHeight, color: Widgets.Ink with { A = 0.25f })),
                Child("bar", Sliced(Running, FillWidth, FillHeight, order: 2))),
            Child("text", At(0, -0.088f), Widgets.EdgedFigure(0.06f, order: 3), Hidden()),
        ];
    }
}
