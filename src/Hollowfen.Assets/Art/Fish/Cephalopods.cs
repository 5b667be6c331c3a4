/*
 * Registers a squid and an octopus, each as one drawing that AddCatch uses for both portrait and
 * icon. Later marks cover earlier ones, so the methods paint back to front and finish with the
 * face. Outlines go through the nib, whose weight keeps them from thinning in the icon.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The arrow-headed squid and the round octopus.</summary>
internal sealed class Cephalopods : CatchSet
{
    protected override void Define()
    {
        AddCatch("squid_1", Squid);
        AddCatch("octopus_1", Octopus);
    }

    private static void Squid(Nib nib)
    {
        using Group lean = Turn(-28);
        // One side is written out and Mirrored adds the other. The feeler ends at 27,35, inside
        // the club centred on 27,37, so the two must move together.
        Shape feeler = "M10,16 C17,30 26,22 27,35";
        Shape arms = "M3,18 Q2,32 5,42 M9,18 Q10,31 15,38";
        nib.Limb(Join(feeler, feeler.Mirrored()), Pink, 4);
        nib.Part(Join(Ellipse(27, 37, 4.5f, 7), Ellipse(-27, 37, 4.5f, 7)), Pink);
        nib.Limb(Join(arms, arms.Mirrored()), Cream, 4.5f);
        nib.Body(Symmetric("M0,-49 Q15,-41 26,-25 Q17,-18 0,-18"), Pink);
        nib.Body(Ellipse(0, 10, 20, 16), Cream);
        nib.Body(Symmetric("M0,-42 C10,-34 18,-18 18,-2 Q9,1 0,0"), Cream, "M-9,-14 Q-8,-22 -4,-29",
            () => Dots(Pink.Shade, 2, 2, -26, 6, -17, -2, -14, 10, -8, 1, -7, -8, -7));
        nib.Face(0, 9, gap: 17);
    }

    private static void Octopus(Nib nib)
    {
        Ramp skin = Plum.Mix(Pink, 0.25f);
        Shape far = "M14,4 C28,14 44,8 39,-5";
        Shape near = "M12,8 C20,26 36,31 40,20 M5,10 C4,28 11,38 19,34";
        Shape head = Symmetric("M0,-38 C17,-38 27,-27 27,-13 C27,-3 22,4 19,11 Q10,17 0,17");
        nib.Limb(Join(far, far.Mirrored()), skin.Shade, 7);
        // Thick makes the open arm strokes into shapes 9 px wide, so that Union can put head and
        // near arms in one outline, with no ink across the joins.
        nib.Body(head.Union(near.Thick(9)).Union(near.Mirrored().Thick(9)), skin, "M-19,-21 Q-16,-30 -7,-32", () =>
        {
            Dots(skin.Light, 2.8f, 10, -28, 17, -21, 8, -20);
            Dots(Cream, 1.7f, 23, 22, 31, 26, -23, 22, -31, 26, 8, 27, 13, 34, -8, 27, -13, 34);
        });
        nib.Face(-2, -6, gap: 21);
    }
}
