namespace Hollowfen.Assets.Art;

/// <summary>What people carry, each drawn where it sits on a figure that stands on the origin.</summary>
internal sealed class HandItems : PictureSet
{
    /// <summary>A wheelbarrow pushed to the left.</summary>
    public static void Barrow(Ramp tray, Action load)
    {
        Rope("M-38,-20 L-35,-3", Bark, 3);
        Rope("M-15,-40 L-40,-22 L-68,-11", Wood, 3.4f);
        Form(Circle(-68, -10, 10), Soot, 2, inside: () => Flat(Circle(-68, -10, 4), Straw, 1.8f));
        load();
        Form("M-82,-39 Q-56,-36 -30,-39 L-37,-20 Q-52,-16 -68,-20Z", tray, 3, "M-73,-32 L-62,-31");
    }

    protected override void Define()
    {
        Item("bag_1", Rucksack);
        Item("bag_2", () => At(19, 0).Scale(0.62f, 1).Draw(Rucksack));
        Item("bino", Binoculars);
        Item("cut", Mower);
        Item("hum_1", () => At(0, -52).Draw(Hammer));
        Item("hum_2", () => At(0, -52).Turn(24).Draw(Hammer));
        Item("rod_1", () => Rod("M-10,-35 Q-44,-64 -74,-72", "M-74,-72 Q-78,-30 -76,12", -76, 14));
        Item("rod_2", () => Rod("M-16,-42 Q-44,-104 -72,-94", "M-72,-94 L-76,0", -76, 2));
        Item("sweat", Sweat);
        Item("wood", Stake);
        Item("paul", Pile);
        Item("fork", () => Upright(Tines));
        Item("mop", () => Upright(Swab));
        Item("kart", () => Barrow(Red, Hay));
        Item("kart_2", () => Barrow(Denim, Catch));
        Item("gog_1", () => Mask(Box(-24, -85, 48, 19, 9), "M-31,-78 H31", "M8,-61 Q36,-56 37,-76 V-108"));
        Item("gog_2", () => Mask(Box(-33, -85, 25, 19, 8), "M-10,-78 L30,-83", "M-22,-61 Q6,-54 9,-76 L14,-116"));
    }

    private static void Rucksack()
    {
        Form(SoftBox(-19, -53, 38, 33, 10), Pine, 3.5f);
        Form("M-19,-47 Q-18,-55 0,-55 Q18,-55 19,-47 Q18,-36 0,-36 Q-18,-36 -19,-47Z", Leaf, 2.5f, "M-13,-47 Q-11,-50 -6,-50", line: 2.4f);
        Flat(Box(-3.5f, -40, 7, 9, 2), Gold, 1.7f);
    }

    private static void Binoculars()
    {
        Flat(Box(-8, -80, 16, 9, 2), Soot.Shade);
        foreach (int x in (int[])[-12, 12])
        {
            Form(Circle(x, -76, 10.5f), Soot, 2);
            Form(Circle(x, -76, 6.5f), Water, 2, $"M{x - 3},-77 L{x - 1},-79", line: 1.6f);
        }
    }

    private static void Mower()
    {
        Rope("M-12,-8 L-20,-31 H20 L12,-8", Stone, 2.6f, 2);
        Form(Box(-29, -5, 9, 19, 4), Soot, 2, line: 2.4f);
        Form(Box(20, -5, 9, 19, 4), Soot, 2, line: 2.4f);
        Form("M-22,10 C-25,-8 -16,-12 0,-12 C16,-12 25,-8 22,10 Q0,15 -22,10Z", Red, 3, "M-17,-1 Q-16,-6 -11,-7");
        Form(SoftBox(-9, -17, 18, 15, 5), Gold, 2, line: 2.4f);
        Line("M-9,6 H9", 2, Red.Shade);
    }

    private static void Hammer()
    {
        Rope("M-14,0 L-46,-3", Wood, 3.6f);
        Form(SoftBox(-54, -15, 16, 23, 4), Slate, 2.5f, "M-49,-9 V-2", line: 2.6f);
    }

    private static void Rod(Shape pole, Shape line, float x, float y)
    {
        Line(Ellipse(x, y + 4, 11, 3.6f), 2, White);
        Line(line, 1.5f, Cream);
        Rope(pole, Straw, 2.4f, 2);
        Form(Circle(x, y, 4.6f), Red, 1, inside: () => Fill(Box(x - 6, y, 12, 6), Cream), line: 1.8f);
    }

    private static void Sweat()
    {
        Shape drop = "M0,8 C-3,3 -5,0 -5,-3 C-5,-9 5,-9 5,-3 C5,0 3,3 0,8Z";
        Form(drop.Turned(-48).Moved(-50, -118), Water, 2, line: 2);
        Form(drop.Scaled(0.8f).Turned(-80).Moved(-59, -101), Water, 2, line: 2);
    }

    private static void Stake()
    {
        Shadow(13, -51);
        Form("M-57,-42 L-56,0 Q-50,3 -44,0 L-43,-42Z", Wood, 3, inside: () => Line("M-51,-32 V-22 M-48,-15 V-7", 1.5f, Wood.Shade));
        Flat(Ellipse(-50, -42, 7.5f, 3.2f), Wood.Light);
    }

    private static void Pile()
    {
        Form("M-53,-16 V-2 Q-46,1 -39,-2 V-16Z", Wood, 3, inside: () => Line("M-54,-8 Q-46,-5 -38,-8", 3, Cream));
        Flat(Ellipse(-46, -16, 7.5f, 3.2f), Wood.Light);
        At(0, 29).Draw(() => RigPictures.Ripple(-46, 13));
    }

    /// <summary>A long tool that passes through the hand of a hanging arm.</summary>
    private static void Upright(Action head)
    {
        using Group tool = At(-24, -33).Turn(-24);
        Rope("M0,11 V-32", Wood, 3);
        At(0, -32).Draw(head);
    }

    private static void Tines() => Rope("M-7,-19 C-9,2 9,2 7,-19 M0,0 V-21", Stone.Light, 2.4f, 2);

    private static void Swab()
    {
        Form("M-5,-2 Q-12,-10 -11,-20 Q-7,-23 -4,-20 Q0,-25 4,-20 Q8,-23 11,-20 Q12,-10 5,-2Z", Cream, 2, line: 2.4f,
            inside: () => Line("M-2,-5 L-4,-19 M2,-5 L4,-19", 1.5f, Stone.Shade));
        Flat(Box(-6, -4, 12, 6, 2), Denim, 2);
    }

    private static void Hay() => Form(Puff(-56, -40, 20, 11, lobes: 9), Straw, 3, line: 2.4f,
        inside: () => Line("M-66,-42 l3,-4 M-56,-44 l1,-5 M-47,-42 l-1,-4", 1.5f, Straw.Shade));

    private static void Catch()
    {
        foreach (var (x, degrees, ramp) in ((int, int, Ramp)[])[(-68, -22, Slate), (-44, 20, Pink), (-56, 0, Teal)])
            At(x, -36).Turn(degrees).Draw(() => Form("M-6,2 Q-6,-8 -2,-12 L-7,-20 Q0,-17 7,-20 L2,-12 Q6,-8 6,2Z", ramp, 2, line: 2.2f));
    }

    private static void Mask(Shape glass, Shape strap, Shape snorkel)
    {
        using (Clip(Box(-50, -130, 100, 100).Minus(glass)))
            Rope(strap, Ginger, 3, 1.8f);
        Rope(snorkel, Gold, 3.6f, 2);
        Fill(glass, Water.Light.Alpha(0.4f));
        Rope(glass, Ginger, 2.4f, 1.6f);
    }

    private void Item(string name, Action drawing) => Add($"human/item/{name}", drawing);
}
