namespace Hollowfen.Assets.Art;

/// <summary>
/// A brown monkey with a light, heart-shaped face and a round muzzle, ears out to the sides and a long tail curled at its tip. It
/// sits and scratches its head, or sits and waves, and scampers on all fours in bounds. In a tree it sits face on at the foot of
/// the trunk, so its sitting figures keep their seat at the origin.
/// </summary>
internal sealed class Monkey : WildLife
{
    private static readonly Ramp Fur = Chestnut.Mix(Bark, 0.6f);

    // The face, hands and feet: a peach light enough to stand out from the fur at half size.
    private static readonly Ramp Face = Skin.Mix(Cream, 0.3f);

    protected override void Define() => AddWild("monkey_1", Figure, stays: 2, album: Facing.Down);

    private static void Figure(Pose pose)
    {
        switch (pose.Facing, pose.Moving)
        {
            case (Facing.Side, true):
                Scamper(pose);
                break;
            case (Facing.Side, false):
                SitSide(pose);
                break;
            case (_, true):
                ScamperFrontal(pose, pose.Facing == Facing.Down);
                break;
            default:
                SitFrontal(pose, pose.Facing == Facing.Down);
                break;
        }
    }

    /// <summary>It scratches its head in its first way of sitting; in its second it waves, face on or from behind.</summary>
    private static bool Scratches(Pose pose) => pose.Variant == 1;

    private static void SitFrontal(Pose pose, bool face)
    {
        float lift = -pose.Breath;
        // The tail sweeps out along the ground on the side away from the raised arm and coils there, clear of the body, so that
        // the outline is a monkey's. From behind it is on the other side, as the arms are.
        using (Mirror(!face))
            Tail("M8,-5 C17,0 27,-3 28,-11 C29,-19 21,-22 18,-17 C16,-13 19,-9 23,-11", pose);
        Limb("M-5,-12 C-14,-16 -17,-6 -12,-1", far: false);
        Limb("M5,-12 C14,-16 17,-6 12,-1", far: false);
        using (At(0, lift))
        {
            Form(Symmetric("M0,-40 C9,-40 14,-30 14,-20 C14,-10 9,-5 0,-5"), Fur, 4, "M-9,-32 Q-6,-37 -1,-38", () =>
            {
                if (face)
                    Fill(Symmetric("M0,-31 C5,-31 8,-24 8,-18 C8,-12 5,-8 0,-8"), Face);
            });
            using (Mirror(!face))
            {
                // The other hand rests in its lap, which from behind the body hides.
                if (face)
                    Limb("M11,-33 C16,-27 14,-19 7,-15", far: false);
                if (Scratches(pose))
                    Scratch(pose, "M-11,-33 C-20,-38 -26,-48 -25,-57 C-24,-65 -16,-68 -9,-65", new Vector2(-9, -65),
                        () => Head(pose, 0, -50, turn: 0, face: face));
                else
                    Wave(pose, () => Head(pose, 0, -50, turn: 0, face: face));
            }
        }
    }

    /// <summary>
    /// An arm raised along a path, its elbow cocked out above the ear and its hand rubbing the crown: the arm goes behind the head
    /// and the hand in front of it.
    /// </summary>
    private static void Scratch(Pose pose, string arm, Vector2 hand, Action head)
    {
        float rub = pose.Frame % 2 == 0 ? 0 : 2.5f * MathF.Sign(-hand.X);
        Rope(arm, Fur.Base, 6, 2.2f);
        head();
        Hand(hand.X + rub, hand.Y, far: false);
    }

    /// <summary>The right arm held up beside the head, its hand swinging to and fro.</summary>
    private static void Wave(Pose pose, Action head)
    {
        float wave = pose.Frame % 2 == 0 ? -8 : 8;
        Rope("M-11,-33 C-18,-35 -23,-40 -24,-46", Fur.Base, 6, 2.2f);
        using (Turn(wave, -24, -46))
            Limb("M-24,-46 C-25,-52 -25,-56 -24,-61", far: false);
        head();
    }

    private static void SitSide(Pose pose)
    {
        float lift = -pose.Breath;
        Tail("M8,-6 C17,-2 25,-7 26,-17 C27,-27 22,-34 16,-32 C11,-30 12,-23 17,-24", pose);
        Limb("M2,-30 C-6,-24 -10,-14 -12,-4", far: true);
        using (At(0, lift))
            Form("M-8,-36 C-4,-42 8,-42 12,-32 C16,-22 16,-8 8,-4 C0,0 -10,-2 -12,-8 C-14,-16 -12,-28 -8,-36Z", Fur, 4,
                "M-5,-34 Q0,-39 5,-38", () => Fill(Ellipse(-9, -18, 5, 10), Face));
        Form(Ellipse(0, -8, 11, 6.5f), Fur, 3, "M-6,-12 Q-2,-14 2,-14", line: 2.4f);
        Flat(Ellipse(-12, -1, 5.5f, 3.4f), Face, 1.8f);
        using (At(0, lift))
        {
            // Side on, the scratching elbow points up and back behind the ear, leaving the face clear.
            if (Scratches(pose))
            {
                Scratch(pose, "M5,-33 C14,-38 22,-46 22,-54 C22,-61 12,-65 3,-62", new Vector2(3, -62),
                    () => Head(pose, -4, -47, turn: -4, face: true));
            }
            else
            {
                Limb("M-2,-32 C-8,-28 -14,-22 -14,-12", far: false);
                Head(pose, -4, -47, turn: -4, face: true);
            }
        }
    }

    /// <summary>On the move it bounds along the ground: arms reach out ahead, then the hind legs gather up under it and push off.</summary>
    private static void Scamper(Pose pose)
    {
        // Stretched out, landing on the hands, gathered up, pushing off.
        float[] rise = [-5, -1, -3, -2];
        float[] tilt = [0, 6, -4, -6];
        string[] arms = ["M-10,-26 C-17,-22 -23,-14 -27,-6", "M-10,-26 C-12,-18 -14,-8 -14,-2", "M-10,-26 C-8,-18 -4,-8 -2,-2",
            "M-10,-26 C-15,-24 -21,-18 -25,-12"];
        string[] legs = ["M14,-22 C20,-22 25,-14 29,-7", "M14,-22 C22,-20 25,-15 27,-12", "M14,-22 C6,-22 2,-12 4,-2",
            "M14,-22 C16,-14 18,-8 20,-2"];
        int frame = pose.Frame;
        using Group bound = At(0, rise[frame]).Turn(tilt[frame], 4, -20);
        Tail("M18,-26 C26,-32 28,-44 25,-52 C22,-58 14,-57 15,-51 C16,-47 20,-47 21,-50", pose);
        using (At(-3, 1))
        {
            Limb(arms[frame], far: true);
            Limb(legs[frame], far: true, width: 7);
        }
        Form("M-16,-28 C-10,-36 8,-36 18,-30 C26,-26 26,-16 18,-14 C8,-12 -6,-14 -14,-18 C-20,-22 -20,-26 -16,-28Z", Fur, 4,
            "M-6,-32 Q2,-35 10,-33", () => Fill(Ellipse(-6, -14, 9, 3.5f), Face));
        Limb(legs[frame], far: false, width: 7);
        Limb(arms[frame], far: false);
        Head(pose, -17, -34, turn: -5, face: true);
    }

    private static void ScamperFrontal(Pose pose, bool face)
    {
        float step = 6 * pose.Swing;
        float rise = -4 * pose.Bob;
        using Group bound = At(0, rise);
        // The tail stands up behind one shoulder and curls over, clear of the body.
        using (Mirror(!face))
            Tail("M6,-26 C16,-30 22,-40 22,-50 C22,-60 14,-62 11,-56 C9,-52 13,-49 16,-52", pose);
        Limb($"M-9,-20 C-17,-18 -19,-8 -16,{-1 + Math.Min(0, step)}", far: false, width: 7);
        Limb($"M9,-20 C17,-18 19,-8 16,{-1 + Math.Min(0, -step)}", far: false, width: 7);
        Form(Symmetric("M0,-36 C10,-36 15,-28 15,-20 C15,-12 9,-8 0,-8"), Fur, 4, "M-9,-29 Q-6,-33 -1,-34", () =>
        {
            if (face)
                Fill(Ellipse(0, -16, 7, 6), Face);
        });
        if (face)
        {
            Limb($"M-8,-28 C-12,-20 -12,-10 -9,{-1 + step}", far: false);
            Limb($"M8,-28 C12,-20 12,-10 9,{-1 - step}", far: false);
        }
        Head(pose, 0, face ? -40 : -44, turn: 0, face: face);
    }

    /// <summary>The long tail from its root, along a path that ends in a curl, swinging a little as the monkey stirs.</summary>
    private static void Tail(string path, Pose pose)
    {
        Shape tail = path;
        Vector2 root = tail.Along(0);
        using (Turn(pose.Twitch / 2 + 4 * pose.Swing, root.X, root.Y))
            Rope(tail, Fur.Base, 3.8f, 2);
    }

    /// <summary>An arm or leg as a stroke of fur that ends in a pale hand or foot; those on the far side are all shade.</summary>
    private static void Limb(string path, bool far, float width = 6)
    {
        Shape limb = path;
        Rope(limb, far ? Fur.Shade : Fur.Base, width, 2.2f);
        Vector2 end = limb.Along(1);
        Hand(end.X, end.Y, far, width * 0.62f);
    }

    private static void Hand(float x, float y, bool far, float radius = 3.7f) =>
        Flat(Circle(x, y, radius), far ? Face.Shade : Face.Base, 1.8f);

    /// <summary>
    /// The head: ears standing out at the sides at the height of the eyes, and a light heart-shaped face whose two lobes hold the
    /// eyes with the light between and around them, above a round muzzle with its nostrils and smile. <paramref name="turn"/>
    /// shifts the face towards one side.
    /// </summary>
    private static void Head(Pose pose, float x, float y, float turn, bool face)
    {
        using Group head = At(x, y).Scale(0.94f);
        foreach (int ear in new[] { -1, 1 })
        {
            using (Turn(ear * pose.Twitch / 2, ear * 15, -1))
                Form(Ellipse(ear * 17 + turn / 2, -1, 6, 6.5f), Fur, 2, inside: () => Fill(Circle(ear * 17.5f + turn / 2, 0, 3.5f), Face),
                    line: 2.4f);
        }
        Form(Symmetric("M0,-17 C11,-17 17,-10 17,-1 C17,9 11,15 0,15"), Fur, 3.5f, "M-10,-11 Q-6,-15 -1,-15", () =>
        {
            if (face)
                Fill(Symmetric("M0,-10 C2,-13 5,-14 8,-14 C12,-14 14.5,-10 14.5,-4 C14.5,3 12,9 7,12 C4,13.5 2,14 0,14").Moved(turn, 0), Face);
            else
                Line("M-4,-16 q4,3 8,0", 2, Fur.Shade);
        });
        if (!face)
            return;
        Shape muzzle = Ellipse(turn, 7, 8, 5.5f);
        Fill(muzzle, Face.Mix(Cream, 0.5f));
        Line(muzzle, 1.4f, Face.Shade.Mix(Fur, 0.3f));
        Eyes(turn, -4, gap: 12, size: 0.95f, gaze: pose.Gaze);
        Dots(Bark.Shade, 0.95f, turn - 1.8f, 5, turn + 1.8f, 5);
        Smile(turn, 8.5f, 6);
        Blush(turn, 2, gap: 22, size: 0.6f);
    }
}
