/*
 * Draws the sea lions' stage: Ground builds the platform, Back what stands behind it, and Front
 * the posts or lanterns along the near edge. Grade 1 uses Boardwalk as its raft and leaves Ground
 * and Front early. Grade 3 hands Back over to Theatre, so the poles and ball belong to the lower
 * grades and the painted backdrop to grade 2.
 */
using static Hollowfen.Assets.Art.Scenery.Seaside;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Stages for the sea lions: a raft, then a painted stage under an awning, then a shell-backed theatre.</summary>
internal sealed class Stages() : FacilityPictures("landshow", 3)
{
    protected override void Ground(int grade)
    {
        Fill(SoftBox(-134, -30, 268, 130, 40, 6), Lagoon.Light.Alpha(0.7f));
        if (grade == 1)
        {
            Boardwalk(-117, -40, 234, 112);
            return;
        }
        Shape top = SoftBox(-122, -42, 244, 112, 38, 5);
        (Ramp floor, Ramp skirt) = grade == 2 ? (Slate, Denim) : (Plum, Red);
        // The floor's own shape, 18 lower, goes first, so only its front shows below the floor as
        // a skirt.
        Form(top.Moved(0, 18), skirt, 3, inside: () =>
        {
            for (float x = -110; x < 120; x += 32)
                Line($"M{x},30 v70", 14, Cream);
        });
        Form(top, floor, 0, inside: () =>
        {
            Fill(Join(Ellipse(-54, 22, 46, 20), Ellipse(54, 35, 46, 20)), floor.Light);
            Line(top, 13, grade == 2 ? Cream : Gold);
        });
    }

    protected override void Back(int grade)
    {
        if (grade == 3)
        {
            Theatre();
            return;
        }
        Rope("M-104,-28 v-66 M104,-28 v-66", grade == 1 ? Wood : Cream, 6);
        if (grade == 1)
            Props.Bunting(-104, 104, -90, 9);
        else
        {
            Form(Box(-100, -88, 200, 54), Teal, 0, line: 2.4f, inside: () =>
            {
                // The step of 28 equals a wavelet's width, so the seven, from -84 to 84, join into
                // one line from -98 to 98.
                for (float x = -84; x < 100; x += 28)
                    Wavelet(x, -52, Teal.Light);
            });
            Architecture.Awning(120, -78, 28, Denim);
        }
        BeachBall(0, -14);
    }

    protected override void Front(int grade)
    {
        if (grade == 1)
        {
            Fence.Rustic.Post(-114, 84);
            Fence.Rustic.Post(114, 84);
            LifeRing(-70, 78, 12);
            return;
        }
        // Lanterns further from the middle sit higher, following the curved front: x 0 gives y 80
        // and x 70 gives 75.
        foreach (float x in grade == 2 ? new[] { -70f, 70 } : [-84, -42, 0, 42, 84])
            Props.Lantern(x, 80 - Math.Abs(x) / 14);
    }

    private static void Theatre()
    {
        Props.Pennant(-112, -16, 78, Red);
        Props.Pennant(106, -16, 78, Red);
        // The box ends at y -28, which gives the shell a flat foot at the height where the ribs
        // start.
        Shape shell = Puff(0, -30, 98, 76, 18, bulge: 0.5f).Intersect(Box(-130, -130, 260, 102));
        Form(shell, Pink, 5, inside: () =>
        {
            for (int degrees = 200; degrees < 360; degrees += 20)
                Line($"M0,-28 l{Polar(100, degrees).X},{Polar(78, degrees).Y}", 2.4f, Pink.Shade);
            Line(shell, 9, Gold);
        });
        Form(Circle(0, -40, 14), Cream, 4, "M-8,-43 Q-6,-48 -2,-49", line: 2.4f);
        Props.Award(0, -106);
    }
}
