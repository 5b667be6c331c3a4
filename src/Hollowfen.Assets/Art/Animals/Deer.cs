/*
 * Draws a walking deer from two views handed to AddWalker: Side for the profile, and Frontal for
 * both the front and the back. Each view paints its own legs, trunk and neck in the order that its
 * direction needs, then calls Head at the top of the neck. Pose supplies the swing of the legs,
 * the bob and the twitch of an ear.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Tall and light-footed, spotted with white, with branching antlers, big ears and a white scut.</summary>
internal sealed class Deer : WildLife
{
    private static readonly Ramp Coat = Chestnut.Mix(Wood, 0.4f);

    protected override void Define() => AddWalker("deer_1", Side, Frontal, bob: 3, size: 0.86f);

    private static void Side(Pose pose)
    {
        float swing = 20 * pose.Swing;
        Form("M28,-58 C34,-62 38,-58 36,-52 C34,-48 30,-50 28,-54Z", Cream, 2, line: 2.4f);
        // The far legs take the opposite swing to the near pair, and are painted before the trunk
        // so that it covers their tops. The 3 in the bob term matches the bob passed in Define, so
        // consider both when changing either.
        Stride(-12, 22, -40, 6, Coat.Far, -swing, Bark, -3 * pose.Bob);
        Form("M-20,-60 C-6,-66 20,-64 30,-58 C38,-52 36,-38 26,-36 C12,-34 -6,-34 -14,-36 C-26,-40 -28,-54 -20,-60Z", Coat, 5,
            "M-4,-62 q10,-2 18,0", () =>
            {
                Dots(Cream, 2.2f, 0, -56, 10, -58, 20, -55, 6, -50, 16, -48, 26, -50);
                Fill(Blob(-8, -36, 12, 4, 2, 0.1f), Cream);
            });
        Stride(-18, 16, -40, 6.5f, Coat, swing, Bark, -3 * pose.Bob);
        // The neck rises from deep in the chest, its throat bowed forwards and its nape hollowed, to carry the head high.
        Form("M-30,-44 C-34,-56 -30,-70 -24,-82 C-20,-88 -11,-88 -9,-82 C-8,-72 -4,-64 6,-60 C0,-52 -16,-42 -30,-44Z", Coat, 3,
            "M-26,-66 q1,-7 4,-12", () => Fill("M-34,-50 C-33,-60 -30,-68 -26,-74 Q-22,-62 -18,-46Z", Cream));
        using (At(-16, -86).Turn(3 * pose.Swing))
            Head(pose, sideways: true);
    }

    private static void Frontal(Pose pose)
    {
        float step = 3 * pose.Swing;
        if (pose.Facing == Facing.Up)
        {
            // From behind, the legs go under the rump and the scut over it; from the front,
            // further down, the trunk is painted first and the legs over it.
            Steps(9, -36, 7, Coat, Bark, step);
            Form(Symmetric("M0,-64 C14,-64 18,-52 18,-44 C18,-36 12,-32 0,-32"), Coat, 5, "M-10,-56 q3,-4 7,-5",
                () => Fill(Ellipse(0, -42, 8, 9), Cream));
            Form(Puff(0, -50, 5, 5, 5, seed: 2), Cream, 2, line: 2.4f);
            using (At(0, -80))
                Head(pose, sideways: false);
            return;
        }

        Form(Symmetric("M0,-62 C13,-62 16,-50 16,-42 C16,-34 11,-30 0,-30"), Coat, 5, inside: () => Fill(Ellipse(0, -48, 6, 10), Cream));
        Steps(6, -36, 6.5f, Coat, Bark, step);
        Form(Symmetric("M0,-82 C6,-82 8,-78 8,-72 C8,-66 12,-60 16,-55 L0,-52"), Coat, 2,
            inside: () => Fill(Symmetric("M0,-74 C3,-70 5,-62 7,-56 L0,-53"), Cream));
        using (At(0, -82))
            Head(pose, sideways: false);
    }

    /// <summary>
    /// Works about an origin that the caller places: (-16, -86) in profile, (0, -82) from the front
    /// and (0, -80) from behind. Antlers and ears come first, so that the skull covers their roots.
    /// </summary>
    private static void Head(Pose pose, bool sideways)
    {
        Shape antler = "M-4,-10 C-6,-18 -8,-26 -14,-32 M-7,-20 C-12,-22 -16,-22 -20,-20 M-9,-27 C-8,-32 -6,-36 -4,-38";
        Rope(antler, Straw.Mix(Wood, 0.3f), 3, 2);
        Rope(((Shape)antler).Mirrored(0), Straw.Mix(Wood, 0.3f), 3, 2);
        float twitch = pose.Twitch;
        Shape ear = "M-8,-6 C-16,-10 -24,-8 -26,-4 C-22,2 -14,2 -8,0Z";
        Shape lining = "M-10,-4 C-15,-6 -20,-6 -22,-4 C-19,-1 -14,-1 -10,-2Z";
        // Only this ear twitches. Its lining must turn by the same angle about the same point, or
        // it would slide out of the ear.
        Form(ear.Turned(-twitch, -8, -3), Coat, 2, inside: () => Fill(lining.Turned(-twitch, -8, -3), Pink), line: 2.4f);
        Form(ear.Mirrored(0), Coat, 2, inside: () => Fill(lining.Mirrored(0), Pink), line: 2.4f);
        // Seen from behind there is just the back of the skull, so the face below is skipped.
        if (pose.Facing == Facing.Up)
        {
            Form(Symmetric("M0,-12 C9,-12 13,-6 13,1 C13,8 7,12 0,12"), Coat, 3);
            return;
        }

        // In profile the face, eyes, blush and nose all shift 5 units to the left, while the
        // antlers and ears stay centred; that offset alone makes the head look sideways.
        float turn = sideways ? -5 : 0;
        Form(Symmetric("M0,-12 C9,-12 13,-6 12,2 C11,8 7,12 5,16 C3,19 0,19 0,19").Moved(turn, 0), Coat, 3,
            inside: () => Fill(Symmetric("M0,6 C4,6 7,10 6,14 C5,18 2,19 0,19").Moved(turn, 0), Cream));
        Eyes(turn, -1, gap: 12, size: 0.9f, gaze: pose.Gaze);
        Blush(turn, 5, gap: 17, size: 0.65f);
        Fill(Ellipse(turn, 15, 2.6f, 2), Bark.Shade);
    }
}
