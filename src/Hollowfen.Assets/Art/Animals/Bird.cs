namespace Hollowfen.Assets.Art;

/// <summary>
/// A small bird of the trees: it perches with its wing folded, and flies with its wings beating. Each species draws its own head,
/// tail and markings on the shared wings.
/// </summary>
internal abstract class Bird : WildLife
{
    /// <summary>A bird's colours and build.</summary>
    protected readonly record struct Plumage(Ramp Back, Ramp Breast, Ramp Wing);

    /// <param name="belly">What the breast shows from the front, drawn about the breast's middle.</param>
    protected static void Figure(Pose pose, Plumage plumage, Action<Pose> head, Action<Pose> tail, Action? markings = null, Action? belly = null)
    {
        if (pose.Moving)
            Flying(pose, plumage, head, tail, markings, belly);
        else
            Perched(pose, plumage, head, tail, markings, belly);
    }

    private static void Perched(Pose pose, Plumage plumage, Action<Pose> head, Action<Pose> tail, Action? markings, Action? belly)
    {
        using Group bird = At(0, -1.5f * pose.Bob);
        if (pose.Facing == Facing.Side)
        {
            Rope("M-4,-8 L-5,0 M3,-8 L3,0", Gold.Shade, 1.6f, 1.6f);
            tail(pose);
            Form("M-12,-26 C-4,-32 10,-28 14,-18 C16,-10 10,-6 2,-6 C-8,-6 -14,-12 -14,-18 C-14,-22 -14,-24 -12,-26Z", plumage.Back, 3,
                inside: () => Fill(Blob(-6, -10, 9, 7, 2, 0.1f), plumage.Breast));
            using (Turn(-pose.Twitch, -2, -20))
                Form("M-4,-22 C4,-24 14,-20 18,-12 C12,-10 4,-10 -2,-14Z", plumage.Wing, 2, inside: markings, line: 2.4f);
            using (At(-10, -28))
                head(pose);
            return;
        }

        Rope("M-4,-6 L-4,0 M4,-6 L4,0", Gold.Shade, 1.6f, 1.6f);
        if (pose.Facing == Facing.Down)
            tail(pose);
        Form(Symmetric("M0,-28 C9,-28 13,-18 13,-12 C13,-6 8,-4 0,-4"), plumage.Back, 3, inside: () =>
        {
            if (pose.Facing == Facing.Down)
            {
                Fill(Ellipse(0, -12, 7, 8), plumage.Breast);
                At(0, -12).Draw(() => belly?.Invoke());
            }
        });
        Form("M-13,-22 C-16,-16 -14,-8 -9,-6 C-10,-12 -10,-18 -8,-24Z", plumage.Wing, 2, inside: markings, line: 2.2f);
        Form(((Shape)"M-13,-22 C-16,-16 -14,-8 -9,-6 C-10,-12 -10,-18 -8,-24Z").Mirrored(0), plumage.Wing, 2, line: 2.2f);
        if (pose.Facing == Facing.Up)
            tail(pose);
        using (At(0, -30))
            head(pose);
    }

    private static void Flying(Pose pose, Plumage plumage, Action<Pose> head, Action<Pose> tail, Action? markings, Action? belly)
    {
        // The wings sweep from high over the back to low under the belly and up again.
        float beatAngle = 50 * (float)Math.Cos((pose.Frame * MathF.PI / 2));
        using Group bird = At(0, -30 + 3 * (float)Math.Sin((pose.Frame * MathF.PI / 2)));
        Shape wing = "M0,0 C4,-10 14,-22 28,-24 C24,-16 22,-10 24,-4 C16,0 8,2 0,2Z";
        if (pose.Facing == Facing.Side)
        {
            // From the side the body is a long dart and the wings beat from high over the back to low under the belly, their
            // long flight feathers fanned, the far one a little behind the near one.
            float stroke = 48 - beatAngle * 1.3f;
            Shape spread = "M-3,1 C-6,-10 -2,-22 6,-31 C9,-27 12,-26 15,-27 C14,-22 16,-19 20,-19 C18,-14 19,-11 23,-10 C16,-4 8,0 3,3Z";
            using (At(3, -9).Turn(stroke - 16))
                Form(spread, plumage.Wing.Far, 2, line: 2.4f);
            tail(pose);
            Form("M-17,-8 C-9,-15 9,-13 20,-6 C23,-3 17,2 5,4 C-7,5 -15,2 -18,-3Z", plumage.Back, 3,
                inside: () => Fill(Blob(-7, 3, 10, 4, 2, 0.1f), plumage.Breast));
            using (At(-1, -7).Turn(stroke))
                Form(spread, plumage.Wing, 2, inside: () => Line("M2,-8 L10,-22 M8,-4 L17,-16", 1.6f, plumage.Wing.Shade), line: 2.4f);
            using (At(-15, -10))
                head(pose);
            return;
        }

        float lift = 28 * (float)Math.Cos((pose.Frame * MathF.PI / 2));
        if (pose.Facing == Facing.Up)
            tail(pose);
        Form(wing.Turned(-lift, 0, 0).Moved(6, -6), plumage.Wing, 2, inside: markings, line: 2.4f);
        Form(wing.Turned(-lift, 0, 0).Moved(6, -6).Mirrored(0), plumage.Wing, 2, line: 2.4f);
        Form(Symmetric("M0,-16 C8,-16 11,-8 11,0 C11,8 6,12 0,12"), plumage.Back, 3, inside: () =>
        {
            if (pose.Facing == Facing.Down)
            {
                Fill(Ellipse(0, 2, 6, 8), plumage.Breast);
                At(0, 2).Draw(() => belly?.Invoke());
            }
        });
        if (pose.Facing == Facing.Down)
            tail(pose);
        using (At(0, -18))
            head(pose);
    }
}
