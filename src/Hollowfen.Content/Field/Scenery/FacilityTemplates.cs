/*
 * Registers a template for each facility and tree type, plus the wrapped building and the keep-out
 * sign. The type's lower-case name serves both as the end of the template's name and as the folder
 * of its pictures, so enum, template and assets must agree. Structure, Tree and Wrapped each put
 * their pictures under a "contents" child, because the clip from PlotLayers.SpringsUp scales the
 * child of that name.
 */
namespace Hollowfen.Content;

/// <summary>The facilities and trees, a finished building that waits to be opened, and the sign on a locked plot.</summary>
internal sealed class FacilityTemplates : IContentModule
{
    public void Register(Library library)
    {
        for (Facility.eType type = 0; type < Facility.eType.MAX; type++)
        {
            // A local of the loop body, since the template's lambda would otherwise share the one
            // loop variable and see its final value, MAX.
            string name = type.ToString().ToLowerInvariant();
            library.Template($"Prefab/facility_{name}", () => Structure(name));
        }

        for (Facility.eItem item = 0; item < Facility.eItem.MAX; item++)
        {
            string name = item.ToString().ToLowerInvariant();
            // Each kind sways at its own pace: item 0 takes 3.6 seconds and item 2 takes 4.2.
            float swaySeconds = 3.6f + (int)item * 0.3f;
            library.Template($"Prefab/facility_{name}", () => Tree(name, swaySeconds));
        }

        library.Template("Prefab/facility_fix", Wrapped);
        library.Template("Prefab/facility_keep_out", () =>
        [
            Picture("plot/keep_out"),

            // The shadow is given the sign's order, so it is depth that keeps it behind.
            Child("shadow", Depth(0.01f), Picture("plot/keep_out_shadow")),
        ]);
    }

    private static Trait[] Structure(string name)
    {
        // The text before the first underscore, so "river_2" would give "river". A name without an
        // underscore makes the range throw.
        string family = name[..name.IndexOf('_')];
        return
        [
            PlotLayers.SpringsUp(),
            Child("contents",
                Child("ground", Picture($"facility/{name}/ground", PlotLayers.Ground)),
                Child("back", Picture($"facility/{name}/back", PlotLayers.Back)),
                Child("front", Picture($"facility/{name}/front", PlotLayers.Front)),
                family is "river" or "rockyspot" ? Shoal(family) : All()),
        ];
    }

    /// <summary>
    /// Each track ends on the value it began with, and the x tracks begin at the fish's own
    /// position, so the loop has no jump.
    /// </summary>
    private static Trait Shoal(string family) => Child("fish", At(0.07f, -0.02f),
        Child("sprite_1", At(-0.03f, 0.03f), Picture($"facility/{family}/fish_1", PlotLayers.OnGround)),
        Child("sprite_2", At(0.08f, -0.04f), Picture($"facility/{family}/fish_2", PlotLayers.OnGround + 1)),
        Animated(Clip.Loop("river_fish", 3.2f,
            MoveX("sprite_1", Smooth(-0.03f, -0.06f, 0, -0.03f)), Spin("sprite_1", Smooth(-7, 7, -7, 7, -7)),
            MoveX("sprite_2", Smooth(0.08f, 0.1f, 0.04f, 0.08f)), Spin("sprite_2", Smooth(8, -8, 8, -8, 8, -8, 8)))));

    private static Trait[] Tree(string name, float swaySeconds) =>
    [
        PlotLayers.SpringsUp(),
        Child("contents",
            Child("shadow", Picture("tree/shadow")),
            Child("sprite", Picture($"tree/{name}/tree", PlotLayers.Tree),
                Clips(Clip.Loop("sway", swaySeconds, Spin("", Smooth(-1, 1, -1)))), Autoplay())),
    ];

    /// <summary>
    /// The run of 1s that ends both tracks is a rest between two fidgets.
    /// </summary>
    private static Trait[] Wrapped() =>
    [
        PlotLayers.SpringsUp(),
        Child("contents", At(0, -0.17f),
            Child("sheet", Picture("plot/wrapped", PlotLayers.Back), Autoplay(),
                Clips(Clip.Loop("fidget", 1.6f,
                    ScaleX("", Smooth(1, 1.04f, 0.97f, 1.01f, 1, 1, 1)), ScaleY("", Smooth(1, 0.94f, 1.06f, 0.99f, 1, 1, 1)))))),
    ];
}
