namespace Hollowfen.Assets.Art;

/// <summary>The faces of the office menu's buttons, and the cashier's small signs.</summary>
internal sealed class OfficeIcons : PictureSet
{
    protected override void Define()
    {
        Add("office/cashier", Till);
        Add("office/sound_on", () => Speaker(on: true));
        Add("office/sound_off", () => Speaker(on: false));
        Add("office/fishing", Rod);
        Add("office/album", Album);
        Add("office/worker", Tools);
        Add("office/farm", Signpost);
        Add("office/app", Bag);
        Add("office/social", Chat);
        Add("office/consent", Shield);
        Add("office/policy", Sheet);
        Add("office/zzz", () => Letter("Z"));
        foreach (string language in (string[])["en", "jp"])
            Add($"office/recommend_{language}", Banner);
        Add("office/level_lock", () =>
        {
            Rope("M-13,-8 V-16 C-13,-33 13,-33 13,-16 V-8", Stone, 5);
            Form(SoftBox(-27, -12, 54, 40, 10), Gold, 3);
        });
    }

    private static void Till()
    {
        Form(SoftBox(-34, -56, 48, 34, 9), Cream, 3);
        Digits("12", -10, -39, 17);
        Form("M-38,-26 H38 Q45,-26 47,-18 L54,26 H-54 L-47,-18 Q-45,-26 -38,-26 Z", Red, 6, "M-38,-17 L-41,0");
        for (int key = 0; key < 8; key++)
            Flat(Circle(-27 + key % 4 * 18, -9 + key / 4 * 18, 6), Cream, 2);
        Form(SoftBox(-60, 24, 120, 30, 9), Wood, 5);
        Flat(Circle(0, 39, 6), Gold);
        At(40, -40).Draw(() => Icons.Coin(radius: 21));
    }

    private static void Speaker(bool on)
    {
        Form("M-48,-18 H-28 L0,-43 Q8,-48 8,-38 V38 Q8,48 0,43 L-28,18 H-48 Q-55,18 -55,10 V-10 Q-55,-18 -48,-18 Z",
            on ? Gold : Stone, 6, "M-24,-12 L-5,-29");
        if (on)
            Rope("M24,-16 Q34,0 24,16 M40,-32 Q61,0 40,32", Teal, 7);
        else
            At(38, 0).Scale(1.2f).Draw(() => Icons.Cross(Red));
    }

    private static void Rod()
    {
        Line("M22,-26 V8", 1.8f);
        Rope("M-28,28 Q-16,-16 22,-26", Wood, 5);
        Flat(Circle(-19, 16, 7), Stone);
        Form(Circle(22, 14, 9), Red, 2);
    }

    /// <summary>A fat album with a paw on its cover.</summary>
    private static void Album()
    {
        Form(SoftBox(-44, -50, 92, 104, 10), Cream, 3);
        Line("M-36,46 H44 M-36,40 H44", 2.4f, Cream.Shade);
        Form(SoftBox(-52, -56, 90, 100, 10), Teal, 5, "M-42,-44 Q-40,-50 -30,-50");
        Rope("M-44,-54 V42", Teal.Shade, 6);
        Fill(Ellipse(-5, 6, 15, 12), Cream);
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-22, -10), (-10, -20), (4, -20), (15, -9)])
            Fill(Ellipse(x, y, 6, 7.5f), Cream);
    }

    /// <summary>A spade and a fork, crossed, with a straw hat hung on them.</summary>
    private static void Tools()
    {
        foreach (bool mirrored in (ReadOnlySpan<bool>)[false, true])
        {
            using Group side = Mirror(mirrored).Turn(-28);
            Rope("M0,52 V-30", Wood, 7);
            if (mirrored)
                Rope("M-13,-58 V-30 Q-13,-22 0,-22 Q13,-22 13,-30 V-58 M0,-58 V-22", Stone, 5);
            else
                Form("M-14,-66 H14 V-42 Q14,-28 0,-24 Q-14,-28 -14,-42Z", Stone, 3);
        }
        At(0, 12).Scale(0.7f).Draw(() => Hats.StrawHat(View.Down));
    }

    /// <summary>A post with two arms: one to the farm, one to the sea.</summary>
    private static void Signpost()
    {
        Form(SoftBox(-7, -58, 14, 112, 4), Wood, 3);
        Form("M-4,-50 H38 L52,-38 L38,-26 H-4Z", Red, 3, "M4,-44 H30");
        Form("M4,-14 H-38 L-52,-2 L-38,10 H4Z", Lagoon, 3, "M-4,-8 H-30");
        Fill(Puff(0, 54, 30, 8, 7, 3), Grass.Shade);
    }

    /// <summary>A shopping bag with a star on it.</summary>
    private static void Bag()
    {
        Rope("M-18,-26 V-38 Q-18,-54 0,-54 Q18,-54 18,-38 V-26", Bark, 6);
        Form("M-40,-30 H40 L46,42 Q46,50 38,50 H-38 Q-46,50 -46,42Z", Red, 5, "M-32,-20 L-34,8");
        At(0, 12).Draw(() => Icons.Star(Gold, 22));
    }

    /// <summary>A speech balloon with a heart in it.</summary>
    private static void Chat()
    {
        Form("M-36,-46 H36 Q54,-46 54,-28 V10 Q54,28 36,28 H-4 L-28,48 L-22,28 H-36 Q-54,28 -54,10 V-28 Q-54,-46 -36,-46Z",
            Denim, 5, "M-42,-34 Q-38,-40 -28,-40");
        At(0, -9).Draw(() => Icons.Heart(Red, 1.3f));
    }

    private static void Shield()
    {
        Form("M0,-54 Q22,-40 44,-42 Q46,20 0,54 Q-46,20 -44,-42 Q-22,-40 0,-54Z", Teal, 5, "M-34,-32 L-34,-8");
        At(0, -2).Draw(() => Icons.Tick());
    }

    /// <summary>A written page under a little padlock.</summary>
    private static void Sheet()
    {
        Form("M-34,-54 H18 L38,-34 V54 H-34Z", Cream, 3);
        Line("M18,-54 V-34 H38", 2.4f);
        Line("M-22,-30 H8 M-22,-14 H24 M-22,2 H24", 3.2f, Cream.Shade);
        At(14, 32).Scale(0.8f).Draw(Icons.Lock);
    }

    /// <summary>One letter of the grandfather's snore, white with an ink edge.</summary>
    private static void Letter(string letter)
    {
        Shape shape = Lettering(letter, 0, 0, 40);
        Line(shape, 6);
        Fill(shape, White);
    }

    /// <summary>The banner of the other game: hills and a wooden sign with its name.</summary>
    private static void Banner()
    {
        Shape frame = SoftBox(-340, -72, 680, 144, 24);
        using (Clip(frame))
        {
            Fill(frame, Water.Light);
            Fill(Circle(250, -30, 28), Gold.Light);
            Fill(Puff(-200, 90, 260, 90, 9, 4), Leaf);
            Fill(Puff(160, 110, 300, 100, 11, 7), Grass);
            foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-280, 10), (-240, 24), (270, 36)])
                Form(Puff(x, y - 30, 22, 30, 7, (int)x), Pine, 3);
        }

        Form(SoftBox(-170, -44, 340, 84, 14), Wood, 5, "M-156,-30 H-80");
        Shape word = Lettering("PELTERDALE", 0, -2, 40);
        Line(word, 6);
        Fill(word, Cream);
        Line(frame, 9);
    }
}
