/*
 * Registers the overgrown plot for both farms, with the same layout and clips but pictures from
 * each farm's own folder. Patch builds one of six tufts in two rows of three, and HookCutting
 * passes its touches on to the Grass component. Growing and Falling are the clips that bring the
 * long grass up and cut it down, and they reach the patch's children by name.
 */
namespace Hollowfen.Content;

/// <summary>An overgrown plot: six patches of grass or seaweed, and the "site" that is shown while it is built on.</summary>
internal sealed class GrassTemplates : IContentModule
{
    private const int Columns = 3;

    public void Register(Library library)
    {
        foreach (string farm in new[] { "farm_0", "farm_1" })
        {
            library.Template($"Prefab/{farm}/facility_grass", () =>
            [
                Child("contents",
                    Child("ground", Picture($"plot/{farm}/ground", PlotLayers.Ground)),
                    Child("site", Picture($"plot/{farm}/site", PlotLayers.Back), Hidden()),
                    Repeat(2 * Columns, i => Patch($"plot/{farm}", i))),
            ]);
        }
    }

    /// <summary>
    /// For i = 4, row is 1 and column is 1, which puts the patch at x = 0 and y = -0.17.
    /// </summary>
    private static Trait Patch(string folder, int i)
    {
        (int row, int column) = Math.DivRem(i, Columns);
        // The lower row is drawn over the upper: 50 for row 0 and 65 for row 1, with the clippings
        // one above their own grass.
        int order = 50 + row * 15;
        return Child($"grass{i}", At((column - 1) * 0.205f, 0.03f - row * 0.2f, -1), HitBox(0.21f, 0.2f, y: 0.07f),
            With<TouchEvent>(), With<Grass>(HookCutting), Animated(Growing(), Falling()),
            Child("grass_S", Picture($"{folder}/short", PlotLayers.OnGround)),
            Child("grass_L", Picture($"{folder}/long_{i % 2}", order),
                Clips(Clip.Loop("sway", 2.6f + i * 0.23f, Spin("", Smooth(-2.5f, 2.5f, -2.5f)))), Autoplay()),
            Child("clippings", Picture($"{folder}/clippings", order + 1), Hidden()));
    }

    /// <summary>
    /// Move is hooked as well as down, so a finger drawn across the plot reaches the patches it
    /// passes over.
    /// </summary>
    private static void HookCutting(Grass patch)
    {
        TouchEvent touch = patch.Node.Get<TouchEvent>();
        touch.ClickDown.Add(() => patch.Touch(touch));
        touch.ClickMove.Add(() => patch.Touch(touch));
    }

    /// <summary>
    /// The short grass shows while the long grass rises, and is hidden at the end.
    /// </summary>
    private static Clip Growing() => Clip.Once("grass_appear", 0.5f,
        ScaleX("grass_L", Smooth(0, 0.8f, 1.08f, 1)), ScaleY("grass_L", Smooth(0, 1.2f, 0.92f, 1)), Show("grass_S", Steps(1, 0)));

    /// <summary>
    /// The long grass is down to nothing before the clip ends, and the clippings fly up from 0.4
    /// onwards. They are hidden again at 0.99, so that the clip leaves none behind.
    /// </summary>
    private static Clip Falling() => Clip.Once("grass_cut", 0.6f,
        ScaleX("grass_L", Smooth(1, 1.15f, 0.9f, 0, 0, 0)), ScaleY("grass_L", Smooth(1, 0.8f, 1.15f, 0, 0, 0)),
        Show("clippings", Steps((0, 0), (0.4f, 1), (0.99f, 0))),
        MoveY("clippings", Smooth((0.4f, 0.05f), (0.7f, 0.14f), (1, 0.08f))),
        Zoom("clippings", Linear((0.4f, 0.6f), (1, 1.5f))), Fade("clippings", Linear((0.75f, 1), (1, 0))));
}
