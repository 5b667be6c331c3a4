namespace Hollowfen.Assets.Art;

/// <summary>Small things that trim hair, hats and clothes alike.</summary>
internal static class Finery
{
    public static void Bow(Ramp ramp)
    {
        Flat("M0,0 C-4,-6 -9,-6 -9,0 C-9,6 -4,6 0,0 C4,-6 9,-6 9,0 C9,6 4,6 0,0Z", ramp, 1.6f);
        Flat(Circle(0, 0, 2.2f), ramp.Shade, 1.4f);
    }

    public static void Flower(float x, float y, float radius, Ramp ramp, float line = 1.8f)
    {
        Flat(Puff(x, y, radius * 0.75f, radius * 0.75f, lobes: 5, bulge: 0.6f), ramp, line);
        Dots(ramp == Gold ? Ginger : Gold, radius * 0.27f, x, y);
    }
}
