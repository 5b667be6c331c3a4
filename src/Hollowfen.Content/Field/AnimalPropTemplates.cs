/*
 * Registers the small props that show at an animal, from its feed and balloons to the harvest that
 * leaves it. The falling feed, the full-store balloon and the halo start playing by themselves,
 * while the begging balloon waits to be played. The harvest and the fish come without a picture,
 * which whoever spawns them has to supply.
 */
namespace Hollowfen.Content;

/// <summary>What appears at an animal: its feed, its balloons, a visitor's heart, and a harvest on its way to the store.</summary>
internal sealed class AnimalPropTemplates : IContentModule
{
    /// <summary>Above every plot, below the bars.</summary>
    private const int FeedOrder = 790;

    public void Register(Library library)
    {
        // The number picks both the path and the pictures, so another farm needs its own hungry,
        // feed and crumb pictures.
        foreach (int farm in (int[])[0, 1])
        {
            // The factory runs later, yet keeps its own farm, because foreach makes a new variable
            // for each round.
            library.Template($"Prefab/farm_{farm}/eat_grass", () => FallingFeed(farm));
            library.Template($"Prefab/farm_{farm}/give_grass", () =>
            [
                Clips(Clip.Loop("beg", 1.4f, Zoom("sprite", Smooth(0.94f, 1.04f, 0.94f)), Spin("sprite", Smooth(2, -3, 2)))),
                Child("sprite", Picture($"plot/hungry_{farm}")),
            ]);
        }

        // Key times are shares of the 1.5 seconds: it is up by 0.24 s, shakes until 0.78 s, holds
        // until 1.35 s and then shrinks to nothing.
        library.Template("Prefab/store_max_balloon", () =>
        [
            At(0, 0.16f), With<AnimEvent>(), Autoplay(),
            Clips(Clip.Once("show", 1.5f,
                Zoom("sprite", Smooth((0, 0), (0.1f, 1.12f), (0.16f, 1), (0.9f, 1), (1, 0))),
                Spin("sprite", Smooth((0, 0), (0.2f, 0), (0.28f, 7), (0.36f, -7), (0.44f, 5), (0.52f, 0))))),
            Child("sprite", Picture("plot/store_full")),
        ]);

        // The root's clip scales and lifts the sprite while the sprite's own clip only spins it,
        // so the two can overlap without a clash.
        library.Template("Prefab/heart", Heart);

        library.Template("Prefab/get_harvest", () => [Picture(null)]);
        // The picture sits on a child named "sprite" because the fish controllers in FishMotions
        // aim at that name.
        library.Template("Prefab/get_fish", () => [Animated(), Child("sprite", Picture(null))]);
        // The rays turn 150 degrees in 2.5 seconds, while the whole halo grows to full size in the
        // first half second.
        library.Template("Prefab/halo", () =>
        [
            Clips(Clip.Once("shine", 2.5f, Spin("rays", Linear(0, -150)), Zoom("", Smooth((0, 0.2f), (0.2f, 1))))), Autoplay(),
            Child("rays", Picture("plot/halo_rays")),
            Child("glow", Picture("plot/halo_glow", order: 1)),
        ]);
    }

    /// <summary>A sheaf drops in front of the animal and goes in three bites.</summary>
    private static Trait[] FallingFeed(int farm) =>
    [
        With<AnimEvent>(relay => relay.auto_destroy = true), Autoplay(),
        Clips(Clip.Once("eat", 1.2f,
            MoveY("sheaf", Linear((0, 0.42f), (0.12f, 0.36f), (0.24f, 0.22f), (0.34f, 0.04f), (0.4f, 0.065f), (0.46f, 0.04f))),
            Spin("sheaf", Smooth((0, 50), (0.34f, -10), (0.46f, 0))),
            Fade("sheaf", Linear((0, 0), (0.1f, 1))),
            Zoom("sheaf", Steps((0, 1), (0.55f, 0.75f), (0.7f, 0.5f), (0.85f, 0))),
            Cue(0.55f, node => node.Get<ParticleSystem>("crumbs").Play()))),
        Child("sheaf", Picture($"plot/feed_{farm}", FeedOrder)),
        Child("crumbs", At(0, 0.05f), Particles(Crumbs(farm), FeedOrder + 1)),
    ];

    /// <summary>
    /// One burst for each Play: 24 a second for 0.25 seconds makes about six crumbs. FallingFeed
    /// cues it at 0.55, the moment the sheaf first shrinks, and the two times must move together.
    /// </summary>
    private static Emitter Crumbs(int farm) => new($"plot/crumb_{farm}")
    {
        Duration = 0.25f,
        Rate = 24,
        Lifetime = 0.3f,
        Size = 0.035f,
        Speed = (0.3f, 0.5f),
        Direction = (30, 150),
        Gravity = 2.5f,
        Angle = (0, 360),
    };

    /// <summary>It pops up, and then sways until it is collected.</summary>
    private static Trait[] Heart() =>
    [
        At(0, 0.27f, -2), HitBox(0.22f, 0.26f, y: -0.03f), With<TouchEvent>(),
        Animated(Clip.Once("heart_appear", 0.4f,
            Zoom("sprite", Smooth((0, 0), (0.6f, 1.25f), (1, 1))), MoveY("sprite", Smooth(-0.08f, 0.02f, 0)))),
        Child("sprite", Picture("plot/heart"), Clips(Clip.Loop("sway", 1.2f, Spin("", Smooth(-9, 9, -9)))), Autoplay()),
    ];
}
