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
        Complexion.Whiskered,
        Hats.All[3]);

    private static readonly Person Worker = new(
        new Outfit(Cut.Shirt, Denim, Slate) { Print = Print.Stripes },
        new Hairdo(Chestnut, Fringe.Blunt, Locks.Ponytail, Trinket.Glasses),
        Complexion.Fair);

    protected override void Define()
    {
        AddFrames("story/intruder", 2, frame => Figure(() => Intruder.Draw(View.Side, arms: 20 + (40 * frame), gaze: Gaze.Weary)));
        AddFrames("story/dev", 2, frame => Figure(() =>
        {
            Worker.Draw(View.Side, arms: 70 + (12 * frame), gaze: Gaze.Open);
            Desk(frame);
        }));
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
