namespace Hollowfen.Assets.Art;

/// <summary>
/// A species of the resort's pens, pools and stages. Like a pen animal it draws one stance, and every kind's frames are made from
/// that; but most sit in water, so what lies below their waterline is seen through the lagoon, with a ring of ripples round it.
/// </summary>
internal abstract class SeaLife : PictureSet
{
    private static readonly Stance[] Harvest =
    [
        new(1, Gaze.Shut, Flick: 16),
        new(0.7f, Gaze.Happy, Stoop: -0.12f, Flick: 28),
        new(0.35f, Gaze.Happy, Stoop: -0.08f, Flick: 8),
        new(0, Gaze.Open, Flick: 26),
    ];

    /// <summary>A show leap: how high the body is, how far it tips nose up, and how it looks while it is up.</summary>
    private static readonly (float Lift, float Tip, Stance Stance)[] Leap =
    [
        (-6, -14, new(0, Gaze.Open, Stoop: 0.6f)),
        (46, 38, new(0.3f, Gaze.Happy, Flick: 30)),
        (92, 12, new(0.7f, Gaze.Happy, Flick: 20)),
        (88, -28, new(1, Gaze.Happy, Flick: 34)),
        (34, -52, new(1, Gaze.Shut, Flick: 10)),
        (0, 0, new(1, Gaze.Happy, Flick: 24)),
    ];

    /// <summary>How a kind sits.</summary>
    /// <param name="Waterline">How far above its origin the water comes; null for a kind that sits on a stage.</param>
    /// <param name="Ripple">Half the width of the ring of ripples round it.</param>
    /// <param name="Icon">The scale of its icon.</param>
    /// <param name="Performs">It leaps in a show when it turns full.</param>
    protected readonly record struct Setting(float? Waterline, float Ripple, float Icon = 0.75f, bool Performs = false);

    /// <summary>Adds a kind's pictures. The drawing shows it facing left, without a shadow or water.</summary>
    protected void AddKind(string kind, Setting setting, Action<Stance> draw)
    {
        Stance proud = new(1, Gaze.Open);
        AddStances("album_1", [proud]);
        AddStances("stay_1", Idle(proud));
        AddStances("stay_2", Idle(proud with { Plenty = 0 }));
        AddStances("get_1", Harvest);
        if (setting.Performs)
        {
            AddFrames($"farmanimal/{kind}/get_2", Leap.Length, frame =>
            {
                (float lift, float tip, Stance stance) = Leap[frame];
                Afloat(setting, () => At(0, -lift).Turn(tip, 0, -34).Draw(() => draw(stance)), splash: frame is 0 or 1 or 5);
            });
        }
        Add($"farmanimal/{kind}/icon", () => Scale(setting.Icon).At(0, 40).Draw(() => draw(proud)));

        void AddStances(string state, Stance[] stances) =>
            AddFrames($"farmanimal/{kind}/{state}", stances.Length, frame => Afloat(setting, () => draw(stances[frame])));
    }

    /// <summary>The blink, the flick, and a dip of the head that each species does in its own way.</summary>
    private static Stance[] Idle(Stance rest) =>
    [
        rest,
        rest with { Gaze = Gaze.Shut },
        rest with { Flick = 16 },
        rest with { Stoop = 0.5f, Flick = 6 },
        rest with { Stoop = 1, Gaze = Gaze.Shut },
        rest with { Stoop = 0.9f, Gaze = Gaze.Shut, Flick = 8 },
    ];

    /// <summary>Draws a figure in the water of its setting: the far ripples, the figure, the water over its lower part, the near ripples.</summary>
    private static void Afloat(Setting setting, Action figure, bool splash = false)
    {
        if (setting.Waterline is not { } level)
        {
            figure();
            return;
        }

        float rx = setting.Ripple;
        Line($"M{-rx},{-level} A{rx},{rx * 0.3f} 0 0 1 {rx},{-level}", 2.6f, Lagoon.Light);
        figure();
        using (Clip(Box(-400, -level, 800, 400)))
        using (Opacity(0.5f).Solid(Lagoon.Shade))
            figure();
        using (Clip(Box(-400, -level - 1, 800, 400)))
            Line($"M{-rx},{-level} A{rx},{rx * 0.3f} 0 0 0 {rx},{-level}", 3, White.Alpha(0.9f));
        if (splash)
            Splash(rx, level);
    }

    private static void Splash(float rx, float level)
    {
        foreach ((float x, float y, float r) in new[] { (-0.7f, 14, 5.5f), (-0.35f, 26, 4), (0.1f, 20, 6), (0.5f, 28, 4.5f), (0.85f, 12, 5) })
            Flat(Circle(x * rx, -level - y, r), Water.Light, 1.8f);
        Line($"M{-rx * 0.9f},{-level} q{rx * 0.15f},-14 {rx * 0.3f},-4 M{rx * 0.5f},{-level} q{rx * 0.15f},-16 {rx * 0.35f},-2", 2.4f, White);
    }

    /// <summary>A flipper, fin or paddle that swings on its hinge: the lift is in degrees, anticlockwise.</summary>
    protected static void Flipper(Shape shape, Ramp ramp, float hingeX, float hingeY, float lift, float line = 2.4f)
    {
        using (Turn(-lift, hingeX, hingeY))
            Form(shape, ramp, 2.5f, line: line);
    }

    /// <summary>Whiskers on each side of a muzzle.</summary>
    protected static void Whiskers(float x, float y, float spread, float length)
    {
        Line($"M{x - spread},{y} l{-length},-3 M{x - spread},{y + 3} l{-length},3 M{x + spread},{y} l{length},-3 M{x + spread},{y + 3} l{length},3",
            1.5f);
    }
}
