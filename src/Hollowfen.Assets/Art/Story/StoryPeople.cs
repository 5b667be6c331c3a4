namespace Hollowfen.Assets.Art;

/// <summary>
/// The men who fenced off the grandfather's meadows, and the worker at her screen: whole figures drawn with the rig's people, with
/// the origin between the feet.
/// </summary>
internal sealed class StoryPeople : PictureSet
{
    private static readonly Person Intruder = new(
        new Outfit(Cut.Coat, Soot, Soot) { Neckwear = Neckwear.Tie, Trim = Red, Shoes = Soot },
        new Hairdo(Soot, Fringe.Swept),
        Complexion.Fair,
        Hats.All[3]);

    private static readonly Person Worker = new(
        new Outfit(Cut.Shirt, Denim, Slate) { Print = Print.Stripes },
        new Hairdo(Chestnut, Fringe.Blunt, Locks.Ponytail, Trinket.Glasses),
        Complexion.Fair);

    protected override void Define()
    {
        AddFrames("story/intruder", 2, Intruder_);
        AddFrames("story/dev", 2, frame => Figure(() =>
        {
            Worker.Draw(View.Side, arms: 70 + (12 * frame), gaze: Gaze.Open);
            Desk(frame);
        }));
    }

    /// <summary>
    /// The man who fences off a meadow: a top hat, a black curled moustache and a sly look, swinging a mallet up and bringing it
    /// down on a stake.
    /// </summary>
    private static void Intruder_(int frame)
    {
        Shadow(26, x: 3);
        float arm = frame == 0 ? -160 : 60;
        Person.LegsFromSide(Intruder.Outfit, 0);
        Intruder.Outfit.Torso(View.Side);
        Intruder.Head(View.Side, Gaze.Weary);
        Line("M-24,-86 L-11,-83", 2.6f);
        Flat("M-29,-66 C-34,-70 -40,-68 -41,-62 C-38,-64 -35,-63 -33,-61 C-30,-59 -26,-60 -23,-63 C-20,-60 -16,-61 -15,-65 C-20,-68 -25,-68 -29,-66Z",
            Soot, 1.6f);
        using (At(0, -51).Turn(arm))
        {
            using (At(0, 23).Turn(-90))
                Mallet();
            Intruder.Outfit.Arm();
        }

        Form("M-53,0 L-51,-24 L-43,-24 L-41,0Z", Wood, 2, line: 2.4f);
    }

    /// <summary>A wooden mallet held by its handle, the head at its end.</summary>
    private static void Mallet()
    {
        Rope("M-4,0 L-30,0", Wood.Shade, 3.4f, 2);
        Form(SoftBox(-44, -11, 16, 22, 4), Bark, 2.5f, "M-40,-6 V2", line: 2.6f);
    }

    private static void Figure(Action figure)
    {
        Shadow(26, x: 3);
        figure();
    }

    /// <summary>A small desk with a laptop whose screen glows, in front of the worker's hands.</summary>
    private static void Desk(int frame)
    {
        Form(Box(-56, -44, 46, 8, 3), Wood, 2);
        Line("M-50,-36 L-50,-2 M-16,-36 L-16,-2", 4, Wood.Shade);
        Form("M-52,-46 L-20,-46 L-26,-72 L-54,-70Z", Slate, 2);
        Glow(Box(-50, -68, 22, 18, 3), Lagoon.Light.Alpha(0.5f + (0.3f * frame)), 4);
    }
}
