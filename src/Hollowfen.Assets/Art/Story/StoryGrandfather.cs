namespace Hollowfen.Assets.Art;

/// <summary>
/// The grandfather in each of his poses, with the origin between the feet. The story has no words, so every pose is pushed until
/// its outline alone tells the feeling: arms thrown up in surprise, a shaken fist, a leap with the cane aloft, the hat held out,
/// arms opened wide for the hug. His hat is a picture of its own that the scene moves, so his head is drawn bare.
/// </summary>
internal sealed class StoryGrandfather : PictureSet
{
    private static readonly float[] Steps = [1, 0, -1, 0];

    private static readonly Outfit Clothes = new(Cut.Waistcoat, Cream, Bark) { Trim = Pine, Shoes = Soot };

    private static readonly Person Granpa = new(
        Clothes, new Hairdo(Stone.Mix(Cream, 0.55f), Fringe.Cropped, Trinket: Trinket.Beard), Complexion.Whiskered);

    protected override void Define()
    {
        Add("story/granpa/stay_down", () => Old(() => Granpa.Draw(View.Down)));
        Add("story/granpa/stay_side", () => Old(() => Granpa.Draw(View.Side)));
        AddFrames("story/granpa/walk_down", Steps.Length, frame => Old(() => Granpa.Draw(View.Down, Steps[frame])));
        AddFrames("story/granpa/glad", 2, Glad);
        AddFrames("story/granpa/give_hat", 2, frame => GiveHat(frame, hat: false));
        AddFrames("story/granpa/give_hat_small", 2, frame => GiveHat(frame, hat: true));
        Add("story/granpa/hug", Hug);
        AddFrames("story/granpa/think", 2, Think);
        AddFrames("story/granpa/cry", 2, Cry);
        AddFrames("story/granpa/tell", 2, Tell);
        AddFrames("story/granpa/surprised", 2, Surprised);
        AddFrames("story/granpa/angry", 2, Angry);
    }

    /// <summary>Calm: standing, walking, or looking aside, the cane at his side.</summary>
    private static void Old(Action figure)
    {
        Shadow(26, x: 3);
        figure();
        Cane();
    }

    /// <summary>A leap for joy: both arms up, the cane waved over his head, his mouth wide open.</summary>
    private static void Glad(int frame)
    {
        float lift = 5 * frame;
        Shadow(26 - (3 * frame), x: 3);
        using (At(0, -lift))
        {
            Kicks(frame == 0 ? 0 : 10);
            float reach = frame == 0 ? 0 : 6;
            Limb(-1, $"M-14,-52 Q-36,-62 {-42 - reach},-94", -42 - reach, -98);
            using (At(42 + reach, -98).Turn(frame == 0 ? 10 : 24))
                Rope("M2,26 L-1,-34 Q-2,-44 -10,-43", Bark, 4.5f, 2);
            Limb(1, $"M14,-52 Q36,-62 {42 + reach},-94", 42 + reach, -98);
            Clothes.Torso(View.Down);
            Head(Gaze.Happy, () => OpenMouth(wide: true));
            Joy(frame);
        }
    }

    /// <summary>
    /// He lifts his hat from his head, then holds it out to his side, offering it. The big figure's hat is a picture that the
    /// scene moves; the small one in the balloons has his hat drawn in.
    /// </summary>
    private static void GiveHat(int frame, bool hat)
    {
        Shadow(26, x: 3);
        Person.Legs(Clothes, View.Down);
        if (frame == 0)
        {
            Cane(x: -4, angle: 14);
            Limb(-1, "M-14,-52 Q-34,-54 -40,-84", -40, -90);
            Limb(1, "M14,-52 Q34,-54 40,-84", 40, -90);
            Clothes.Torso(View.Down);
            Head(Gaze.Happy, () => Smile(0, -56, 8));
            if (hat)
                At(0, -102).Scale(0.9f).Draw(() => Hats.StrawHat(View.Down));
            return;
        }

        Limb(-1, "M-14,-52 Q-24,-40 -26,-30", -27, -27);
        Cane(x: -58, angle: -4);
        Clothes.Torso(View.Down);
        using (At(0, 2).Turn(6, 0, -60))
            Head(Gaze.Happy, () => Smile(0, -56, 8));
        Limb(1, "M14,-52 Q36,-50 56,-56", 60, -58);
        if (hat)
            At(66, -66).Scale(0.9f).Draw(() => Hats.StrawHat(View.Down));
    }

    /// <summary>Arms opened wide to take the farmer in, a heart above.</summary>
    private static void Hug()
    {
        Old(() =>
        {
            Person.Legs(Clothes, View.Down);
            Limb(-1, "M-14,-52 Q-36,-58 -52,-74", -54, -78);
            Limb(1, "M14,-52 Q36,-58 52,-74", 54, -78);
            Clothes.Torso(View.Down);
            Head(Gaze.Happy, () => OpenMouth(wide: true));
        });
        using (At(34, -126).Turn(12))
            Icons.Heart(Pink, 0.5f);
    }

    /// <summary>Waiting on the clock: a hand at his beard, his eyes rolled up.</summary>
    private static void Think(int frame)
    {
        Shadow(26, x: 3);
        Person.Legs(Clothes, View.Down);
        Limb(1, "M14,-52 Q24,-40 28,-30", 28, -28);
        Cane();
        Clothes.Torso(View.Down);
        using (At(0, 0).Turn(frame == 0 ? -5 : 5, 0, -60))
        {
            Granpa.Head(View.Down, Gaze.Open);
            Line("M-18,-86 Q-12,-90 -6,-87 M6,-87 Q12,-90 18,-86", 2.4f);
        }

        Limb(-1, "M-16,-50 Q-30,-40 -18,-44 Q-10,-48 -8,-52", -8, -54 - (3 * frame));
        Dots(Ink, 2.2f, 36, -104 - (6 * frame), 44, -116 - (6 * frame));
    }

    /// <summary>Weeping into both hands, the tears flying out.</summary>
    private static void Cry(int frame)
    {
        Shadow(26, x: 3);
        Person.Legs(Clothes, View.Down);
        Clothes.Torso(View.Down);
        using (At(0, 4))
        {
            Granpa.Head(View.Down, Gaze.Shut);
            Limb(-1, "M-16,-54 Q-26,-40 -18,-66", -14, -72);
            Limb(1, "M16,-54 Q26,-40 18,-66", 14, -72);
            float fly = 5 * frame;
            Tear(-30 - fly, -82 + fly, -20);
            Tear(30 + fly, -84 + fly, 20);
            Tear(-38 - fly, -62 + (2 * fly), -30);
        }
    }

    /// <summary>Telling the story from the side, pointing the way with one arm and then the other.</summary>
    private static void Tell(int frame)
    {
        Shadow(26, x: 3);
        Person.LegsFromSide(Clothes, 0);
        Clothes.Torso(View.Side);
        Granpa.Head(View.Side, Gaze.Open);
        Flat(Ellipse(-20, -56, 3.6f, 3), Red.Shade, 1.6f);
        if (frame == 0)
            Limb(-1, "M0,-50 Q-18,-46 -40,-58", -44, -60);
        else
            Limb(-1, "M0,-50 Q-22,-54 -38,-84", -40, -88);
        Rope("M28,0 L30,-50 Q31,-60 23,-60", Bark, 4.5f, 2);
    }

    /// <summary>Thrown back by the news: hands flung up open, eyes wide, a sweat drop and a burst of marks.</summary>
    private static void Surprised(int frame)
    {
        float lift = 4 * frame;
        Shadow(26, x: 3);
        using (At(0, -lift))
        {
            Person.Legs(Clothes, View.Down);
            Limb(-1, "M-14,-52 Q-40,-50 -46,-80", -47, -86, open: true);
            Limb(1, "M14,-52 Q40,-50 46,-80", 47, -86, open: true);
            Clothes.Torso(View.Down);
            Head(Gaze.Open, () =>
            {
                Eyes(0, -75, 24, 1.75f);
                Line("M-18,-88 Q-12,-95 -6,-89 M6,-89 Q12,-95 18,-88", 2.4f);
                Flat(Ellipse(0, -55, 4, 5.5f), Red.Shade, 1.6f);
            });
            Form(Symmetric("M0,-9 C4,-3 6,1 6,4 C6,8 3,10 0,10").Moved(35, -92), Water, 1.5f, line: 1.8f);
            foreach (float angle in (ReadOnlySpan<float>)[-40, 0, 40])
                using (At(0, -78).Turn(angle))
                    Line($"M0,-{46 + (4 * frame)} L0,-{56 + (4 * frame)}", 3.2f);
        }

        Cane(x: 10 + (2 * frame), angle: 24);
    }

    /// <summary>Shaking his fist, red in the face, a cross of a vein and puffs of steam above him.</summary>
    private static void Angry(int frame)
    {
        Shadow(26, x: 3);
        Person.Legs(Clothes, View.Down);
        Limb(1, "M14,-52 Q26,-44 28,-32", 28, -28);
        Cane();
        float shake = frame == 0 ? 0 : 6;
        Limb(-1, $"M-14,-52 Q-40,-60 {-46 + shake},-96", -46 + shake, -102, fist: true);
        Clothes.Torso(View.Down);
        Head(Gaze.Open, () =>
        {
            Fill(Ellipse(0, -89, 20, 6).Intersect(Complexion.Head(View.Down)), Red.Light.Alpha(0.5f));
            Line("M-20,-87 L-6,-82 M6,-82 L20,-87", 3);
            Flat("M-6,-54 Q0,-59 6,-54 Q0,-51 -6,-54Z", Red.Shade, 1.6f);
        });
        using (At(24, -108).Scale(0.9f + (0.15f * frame)))
            Line("M-7,-2 Q-2,-2 -2,-7 M2,-7 Q2,-2 7,-2 M7,2 Q2,2 2,7 M-2,7 Q-2,2 -7,2", 3, Red);
        using (At(-2, -4 * frame))
        {
            Flat(Puff(-24, -124, 9, 7, 6, seed: 2), Cream, 1.8f);
            Flat(Puff(6, -132, 7, 6, 5, seed: 5), Cream, 1.8f);
        }
    }

    private static void Head(Gaze gaze, Action face)
    {
        Granpa.Head(View.Down, gaze);
        face();
    }

    /// <summary>A sleeve along <paramref name="path"/> from the shoulder, and a mitten at its end.</summary>
    /// <param name="side">-1 for the arm on the left of the picture, 1 for the right; the far side is not shaded apart.</param>
    private static void Limb(int side, string path, float handX, float handY, bool open = false, bool fist = false)
    {
        Rope(path, Clothes.Top, 10, 2.6f);
        if (open)
        {
            Shape palm = "M-6,4 C-8,-4 -6,-10 -3,-10 L-3,-14 C-3,-17 1,-17 1,-14 L1,-12 C2,-15 6,-14 5,-11 L5,-2 C8,-6 11,-3 8,1 C6,5 2,8 -2,8 Q-5,8 -6,4Z";
            Form(side < 0 ? palm.Moved(handX, handY) : palm.Mirrored().Moved(handX, handY), Skin, 2, line: 2.4f);
            return;
        }

        Form(fist ? Circle(handX, handY, 7.5f) : Ellipse(handX, handY, 6, 6.5f), Skin, 2, line: 2.6f);
        if (fist)
            Line($"M{handX - 4},{handY - 2} h6 M{handX - 4},{handY + 2} h6", 1.6f, Skin.Shade);
    }

    /// <summary>Feet kicked up for a jump.</summary>
    private static void Kicks(float splay)
    {
        Person.LeftLeg(Clothes, 4, splay);
        Mirror().Draw(() => Person.LeftLeg(Clothes, 4, splay));
    }

    private static void OpenMouth(bool wide)
    {
        Flat(wide ? "M-7,-58 Q0,-56 7,-58 C6,-48 -6,-48 -7,-58Z" : "M-4,-57 Q0,-56 4,-57 C3,-52 -3,-52 -4,-57Z", Red.Shade, 1.6f);
        Fill("M-4,-52.5 Q0,-55 4,-52.5 Q0,-50 -4,-52.5Z", Pink);
    }

    private static void Joy(int frame)
    {
        foreach (float angle in (ReadOnlySpan<float>)[-62, -34, 34, 62])
            using (At(0, -80).Turn(angle))
                Line($"M0,-{48 + (3 * frame)} L0,-{57 + (3 * frame)}", 3);
    }

    private static void Tear(float x, float y, float angle)
    {
        using (At(x, y).Turn(angle))
            Form(Symmetric("M0,-7 C3,-2 5,1 5,3 C5,7 2,8 0,8"), Water, 1, line: 1.6f);
    }

    private static void Cane() => Rope("M30,0 L33,-50 Q34,-60 26,-60", Bark, 4.5f, 2);

    /// <summary>The cane with its foot at <paramref name="x"/>, leaning by <paramref name="angle"/> degrees.</summary>
    private static void Cane(float x, float angle)
    {
        using (At(x + 30, 0).Turn(angle))
            Rope("M0,0 L3,-50 Q4,-60 -4,-60", Bark, 4.5f, 2);
    }
}
