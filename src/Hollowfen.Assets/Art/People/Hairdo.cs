namespace Hollowfen.Assets.Art;

internal enum Fringe { Tousled, Swept, Blunt, Parted, Spiky, Curly, Cropped }

internal enum Locks { Short, Bob, Long, Pigtails, Ponytail, Bun, TwinBuns, Braids, Cloud }

internal enum Trinket { None, Bow, Flower, Band, Glasses, Sunglasses, Beard }

/// <summary>A head of hair: a fringe, what hangs or stands behind it, and something worn with it.</summary>
internal sealed record Hairdo(Ramp Tone, Fringe Fringe, Locks Locks = Locks.Short, Trinket Trinket = Trinket.None, Ramp? Ribbon = null)
{
    private const string Dome = "M-31,-77 C-37,-100 -22,-112 0,-112 C22,-112 37,-100 31,-77 ";
    private const string HalfBeard = "M0,-66 C12,-68 24,-62 29,-72 C32,-60 25,-52 19,-51 C17,-44 10,-42 7,-43 Q4,-38 0,-38";
    private const string BeardFromSide = "M-30,-67 Q-12,-60 1,-72 Q8,-62 1,-54 Q-2,-45 -12,-45 Q-20,-36 -27,-44 Q-36,-52 -30,-67Z";
    private const string Shine = "M-21,-98 Q-16,-106 -6,-107";

    private Ramp Tie => Ribbon ?? Red;

    private bool CoversEars => Locks is Locks.Bob or Locks.Long or Locks.Cloud;

    public void Draw(View view)
    {
        switch (view)
        {
            case View.Down:
                // Hair is one layer, in front of the face, so what hangs behind leaves out the head and the chest.
                Shape head = Complexion.Head(view);
                using (Clip(Box(-80, -160, 160, 160).Minus(head.Union(head.Thick(3))).Minus(Box(-16, -60, 32, 60))))
                    DrawBehind();
                Form(Crowned(Dome + FringeFromFront()), Tone, 3, Shine);
                break;
            case View.Side:
                DrawSide();
                break;
            default:
                DrawBack();
                break;
        }

        DrawTrinket(view);
    }

    private string FringeFromFront() => Fringe switch
    {
        Fringe.Tousled => "Q26,-81 24,-89 Q17,-85 11,-92 Q6,-84 -3,-85 Q-1,-88 -2,-92 Q-12,-83 -23,-88 Q-26,-81 -31,-77Z",
        Fringe.Swept => "C24,-79 14,-86 9,-97 C2,-87 -14,-84 -25,-86 Q-27,-80 -31,-77Z",
        Fringe.Blunt => "Q26,-79 25,-86 Q18,-84 11,-85 L9,-91 L7,-85 Q-10,-83 -25,-86 Q-26,-79 -31,-77Z",
        Fringe.Parted => "C20,-80 6,-86 0,-99 C-6,-86 -20,-80 -31,-77Z",
        Fringe.Spiky => "L25,-91 L18,-86 L13,-96 L4,-86 L-2,-96 L-11,-86 L-16,-95 L-24,-87Z",
        Fringe.Curly => "Q23,-79 24,-88 Q15,-82 11,-91 Q4,-83 -3,-91 Q-11,-82 -16,-90 Q-25,-84 -25,-85 Q-25,-78 -31,-77Z",
        _ => "Q26,-82 25,-93 Q12,-99 0,-96 Q-12,-99 -25,-93 Q-26,-82 -31,-77Z",
    };

    private string FringeFromSide() => Fringe switch
    {
        Fringe.Tousled => "Q-10,-84 -17,-90 Q-23,-85 -31,-87Z",
        Fringe.Blunt => "Q-6,-84 -14,-85 L-16,-90 L-18,-85 Q-26,-84 -31,-87Z",
        Fringe.Spiky => "L-11,-86 L-15,-94 L-23,-86 L-25,-92 L-31,-87Z",
        Fringe.Curly => "Q-11,-82 -16,-90 Q-25,-81 -31,-87Z",
        Fringe.Cropped => "Q-12,-99 -27,-95 Q-29,-92 -31,-87Z",
        _ => "Q-12,-86 -21,-95 Q-25,-88 -31,-87Z",
    };

    /// <summary>Adds what the fringe's kind does to the top of the head.</summary>
    private Shape Crowned(Shape hair) => Fringe switch
    {
        Fringe.Spiky => hair.Union(
            "M-30,-94 L-38,-105 L-26,-106 L-26,-119 L-13,-112 L-5,-124 L4,-113 L17,-121 L20,-109 L34,-110 L31,-96 L0,-104Z"),
        Fringe.Curly => hair.Union(Puff(0, -94, 32, 19, lobes: 11).Intersect(Box(-50, -130, 100, 37))),
        Fringe.Tousled => hair.Union("M-3,-110 Q-3,-119 6,-120 Q3,-116 6,-113 Q10,-117 15,-115 Q11,-113 10,-108Z"),
        _ => hair,
    };

    private Shape Curtain() => Locks switch
    {
        Locks.Bob => Symmetric("M0,-110 C30,-110 38,-90 37,-72 C42,-58 32,-51 22,-54 Q10,-51 0,-53"),
        Locks.Long => Symmetric("M0,-110 C30,-110 39,-92 37,-72 C36,-62 43,-52 37,-44 Q32,-39 27,-43 Q20,-37 13,-42 Q6,-37 0,-40"),
        _ => Puff(0, -91, 39, 32, lobes: 13),
    };

    private void DrawBehind()
    {
        if (CoversEars)
            Form(Curtain(), Tone, 3.5f);
        else if (Locks == Locks.Bun)
            Bun(0, -118, 13);
        else if (Locks == Locks.Ponytail)
            At(22, -104).Scale(1.15f).Draw(Tail);
        else
            DrawPair();
    }

    private void DrawPair()
    {
        foreach (bool left in (bool[])[true, false])
        {
            using Group side = Mirror(left);
            if (Locks == Locks.Pigtails)
                At(30, -92).Draw(Tail);
            else if (Locks == Locks.TwinBuns)
                Bun(26, -109, 11);
            else if (Locks == Locks.Braids)
                At(29, -70).Draw(Braid);
        }
    }

    private void DrawSide()
    {
        if (Locks == Locks.Bun)
            Bun(17, -114, 13);
        if (Locks == Locks.Ponytail)
            At(26, -101).Scale(1.15f).Draw(Tail);

        string back = Locks switch
        {
            Locks.Bob => "C24,-111 36,-96 34,-74 C39,-58 26,-50 14,-53 Q0,-52 0,-64 Q1,-76 -3,-89 ",
            Locks.Long => "C24,-111 36,-96 34,-74 C33,-62 40,-52 34,-43 Q28,-38 23,-43 Q15,-38 9,-46 C0,-56 2,-74 -3,-89 ",
            _ => "C24,-111 35,-96 30,-76 Q29,-66 23,-59 L19,-63 L14,-59 Q12,-66 13,-75 Q8,-84 1,-77 Q-3,-82 -3,-89 ",
        };
        Shape hair = Crowned("M-31,-87 C-30,-104 -16,-111 0,-111 " + back + FringeFromSide());
        if (Locks == Locks.Cloud)
            hair = hair.Union(Puff(5, -92, 36, 31, lobes: 13).Minus("M-50,-92 L-3,-92 Q6,-76 2,-50 L-50,-50Z"));
        Form(hair, Tone, 3.5f, Shine);

        if (Locks == Locks.Pigtails)
            At(18, -90).Draw(Tail);
        else if (Locks == Locks.TwinBuns)
            Bun(12, -109, 11);
        else if (Locks == Locks.Braids)
            At(17, -68).Draw(Braid);
    }

    private void DrawBack()
    {
        DrawPair();
        Shape hair = Crowned("M-30,-76 C-37,-100 -22,-112 0,-112 C22,-112 37,-100 30,-76 Q28,-65 21,-58 L17,-60 Q12,-54 5,-54 L2,-57 "
            + "Q-4,-53 -12,-55 L-14,-59 L-21,-58 Q-28,-65 -30,-76Z");
        Form(CoversEars ? hair.Union(Curtain()) : hair, Tone, 4, Shine,
            () => Line("M-12,-78 Q-12,-72 -9,-66 M8,-78 Q9,-72 7,-65", 1.8f, Tone.Shade));

        if (Locks == Locks.Bun)
            Bun(0, -111, 13);
        else if (Locks == Locks.Ponytail)
            TailFromBehind();
    }

    private void TailFromBehind()
    {
        Form("M-4,-97 C-17,-86 -12,-62 3,-46 C3,-56 18,-80 4,-97Z", Tone, 3, "M-6,-86 Q-7,-78 -5,-72", line: 2.7f);
        Flat(Ellipse(0, -97, 6.5f, 3.8f), Tie, 2);
    }

    private void Bun(float x, float y, float radius) => Form(Blob(x, y, radius, radius * 0.92f, wobble: 0.04f), Tone, 3,
        inside: () => Line($"M{x - 5},{y - 3} Q{x},{y - 8} {x + 5},{y - 3}", 1.8f, Tone.Shade));

    private void Tail()
    {
        Form("M0,-3 C12,-12 22,0 20,14 Q19,24 23,30 C10,32 3,22 4,12 Q4,6 0,4Z", Tone, 3, line: 2.7f);
        Flat(Ellipse(3, -1, 3.6f, 5.4f).Turned(-20, 3, -1), Tie, 2);
    }

    private void Braid()
    {
        Form("M2,20 Q-5,27 -1,32 Q4,30 8,32 Q10,25 2,20Z", Tone, 2, line: 2.4f);
        Form(Ellipse(2, 15, 5.4f, 6), Tone, 2, line: 2.4f);
        Form(Ellipse(1, 6, 6.2f, 6.6f), Tone, 2, line: 2.4f);
        Flat(Ellipse(2.5f, 22, 4.2f, 2.4f), Tie, 1.8f);
    }

    private void DrawTrinket(View view)
    {
        float x = view switch { View.Down => -21, View.Side => 4, _ => 21 };
        switch (Trinket)
        {
            case Trinket.Bow:
                At(x, -106).Turn(x).Scale(1.4f).Draw(() => Finery.Bow(Tie));
                break;
            case Trinket.Flower:
                Finery.Flower(x, -101, 9, Tie);
                break;
            case Trinket.Band:
                Rope(view == View.Side ? "M-28,-96 Q2,-101 30,-88" : "M-30,-92 Q0,-104 30,-92", Tie, 5, 2);
                break;
            case Trinket.Glasses when view != View.Up:
                Line(view == View.Side ? Join(Ellipse(-18, -75, 7.5f, 8), "M-10.5,-77 L3,-78")
                    : Join(Circle(-12, -75, 8.6f), Circle(12, -75, 8.6f), "M-3.4,-76 Q0,-78 3.4,-76"), 1.9f);
                break;
            case Trinket.Sunglasses when view != View.Up:
                DrawSunglasses(view);
                break;
            case Trinket.Beard when view != View.Up:
                Form(view == View.Side ? BeardFromSide : Symmetric(HalfBeard), Tone, 3.5f, line: 2.6f);
                Flat(Ellipse(view == View.Side ? -30 : 0, -68, 4.4f, 3.6f), Pink, 1.8f);
                break;
        }
    }

    private void DrawSunglasses(View view)
    {
        Line(view == View.Side ? "M-12,-79 L3,-79" : "M-29,-80 L29,-80", 2.4f);
        foreach (float x in view == View.Side ? [-19] : (float[])[-12, 12])
            At(x, -82).Draw(() => Form("M-9,0 H9 C11,18 -11,18 -9,0Z", Ribbon ?? Soot, 2, "M-4,7 L-1,4", line: 2.2f));
    }
}
