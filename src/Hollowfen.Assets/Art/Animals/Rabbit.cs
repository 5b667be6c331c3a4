namespace Hollowfen.Assets.Art;

/// <summary>Three rabbits that hop: a white one, a brown one with dark ear tips, and a spotted lop with hanging ears.</summary>
internal sealed class Rabbit : WildLife
{
    protected override void Define()
    {
        AddWild("rabbit_1", pose => Figure(pose, new(Cream, Cream, null, Lop: false)));
        AddWild("rabbit_2", pose => Figure(pose, new(Wood.Mix(Chestnut, 0.4f), Cream, Bark, Lop: false)));
        AddWild("rabbit_3", pose => Figure(pose, new(Cream.Mix(Sand, 0.3f), Cream, Soot, Lop: true)));
    }

    private static void Figure(Pose pose, Fur fur)
    {
        // A hop: up and stretched in the middle of the loop, down and gathered at its ends.
        float hop = pose.Moving ? 10 * (float)Math.Sin((pose.Frame * MathF.PI / 2) / 2) : 0;
        float stretch = pose.Moving ? 0.12f * (float)Math.Sin((pose.Frame * MathF.PI / 2) / 2) : 0;
        using Group body = At(0, -hop).Scale(1 + (pose.Facing == Facing.Side ? stretch : 0), 1 - stretch / 2 + 0.03f * pose.Bob);
        if (pose.Facing == Facing.Side)
            Side(pose, fur, stretch);
        else
            Frontal(pose, fur);
    }

    private static void Side(Pose pose, Fur fur, float stretch)
    {
        Shape foot = "M2,-2 C2,-8 22,-8 24,-3 C24,1 4,1 2,-2Z";
        Form(foot.Turned(stretch * 200, 4, -4), fur.Coat.Far, 2, line: 2.4f);
        Form("M-12,-24 C-6,-34 18,-36 26,-24 C32,-12 24,0 12,0 C0,0 -8,-4 -12,-10 C-14,-16 -14,-20 -12,-24Z", fur.Coat, 4,
            "M0,-30 q8,-3 14,-1", () =>
            {
                Fill(Blob(-4, -6, 10, 7, 2, 0.1f), fur.Belly);
                if (fur.Patches is { } patches && fur.Lop)
                    Fill(Join(Blob(14, -22, 8, 7, 3, 0.2f), Blob(22, -8, 5, 4, 4, 0.2f)), patches);
            });
        Form(foot.Turned(stretch * 200, 4, -4).Moved(2, 1), fur.Coat, 2, line: 2.4f);
        Form(Puff(28, -20, 6, 6, 5, seed: 2), Cream, 2, line: 2.4f);
        Leg(-8, -10, 6, fur.Coat, -24 * pose.Swing);

        using Group head = At(-14, -30).Turn(-pose.Twitch / 2);
        Ears(pose, fur, side: true);
        Form(Symmetric("M0,-12 C8,-12 13,-6 13,1 C13,8 7,12 0,12"), fur.Coat, 3);
        Fill(Blob(-6, 5, 6, 5, 1, 0.1f), fur.Belly);
        Eye(-3, -2, 0.95f, pose.Gaze);
        Blush(2, 4, size: 0.8f);
        Fill(Ellipse(-12, 2, 2, 1.6f), Pink.Shade);
        Line("M-12,4 Q-11,7 -8,7", 1.5f);
        if (fur.Lop)
        {
            // From the side a lop's ear is its mark: a long dark flap from the crown down past the jaw, over the cheek.
            Shape flap = "M0,-13 C9,-15 14,-6 13,4 C12,13 9,19 4,19 C-1,19 -2,13 -1,6 C0,-1 -4,-9 0,-13Z";
            Form(flap.Turned(pose.Moving ? 8 * pose.Swing : pose.Twitch / 2, 2, -12).Moved(6, 0), fur.Patches ?? fur.Coat, 2,
                "M3,-9 q3,4 3,10", line: 2.4f);
        }
    }

    private static void Frontal(Pose pose, Fur fur)
    {
        float left = pose.Moving ? 3 * pose.Swing : 0;
        if (pose.Facing == Facing.Up)
        {
            Form(Ellipse(-8, -3 + left, 6, 4), fur.Coat, 2, line: 2.4f);
            Form(Ellipse(8, -3 - left, 6, 4), fur.Coat, 2, line: 2.4f);
        }

        // A lop sits crouched and low in front, its big hind haunches bulging out below a narrow chest, so that face on its
        // outline is a pear with the ears hanging free beside it, not one round blob.
        if (fur.Lop)
        {
            Form(Ellipse(-13, -8, 9, 8), fur.Coat, 2, line: 2.6f);
            Form(Ellipse(13, -8, 9, 8), fur.Coat, 2, line: 2.6f);
        }
        Shape chest = fur.Lop ? Symmetric("M0,-32 C9,-32 14,-24 14,-15 C14,-6 10,0 0,0") : Symmetric("M0,-32 C12,-32 18,-22 18,-12 C18,-3 12,0 0,0");
        Form(chest, fur.Coat, 4, "M-10,-24 q2,-4 6,-5", () =>
        {
            if (pose.Facing == Facing.Down)
                Fill(Ellipse(0, -10, 9, 9), fur.Belly);
            if (fur.Patches is { } patches && fur.Lop)
                Fill(Blob(pose.Facing == Facing.Down ? 11 : -11, -20, 6, 6, 3, 0.2f), patches);
        });

        if (pose.Facing == Facing.Down)
        {
            Form(Ellipse(-7, -2 + left, 5, 3.5f), fur.Coat, 2, line: 2.4f);
            Form(Ellipse(7, -2 - left, 5, 3.5f), fur.Coat, 2, line: 2.4f);
            Dots(fur.Coat.Shade, 1.4f, -8, -2, -6, -2, 6, -2, 8, -2);
        }
        else
        {
            Form(Puff(0, -8, 6, 6, 5, seed: 2), Cream, 2, line: 2.4f);
        }

        using Group head = At(0, -38).Turn(pose.Twitch / 2);
        if (pose.Facing == Facing.Up)
        {
            Form(Symmetric("M0,-13 C9,-13 14,-7 14,1 C14,9 8,13 0,13"), fur.Coat, 3);
            Ears(pose, fur, side: false);
            return;
        }

        Ears(pose, fur, side: false);
        Form(Symmetric("M0,-13 C9,-13 14,-7 14,1 C14,9 8,13 0,13"), fur.Coat, 3);
        Form(Symmetric("M0,1 C5,1 8,4 8,7 C8,11 4,12 0,12"), fur.Belly, 1.5f, line: 1.8f);
        Eyes(0, -2, gap: 12, size: 0.9f, gaze: pose.Gaze);
        Blush(0, 4, gap: 18, size: 0.7f);
        Fill(Symmetric("M0,2.5 C2,2.5 2.6,3.4 1.8,4.4 L0,5.6"), Pink.Shade);
        Line("M0,5.6 L0,7 M-3,8 Q0,10 3,8", 1.4f);
        if (fur.Lop)
        {
            // The two front teeth, and the whiskers, say rabbit where the ears no longer stand up to say it.
            Flat("M-2,8.6 L2,8.6 L2,11.5 Q0,12.5 -2,11.5Z", White, 1.2f);
            Line("M-6,5 L-13,3.5 M-6,6.5 L-13,7.5 M6,5 L13,3.5 M6,6.5 L13,7.5", 1.1f);
        }
    }

    private static void Ears(Pose pose, Fur fur, bool side)
    {
        float droop = pose.Moving ? 6 * pose.Swing : pose.Twitch;
        if (fur.Lop)
        {
            // Face on, the hanging ears are as long as the head again and darker than it, falling past the jaw onto the shoulders:
            // short pale flaps would make a puppy of it.
            Shape lop = "M-7,-9 C-15,-10 -20,0 -19,14 C-18,23 -12,26 -10,19 C-9,11 -8,3 -4,-6Z";
            if (side)
                return;
            Ramp flap = fur.Patches ?? fur.Coat;
            // They swing out from the crown, so that in silhouette a notch parts each from the chest.
            Form(lop.Turned(18 + droop, -8, -8), flap, 2, "M-15,-2 q-2,6 -1,12", line: 2.4f);
            Form(lop.Turned(18 + droop, -8, -8).Mirrored(0), flap, 2, line: 2.4f);
            return;
        }

        Shape ear = "M-2,-10 C-6,-20 -8,-32 -4,-36 C0,-34 3,-22 3,-10Z";
        Shape lining = "M-1,-12 C-3,-20 -5,-28 -3,-32 C-1,-28 1,-20 1,-12Z";
        foreach (float x in side ? new[] { 2f, -3 } : new[] { -6f, 6 })
        {
            float lean = (side ? -8 : x * 1.5f) + droop * (x < 0 ? -1 : 1);
            Form(ear.Turned(lean, 0, -10).Moved(x, 0), side && x > 0 ? fur.Coat.Far : fur.Coat, 2, inside: () =>
            {
                if (pose.Facing != Facing.Up)
                    Fill(lining.Turned(lean, 0, -10).Moved(x, 0), Pink);
                if (fur.Patches is { } tips)
                    Fill(Circle(-5, -36, 6).Turned(lean, 0, -10).Moved(x, 0), tips);
            }, line: 2.4f);
        }
    }

    /// <summary>A rabbit's colours; a lop's ears hang.</summary>
    private readonly record struct Fur(Ramp Coat, Ramp Belly, Ramp? Patches, bool Lop);
}
