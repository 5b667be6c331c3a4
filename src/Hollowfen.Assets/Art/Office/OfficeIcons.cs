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
}
