namespace Hollowfen.Content;

/// <summary>The plots of the main scene, and the icons that float over them in shop mode.</summary>
internal sealed class PlotTemplates : IContentModule
{
    private const int IconOrder = 10020;

    /// <summary>Ten plots in two columns, and one below them. They belong directly under the hub's object.</summary>
    public static Trait Plots => Repeat(Facility.NORMAL_FACILITY_MAX, id => Child($"facility{id}",
        id < 10 ? At(id % Facility.COLM == 0 ? -0.85f : 0.85f, 0.9f - 0.6f * (id / Facility.COLM)) : At(0, -1.5f),
        HitBox(0.66f, 0.46f), With<TouchEvent>(), With<Facility>()));

    private static Clip Press => Clip.Once("press", 0.25f, Zoom("contents", Smooth(1, 0.86f, 1.06f, 1)));

    public void Register(Library library)
    {
        // No taller than the step between a plot's three planting icons, so that each takes its own taps.
        library.Template("Prefab/icon", () =>
        [
            HitBox(0.2f, 0.17f, y: 0.15f), With<TouchEvent>(),
            With<Icon>(icon => icon.Node.Get<TouchEvent>().ClickDown.Add(icon.Push)),
            Clips(Press), Animated(Clip.Loop("float", 1.6f, MoveY("contents", Smooth(-0.005f, 0.005f, -0.005f)))),
            Setup(node => node.Get<Animator>().Play("float")),
            Child("contents", Picture("plot/shop_balloon", IconOrder),
                Child("icon", Picture(null, IconOrder + 1))),
        ]);

        foreach (int farm in (int[])[0, 1])
        {
            library.Template($"Prefab/farm_{farm}/grass_cut_icon", () =>
            [
                At(0, -0.08f, -12), HitBox(0.35f, 0.2f, y: 0.125f), With<TouchEvent>(),
                Clips(Clip.Once("deny", 0.35f, Spin("contents", Smooth(0, 8, -8, 5, -3, 0)))),
                Child("contents",
                    Child("bg", Picture($"plot/grass_hint_{farm}"),
                        Child("boy", At(-0.085f, 0.125f), Scale(0.6f), Picture(null, order: 1)))),
            ]);
        }
    }
}
