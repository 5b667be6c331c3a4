namespace Hollowfen.Assets.Art;

/// <summary>A species that lives in a pen. It draws one stance; every kind's frames are made from that.</summary>
internal abstract class Livestock : PictureSet
{
    private static readonly Stance[] Harvest =
    [
        new(1, Gaze.Shut, Flick: 16),
        new(0.7f, Gaze.Happy, Stoop: -0.12f, Flick: 28),
        new(0.35f, Gaze.Happy, Stoop: -0.08f, Flick: 8),
        new(0, Gaze.Open, Flick: 26),
    ];

    /// <summary>Adds a kind's pictures. The drawing shows it facing left, without a shadow.</summary>
    protected void AddKind(string kind, Action<Stance> draw)
    {
        Stance proud = new(1, Gaze.Open);
        AddStances("album_1", [proud]);
        AddStances("stay_1", Idle(proud));
        AddStances("stay_2", Idle(proud with { Plenty = 0 }));
        AddStances("get_1", Harvest);
        Add($"farmanimal/{kind}/icon", () => Scale(0.75f).At(0, 38).Draw(() => draw(proud)));

        void AddStances(string state, Stance[] stances) =>
            AddFrames($"farmanimal/{kind}/{state}", stances.Length, frame => draw(stances[frame]));
    }

    /// <summary>A stubby leg that stands at a point and reaches up behind the body.</summary>
    protected static void Leg(float x, float y, Ramp coat, Colour hoof, float width = 1)
    {
        Shape leg = "M-5.8,-28 L5.8,-28 Q4.2,-11 5,-4 Q5,0 0,0 Q-5.8,0 -5.5,-4 Q-4.2,-11 -5.8,-28Z";
        Form(leg.Scaled(width, 1).Moved(x, y), coat, 3, inside: () => Fill(Box(x - 12, y - 6, 24, 8), hoof));
    }

    /// <summary>A near leg that grows out of the body, so its outline is open at the top.</summary>
    protected static void Haunch(float x, float height, Ramp coat, Colour hoof)
    {
        using Group foot = At(x, 0);
        string outline = $"M-8.4,{-height} C-8.4,{6 - height} -5,-12 -6,-6 C-8,1 -6,1 0,1 " +
            $"C7,1 7,0 6,-6 C6,-10 8.4,{8 - height} 8.4,{-height}";
        using (Clip($"{outline} Q0,{-height - 6} -8.4,{-height}Z"))
        {
            Fill(Box(-12, -height - 6, 24, height + 9), coat);
            Fill($"M8.4,{-height} Q1,{8 - height} 2,2 L12,2Z", coat.Shade);
            Fill(Box(-12, -5, 24, 8), hoof);
        }

        Line(outline, 3);
    }

    /// <summary>Both ears of a head at the origin, from the drawing of the left one and the point that it hinges on.</summary>
    protected static void Ears(Shape ear, Shape hollow, Ramp coat, Colour lining, float perk, float hingeX, float hingeY)
    {
        Shape outer = ear.Turned(perk, hingeX, hingeY);
        Shape inner = hollow.Turned(perk, hingeX, hingeY);
        Form(outer, coat, 2, inside: () => Fill(inner, lining));
        Form(outer.Mirrored(1), coat, 2, inside: () => Fill(inner.Mirrored(1), lining));
    }

    /// <summary>The blades that stick out of a grazing mouth.</summary>
    protected static void Mouthful(float x, float y, Stance stance)
    {
        if (!stance.Grazing)
            return;

        using (At(x, y).Turn(stance.Flick * 2))
            Flat("M0,0 Q-7,-5 -15,-2 Q-10,0 -8,2 Q-12,4 -13,9 Q-4,7 0,0Z", Leaf.Light, 1.6f);
    }

    protected static void Bow(float x, float y, Ramp silk)
    {
        using Group knot = At(x, y);
        Shape loop = "M0,0 C-5,-8 -12,-8 -12,0 C-12,8 -5,8 0,0Z";
        Form(loop, silk, 2, line: 2.2f);
        Form(loop.Mirrored(), silk, 2, line: 2.2f);
        Flat(Circle(0, 0, 3.2f), silk.Light, 2);
    }

    /// <summary>At rest, blinking, flicking, stooping, and two bites.</summary>
    private static Stance[] Idle(Stance rest) =>
    [
        rest,
        rest with { Gaze = Gaze.Shut },
        rest with { Flick = 16 },
        rest with { Stoop = 0.5f, Flick = 6 },
        rest with { Stoop = 1, Gaze = Gaze.Shut },
        rest with { Stoop = 0.9f, Gaze = Gaze.Shut, Flick = 8 },
    ];
}
