/*
 * Registers two fish for the river and two for the rock pool, all drawn by Swimmer in their own
 * colours; the second of each pair is 0.8 of the size.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The two fish that show in a fishing spot while there is something to catch. They face left.</summary>
internal sealed class Shoals : PictureSet
{
    protected override void Define()
    {
        Add("facility/river/fish_1", () => Swimmer(Leaf.Mix(Slate, 0.35f), Pink, 1));
        Add("facility/river/fish_2", () => Swimmer(Ginger, Cream, 0.8f));
        Add("facility/rockyspot/fish_1", () => Swimmer(Red, Pink, 1));
        Add("facility/rockyspot/fish_2", () => Swimmer(Gold, Cream, 0.8f));
    }

    private static void Swimmer(Ramp ramp, Colour belly, float size)
    {
        Shape fins = "M16,0 L33,-12 Q28,0 33,12Z M-8,-10 Q0,-23 11,-8Z";
        Shape body = "M-29,1 C-20,-17 8,-16 22,0 C8,15 -20,16 -29,1Z";
        Shape shine = "M-8,-8 Q0,-9 6,-6";
        Flat(fins.Scaled(size), ramp.Shade, 2.2f);
        // Paths are scaled but line widths are not, so the 0.8 fish, with a body 40.8 long instead
        // of 51, keeps an equally thick outline.
        Form(body.Scaled(size), ramp, 2, shine.Scaled(size), () => Fill(Ellipse(-4, 11, 26, 8).Scaled(size), belly), 2.4f);
        Eye(-17 * size, -2, 0.65f);
    }
}
