namespace Hollowfen.Assets.Art;

/// <summary>The worker panel's badges, stars and buttons, and the pictures of what a worker does at each star.</summary>
internal sealed class WorkerPanelPictures : PictureSet
{
    private const int Stars = 4;

    protected override void Define()
    {
        Add("worker/unreg", Unhired);
        Add("worker/at_work", AtWork);
        Add("worker/green", () => Disc(Leaf, () => Icons.Tick()));
        for (int lit = 1; lit <= Stars; lit++)
        {
            int count = lit;
            Add($"worker/stars_{count}", () => StarRow(count));
        }

        Add("worker/assign_0", () => Pill(Gold, () => Icons.Plus()));
        Add("worker/assign_1", () => Pill(Leaf, () => Icons.Tick()));
        Add("worker/levelup_on", () => LevelUp(Gold, Leaf));
        Add("worker/levelup_off", () => LevelUp(Stone, Stone));
        Add("worker/chore_grass", Grass);
        Add("worker/chore_drops", Drops);
        Add("worker/chore_harvest", Harvest);
        Add("worker/chore_tree", Tree);
        Add("worker/chore_room", Door);
        Add("worker/chore_silo", Sickle);
        Add("worker/hired", Hired);
    }

    /// <summary>A figure in shadow behind a question mark: nobody has been hired here.</summary>
    private static void Unhired()
    {
        Flat(Circle(0, 0, 40), Cream.Shade, 3);
        Fill(Join(Circle(0, -10, 14), Symmetric("M0,6 C14,6 24,14 26,30 Q14,36 0,36")), Stone);
        At(0, -2).Draw(() => Icons.Question(Water));
    }

    /// <summary>A pitchfork on a badge: this worker is out at a workplace.</summary>
    private static void AtWork() => Disc(Water, () =>
    {
        Rope("M-14,20 L10,-12", Wood, 6);
        Rope("M4,-20 L18,-6 M8,-24 Q13,-19 14,-14 M0,-16 Q3,-9 10,-8", Stone, 4);
    });

    private static void Disc(Ramp colour, Action sign)
    {
        Form(Circle(0, 0, 30), colour, 4, "M-16,-18 Q-6,-26 8,-24");
        sign();
    }

    private static void StarRow(int lit)
    {
        for (int star = 0; star < Stars; star++)
        {
            int x = (star * 46) - 69;
            At(x, 0).Draw(() => Icons.Star(star < lit ? Gold : new Ramp(Cream.Shade, Dirt.Shade, Cream.Shade), 20));
        }
    }

    private static void Pill(Ramp colour, Action sign)
    {
        Form(SoftBox(-70, -30, 140, 60, 28), colour, 6, "M-48,-18 H30");
        At(-34, 0).Draw(() => Icons.Star(Cream, 15));
        At(26, 0).Draw(sign);
    }

    /// <summary>An arrow up beside a star: one star more.</summary>
    private static void LevelUp(Ramp button, Ramp arrow)
    {
        Form(SoftBox(-58, -30, 116, 60, 22), button, 6, "M-40,-18 H24");
        At(-20, 0).Draw(() => Icons.Star(Cream, 17));
        At(24, 0).Draw(() => Icons.Arrow(arrow, 270));
    }

    private static void Grass()
    {
        foreach (int x in new[] { -24, -6, 12, 28 })
            Form($"M{x - 9},24 Q{x - 6},-8 {x},-26 Q{x + 4},-4 {x + 8},24 Z", Leaf, 3);
        Rope("M-30,-20 Q-4,-34 22,-18", Stone, 5);
    }

    private static void Drops()
    {
        At(-14, 6).Draw(() => Icons.Coin(radius: 22));
        At(16, -10).Draw(() => Icons.Experience(radius: 22));
    }

    private static void Harvest()
    {
        Form(SoftBox(-22, -14, 44, 42, 8), Cream, 4, "M-14,-6 V18");
        Form(Box(-14, -28, 28, 16, 4), Water, 2);
        Fill(Box(-22, 2, 44, 8), Water.Shade);
    }

    private static void Tree()
    {
        Form(Box(-6, 4, 12, 30, 3), Wood, 2);
        Form(Puff(0, -12, 32, 24, 9), Leaf, 5);
        Form(Circle(-12, -6, 7), Red, 2);
        Form(Circle(12, -16, 7), Red, 2);
    }

    private static void Door()
    {
        Form(SoftBox(-24, -36, 48, 70, 6), Wood, 5, "M-14,-26 V24");
        Flat(Circle(14, 2, 4), Gold);
        Form(SoftBox(-16, -30, 32, 16, 4), Cream, 2);
    }

    private static void Sickle()
    {
        Rope("M-20,28 L-4,6", Wood, 6);
        Rope("M-6,8 C-2,-20 22,-28 30,-10 C18,-18 4,-10 -2,10", Stone, 4);
        foreach (int x in new[] { -30, 14 })
            Form($"M{x - 6},30 Q{x},0 {x + 2},-6 Q{x + 6},10 {x + 8},30 Z", Leaf, 2);
    }

    /// <summary>A round balloon with a heart, over one who has just been hired.</summary>
    private static void Hired()
    {
        Form("M0,-44 C26,-44 40,-28 40,-8 C40,14 24,28 4,28 L0,40 L-6,28 C-26,26 -40,12 -40,-8 C-40,-28 -26,-44 0,-44 Z", Cream, 4);
        At(0, -10).Draw(() => Icons.Heart(Red));
    }
}
