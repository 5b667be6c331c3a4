/*
 * Registers the templates for particle effects, reward flights, flower beds and the level-up show.
 * The emitter properties describe the particles; OneShot, Flight, Flowers and LevelBadge wrap them
 * in nodes that carry an Effect. The properties build a new emitter on each read, and variants are
 * made with "with", which copies, so changing one variant leaves the others alone. Curve keys run
 * from 0 to 1 over the clip or the particle's life, not in seconds.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>Reward flights, one-shot effects, the plots' flowers and the level-up show.</summary>
internal sealed class EffectTemplates : IContentModule
{
    /// <summary>
    /// Full strength for the first 70 percent, then a straight fade to nothing. The particles and
    /// the rising text both use it, so a change here shows in both.
    /// </summary>
    private static Curve FadeAtEnd => Linear((0, 1), (0.7f, 1), (1, 0));

    /// <summary>
    /// The mini burst and the level-up shower are derived from this one, so what they do not
    /// override, such as colours, gravity and drag, follows any change made here.
    /// </summary>
    private static Emitter Paper => new("fx/confetti_0", "fx/confetti_1", "fx/confetti_2", "fx/confetti_3")
    {
        Burst = 36,
        Lifetime = (0.9f, 1.4f),
        Size = (0.035f, 0.06f),
        Speed = (0.7f, 1.8f),
        Direction = (40, 140),
        Gravity = 1.8f,
        Drag = 2.5f,
        Angle = (0, 360),
        Spin = (-400, 400),
        Colors = [.. new[] { 0xE8604C, 0xFFC93F, 0x6CC8E6, 0xF7A8B8, 0xFFF6E0 }.Select(Color.FromHex)],
        AlphaOverLife = FadeAtEnd,
    };

    /// <summary>
    /// There is no alpha curve: the sparkles vanish by shrinking to size 0 at the end of their
    /// life.
    /// </summary>
    private static Emitter Sparkles => new("fx/sparkle")
    {
        Burst = 8,
        Lifetime = 0.9f,
        Size = (0.05f, 0.09f),
        Speed = (0.4f, 0.7f),
        Drag = 3,
        Colors = [Color.White, Color.FromHex(0xFFE58A)],
        SizeOverLife = Smooth(0.4f, 1, 0),
    };

    /// <summary>
    /// Gravity has the opposite sign to the confetti's, so the puffs drift up instead of falling.
    /// </summary>
    private static Emitter Smoke => new("fx/smoke")
    {
        Burst = 12,
        Lifetime = (0.45f, 0.75f),
        Size = (0.14f, 0.24f),
        Area = new(0.2f, 0.1f),
        Speed = (0.3f, 0.8f),
        Gravity = -0.5f,
        Drag = 4,
        Angle = (-30, 30),
        SizeOverLife = Smooth(0.5f, 1, 1, 0.6f),
        AlphaOverLife = FadeAtEnd,
    };

    /// <summary>
    /// One heart comes at once and Rate adds 6 * 0.5 = 3 more over the duration, about four in all.
    /// </summary>
    private static Emitter Hearts => new("fx/heart")
    {
        Duration = 0.5f,
        Burst = 1,
        Rate = 6,
        Size = (0.06f, 0.09f),
        Area = new(0.12f, 0.02f),
        Speed = (0.2f, 0.3f),
        Direction = (65, 115),
        SizeOverLife = Smooth(0.3f, 1, 1, 1),
        AlphaOverLife = FadeAtEnd,
    };

    /// <summary>
    /// The template names are the keys by which effects are asked for. Coins and flowers have one
    /// name per farm, while experience and the other effects are shared by both farms.
    /// </summary>
    public void Register(Library library)
    {
        library.Template("Prefab/farm_0/effect_coin", () => Flight("ui/coin"));
        library.Template("Prefab/farm_1/effect_coin", () => Flight("ui/coin_resort"));
        library.Template("Prefab/effect_exp", () => Flight("ui/exp"));
        library.Template("Prefab/farm_0/effect_flower", () => Flowers(farm: 0));
        library.Template("Prefab/farm_1/effect_flower", () => Flowers(farm: 1));

        library.Template("Prefab/effect_trash", () => [OneShot(Smoke)]);
        library.Template("Prefab/effect_paper", () => [OneShot(Paper)]);
        library.Template("Prefab/effect_paper_mini", () => [OneShot(Paper with { Burst = 14, Speed = (0.4f, 1) })]);
        library.Template("Prefab/effect_heart_mini", () => [OneShot(Hearts)]);
        library.Template("Prefab/effect_levelup_mini", () => [OneShot(Sparkles), RisingText(0.11f, Orders.Effects + 1)]);

        library.Template("Prefab/effect_levelup", LevelBadge);
        // The order is set after the rig in the list, because it has to reach the figure's parts
        // once they exist.
        library.Template("Prefab/levelup", () =>
        [
            At(0, -0.5f), Scale(1.6f), HumanFigure.Rig(), With<LevelUpEvent>(),
            Setup(figure => Utils.SetOrderInLayer(figure, Orders.LevelUp + 10)),
        ]);
    }

    /// <summary>
    /// Particles and Effect belong on the same node.
    /// </summary>
    private static Trait OneShot(Emitter emitter) => All(Particles(emitter, Orders.Effects), With<Effect>());

    /// <summary>
    /// Most of the climb comes early: in the 0.9 second clip the text goes from 0.08 to 0.24 within
    /// 0.36 seconds, then creeps to 0.28. The fade starts at 0.63 seconds. The clip addresses the
    /// child by the name "text", so the two must match.
    /// </summary>
    private static Trait RisingText(float height, int order) => All(
        Clips(Clip.Once("rise", 0.9f, MoveY("text", Smooth((0, 0.08f), (0.4f, 0.24f), (1, 0.28f))), Fade("text", FadeAtEnd))),
        Setup(node => node.Get<ClipPlayer>().Play()),
        Child("text", EdgedFigure(height, order)));

    /// <summary>The burst is as large as any flight; each flight limits it to its own count.</summary>
    private static Trait[] Flight(string picture) =>
    [
        Particles(
            new(picture) { Burst = 10, Lifetime = (1, 1.6f), Speed = (0.6f, 1.3f), Direction = (10, 170), Gravity = 1, Drag = 4 },
            Orders.Flights),
        With<Effect>(),
        RisingText(0.085f, Orders.Flights + 1),
    ];

    /// <summary>
    /// The farm's number is part of the picture names, so a further farm needs its own three flower
    /// pictures.
    /// </summary>
    private static Trait[] Flowers(int farm)
    {
        var bed = new Emitter($"fx/flower_{farm}_0", $"fx/flower_{farm}_1", $"fx/flower_{farm}_2")
        {
            Burst = 6,
            Size = (0.08f, 0.1f),
            Area = new(0.62f, 0.03f),
            Angle = (-10, 10),
        };
        // One bed is used twice, for a front row and a back row. The back row is placed relative
        // to the front: -0.26 + 0.48 puts it 0.22 above the origin.
        return [At(0, -0.26f), Particles(bed), With<Effect>(), Child("back", At(0, 0.48f), Particles(bed))];
    }

    /// <summary>It opens as the farmer arrives and closes as he leaves.</summary>
    private static Trait[] LevelBadge()
    {
        // Over the 4 second clip the badge waits about half a second, swells to 1.2 at 0.8
        // seconds, rests at full size from 1 to 3.2 seconds and is gone at 3.6. The text uses the
        // same curve, so the two stay together.
        var open = Smooth((0, 0), (0.13f, 0), (0.2f, 1.2f), (0.25f, 1), (0.8f, 1), (0.84f, 1.1f), (0.9f, 0), (1, 0));
        // A steady stream replaces the burst: 36 * 2.4 is about 86 pieces, all released before the
        // badge starts to close.
        var shower = Paper with { Duration = 2.4f, Burst = 0, Rate = 36, Size = (0.05f, 0.08f), Speed = (1.5f, 3), Direction = (10, 170) };
        return
        [
            At(0, 0.5f), Particles(shower, Orders.LevelUp), With<Effect>(), Autoplay(),
            Clips(Clip.Once("show", 4, Zoom("badge", open), Zoom("text", open), Spin("badge/rays", Linear(0, -120)))),
            Child("badge",
                Child("rays", Scale(1.2f), Picture("fx/rays", Orders.LevelUp + 1)),
                Child("star", Scale(1.8f), Picture("ui/exp_large", Orders.LevelUp + 2))),
            Child("text", EdgedFigure(0.17f, Orders.LevelUp + 3, maxWidth: 0.3f)),
        ];
    }
}
