namespace Hollowfen.Content;

/// <summary>The one figure that all farm animals share, and an animator controller for each kind.</summary>
internal sealed class FarmAnimalTemplates : IContentModule
{
    private const string Body = "sprite";

    // No two kinds idle at the same pace, so that neighbours drift out of step.
    private static readonly Figure[] Figures =
    [
        new("sheep_1", ShadowSize: 1.05f, IdleSeconds: 7, HarvestSeconds: 0.9f),
        new("sheep_2", ShadowSize: 1.05f, IdleSeconds: 7.6f, HarvestSeconds: 0.9f),
        new("cow_1", ShadowSize: 1.15f, IdleSeconds: 8.8f, HarvestSeconds: 0.9f),
        new("cow_2", ShadowSize: 1.15f, IdleSeconds: 9.3f, HarvestSeconds: 0.9f),
        new("pig_1", ShadowSize: 1, IdleSeconds: 6.2f, HarvestSeconds: 0.9f),
        new("pig_2", ShadowSize: 1, IdleSeconds: 6.6f, HarvestSeconds: 0.9f),
        new("chicken_1", ShadowSize: 0.7f, IdleSeconds: 4.4f, HarvestSeconds: 0.8f),
        new("chicken_2", ShadowSize: 0.7f, IdleSeconds: 4.7f, HarvestSeconds: 0.8f),
        new("chicken_3", ShadowSize: 0.7f, IdleSeconds: 5.1f, HarvestSeconds: 0.8f),
        new("dolphin_1", ShadowSize: 0, IdleSeconds: 6.4f, HarvestSeconds: 0.9f, Afloat: true, Performs: true),
        new("dolphin_2", ShadowSize: 0, IdleSeconds: 6.9f, HarvestSeconds: 0.9f, Afloat: true, Performs: true),
        new("dolphin_3", ShadowSize: 0, IdleSeconds: 7.3f, HarvestSeconds: 0.9f, Afloat: true, Performs: true),
        new("killer_whale_1", ShadowSize: 0, IdleSeconds: 8.1f, HarvestSeconds: 0.9f, Afloat: true, Performs: true),
        new("sea_lion_1", ShadowSize: 1, IdleSeconds: 5.8f, HarvestSeconds: 0.9f),
        new("walrus_1", ShadowSize: 1.25f, IdleSeconds: 9.7f, HarvestSeconds: 0.9f),
        new("blue_whale_1", ShadowSize: 0, IdleSeconds: 11.2f, HarvestSeconds: 0.9f, Afloat: true),
        new("sperm_whale_1", ShadowSize: 0, IdleSeconds: 10.6f, HarvestSeconds: 0.9f, Afloat: true),
        new("sea_otter_1", ShadowSize: 0, IdleSeconds: 5.4f, HarvestSeconds: 0.9f, Afloat: true),
        new("shark_1", ShadowSize: 0, IdleSeconds: 7.8f, HarvestSeconds: 0.9f, Afloat: true),
        new("crocodile_1", ShadowSize: 0, IdleSeconds: 9.1f, HarvestSeconds: 0.9f, Afloat: true),
        new("turtle_1", ShadowSize: 0, IdleSeconds: 8.4f, HarvestSeconds: 0.9f, Afloat: true),
        new("giant_squid_1", ShadowSize: 0, IdleSeconds: 6.1f, HarvestSeconds: 0.9f, Afloat: true),
        new("horse_1", ShadowSize: 1.15f, IdleSeconds: 8.1f, HarvestSeconds: 0.9f, Trots: true),
        new("horse_2", ShadowSize: 1.15f, IdleSeconds: 8.5f, HarvestSeconds: 0.9f, Trots: true),
        new("horse_3", ShadowSize: 1.15f, IdleSeconds: 9.0f, HarvestSeconds: 0.9f, Trots: true),
        new("alpaca_1", ShadowSize: 0.95f, IdleSeconds: 7.3f, HarvestSeconds: 0.9f),
        new("alpaca_2", ShadowSize: 0.95f, IdleSeconds: 7.9f, HarvestSeconds: 0.9f),
        new("goat_1", ShadowSize: 1, IdleSeconds: 5.8f, HarvestSeconds: 0.9f),
        new("turkey_1", ShadowSize: 0.85f, IdleSeconds: 5.4f, HarvestSeconds: 0.8f),
        new("water_buffalo_1", ShadowSize: 1.2f, IdleSeconds: 9.7f, HarvestSeconds: 0.9f),
        new("water_buffalo_2", ShadowSize: 1.2f, IdleSeconds: 10.2f, HarvestSeconds: 0.9f),
        new("honey_1", ShadowSize: 0, IdleSeconds: 1.6f, HarvestSeconds: 0.7f, Perched: true),
        new("honey_2", ShadowSize: 0, IdleSeconds: 1.7f, HarvestSeconds: 0.7f, Perched: true),
        new("fruit_1", ShadowSize: 0, IdleSeconds: 2.6f, HarvestSeconds: 0.7f, Perched: true),
        new("fruit_2", ShadowSize: 0, IdleSeconds: 2.4f, HarvestSeconds: 0.7f, Perched: true),
        new("fruit_3", ShadowSize: 0, IdleSeconds: 2.2f, HarvestSeconds: 0.7f, Perched: true),
    ];

    /// <summary>A blink, two flicks of the ears, a few bites of grass, and another blink.</summary>
    private static readonly (float Time, IdleFrame Frame)[] Routine =
    [
        (0, IdleFrame.Rest), (0.14f, IdleFrame.Blink), (0.16f, IdleFrame.Rest),
        (0.3f, IdleFrame.Flick), (0.32f, IdleFrame.Rest), (0.34f, IdleFrame.Flick), (0.36f, IdleFrame.Rest),
        (0.52f, IdleFrame.Stoop), (0.535f, IdleFrame.Bite), (0.575f, IdleFrame.Chew), (0.61f, IdleFrame.Bite),
        (0.645f, IdleFrame.Chew), (0.68f, IdleFrame.Bite), (0.715f, IdleFrame.Chew), (0.75f, IdleFrame.Stoop),
        (0.765f, IdleFrame.Rest), (0.88f, IdleFrame.Blink), (0.9f, IdleFrame.Rest),
    ];

    /// <summary>The pictures of a standing animal, in the order of their numbers.</summary>
    private enum IdleFrame
    {
        Rest,
        Blink,
        Flick,
        Stoop,
        Bite,
        Chew,
    }

    public void Register(Library library)
    {
        library.Template("Prefab/farmanimal", () =>
        [
            HitBox(0.26f, 0.27f, y: 0.11f), With<TouchEvent>(), Animated(),
            Child("shadow", Picture("farmanimal/shadow")),
            Child(Body, Picture(null)),
        ]);
        foreach (Figure figure in Figures)
            library.Controller($"Animation/farmanimal/{figure.Kind}", figure.States);
    }

    /// <summary>The clips of one kind. Its pictures are "farmanimal/kind/state_frame".</summary>
    /// <param name="Afloat">It bobs in the water instead of breathing.</param>
    /// <param name="Performs">It turns full with a leap in the show.</param>
    /// <param name="Trots">It walks sideways onto the bus to go racing.</param>
    /// <param name="Perched">It hangs in a tree's crown and stirs there, in place of grazing.</param>
    private sealed record Figure(
        string Kind, float ShadowSize, float IdleSeconds, float HarvestSeconds, bool Afloat = false, bool Performs = false,
        bool Trots = false, bool Perched = false)
    {
        public Clip[] States()
        {
            List<Clip> states = Perched
                ? [Album(), Stir("stay_1"), Stir("stay_2"), Pick()]
                : [Album(), Idle("stay_1", IdleSeconds), Idle("stay_2", IdleSeconds * 1.2f), Harvest()];
            if (Performs)
                states.Add(Show());
            if (Trots)
                states.Add(Trot());
            return [.. states];
        }

        /// <summary>Panels show this pose on figures of their own, so it moves nothing but the picture.</summary>
        private Clip Album() => Clip.Loop(Name("album_1"), 1, Frames(Body, Frame("album_1", 0)));

        private Clip Idle(string state, float seconds) => Clip.Loop(Name(state), seconds, Zoom("shadow", ShadowSize),
            Frames(Body, [.. Routine.Select(key => (key.Time, (string?)Frame(state, (int)key.Frame)))]),
            Afloat
                ? MoveY(Body, Smooth(0, 0.008f, 0, 0.008f, 0, 0.008f, 0))
                : ScaleY(Body, Smooth(1, 1.03f, 1, 1.03f, 1, 1.03f, 1, 1.03f, 1)));

        /// <summary>From hungry to full: it dives, leaps out of its pool, catches its hoop and splashes back.</summary>
        private Clip Show() => Clip.Once(Name("get_2"), 1.3f, Zoom("shadow", ShadowSize),
            Frames(Body, (0, Frame("stay_2", 0)), (0.06f, Frame("get_2", 0)), (0.22f, Frame("get_2", 1)), (0.38f, Frame("get_2", 2)),
                (0.54f, Frame("get_2", 3)), (0.7f, Frame("get_2", 4)), (0.84f, Frame("get_2", 5)), (0.96f, Frame("stay_1", 0))));

        /// <summary>From ready to hungry, with a hop. Backwards, it is how the animal turns full.</summary>
        private Clip Harvest() => Clip.Once(Name("get_1"), HarvestSeconds, Zoom("shadow", ShadowSize),
            Frames(Body, (0, Frame("stay_1", 0)), (0.08f, Frame("get_1", 0)), (0.28f, Frame("get_1", 1)), (0.48f, Frame("get_1", 2)),
                (0.68f, Frame("get_1", 3)), (0.92f, Frame("stay_2", 0))),
            ScaleY(Body, Smooth(1, 0.88f, 1.08f, 1.04f, 0.92f, 1)), MoveY(Body, Smooth(0, 0, 0.035f, 0.035f, 0, 0)));

        /// <summary>Its pictures in turn, with the sprig rocking in the breeze.</summary>
        private Clip Stir(string state) => Clip.Loop(Name(state), IdleSeconds, Zoom("shadow", ShadowSize),
            Frames(Body, [.. Enumerable.Range(0, 4).Select(beat => (beat / 4f, (string?)Frame(state, beat)))]),
            Spin(Body, Smooth(0, 2, 0, -2, 0)));

        /// <summary>From ripe to growing with a shake of the branch. Backwards, it is how the crop ripens.</summary>
        private Clip Pick() => Clip.Once(Name("get_1"), HarvestSeconds, Zoom("shadow", ShadowSize),
            Frames(Body, (0, Frame("stay_1", 0)), (0.1f, Frame("get_1", 0)), (0.3f, Frame("get_1", 1)), (0.5f, Frame("get_1", 2)),
                (0.7f, Frame("get_1", 3)), (0.92f, Frame("stay_2", 0))),
            Spin(Body, Smooth(0, -8, 6, -3, 0)), Zoom(Body, Smooth(1, 1.08f, 0.94f, 1)));

        /// <summary>Four strides that loop; the pictures bob the body.</summary>
        private Clip Trot() => Clip.Loop($"{Kind}_walk_1_side", 0.48f, Zoom("shadow", ShadowSize),
            Frames(Body, (0, Frame("walk_1", 0)), (0.25f, Frame("walk_1", 1)), (0.5f, Frame("walk_1", 2)), (0.75f, Frame("walk_1", 3))));

        private string Name(string state) => $"{Kind}_{state}_down";

        private string Frame(string state, int frame) => $"farmanimal/{Kind}/{state}_{frame}";
    }
}
