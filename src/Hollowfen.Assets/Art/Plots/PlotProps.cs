/*
 * Draws a heart, and a halo in two separate pictures, rays and glow, both centred on the origin so
 * that they can be laid over each other.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A visitor's heart, and the halo behind a harvest.</summary>
internal sealed class PlotProps : PictureSet
{
    /// <summary>
    /// Keep this even: long gold and short white beams alternate, and an odd count would put two
    /// long ones side by side.
    /// </summary>
    private const int Rays = 10;

    private static Shape Heart => Symmetric("M0,-10 C4,-22 22,-21 22,-6 C22,5 8,14 0,20");

    protected override void Define()
    {
        Add("plot/heart", () =>
        {
            // A wide cream line goes down first and is left showing as a rim around the red heart.
            Line(Heart, 9, Cream);
            Form(Heart, Red, 4, "M-16,-7 Q-15,-13 -9,-13");
        });
        Add("plot/halo_rays", HaloRays);
        Add("plot/halo_glow", () =>
        {
            Glow(Circle(0, 0, 40), Gold.Light, 8);
            Glow(Circle(0, 0, 28), White, 6);
        });
    }

    private static void HaloRays()
    {
        for (int ray = 0; ray < Rays; ray++)
        {
            bool isLong = ray % 2 == 0;
            Shape beam = isLong ? "M0,0 L-11,-60 Q0,-70 11,-60 Z" : "M0,0 L-7,-50 Q0,-57 7,-50 Z";
            Fill(beam.Turned(ray * 360f / Rays, 0, 0), (isLong ? Gold.Light : White).Alpha(0.85f));
        }
    }
}
