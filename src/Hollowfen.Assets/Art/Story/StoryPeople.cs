namespace Hollowfen.Assets.Art;

/// <summary>
/// The grandfather in each of his poses, the men who fenced off his meadows, and the worker at her screen: whole figures drawn with
/// the rig's people, with the origin between the feet.
/// </summary>
internal sealed class StoryPeople : PictureSet
{
    private static readonly float[] Steps = [1, 0, -1, 0];

    private static readonly Person Granpa = new(
        new Outfit(Cut.Waistcoat, Cream, Bark) { Trim = Pine, Shoes = Soot },
        new Hairdo(Stone.Mix(Cream, 0.55f), Fringe.Cropped, Trinket: Trinket.Beard),
        Complexion.Whiskered);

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
        Add("story/granpa/stay_down", () => Old(() => Granpa.Draw(View.Down)));
        Add("story/granpa/stay_side", () => Old(() => Granpa.Draw(View.Side)));
        AddFrames("story/granpa/walk_down", Steps.Length, frame => Old(() => Granpa.Draw(View.Down, Steps[frame])));
        AddFrames("story/granpa/glad", 2, frame => Old(() => Granpa.Draw(View.Down, arms: 100 + (30 * frame), gaze: Gaze.Happy)));
        AddFrames("story/granpa/give_hat", 2, frame => Old(() => Granpa.Draw(View.Down, arms: 60 - (25 * frame), gaze: Gaze.Happy)));
        Add("story/granpa/hug", () => Old(() => Granpa.Draw(View.Down, arms: 80, gaze: Gaze.Happy)));
        AddFrames("story/granpa/think", 2, frame => Old(() => Granpa.Draw(View.Down, arms: 27 + (8 * frame), gaze: Gaze.Weary)));
        AddFrames("story/granpa/cry", 2, frame => Old(() =>
        {
            Granpa.Draw(View.Down, arms: 15, gaze: Gaze.Shut);
            Tears(frame);
        }));
        AddFrames("story/granpa/tell", 2, frame => Old(() => Granpa.Draw(View.Side, arms: -20 - (50 * frame), gaze: Gaze.Open)));
        AddFrames("story/granpa/sad", 2, frame => Old(() => Granpa.Draw(View.Down, arms: 10, gaze: frame == 0 ? Gaze.Weary : Gaze.Shut)));

        AddFrames("story/intruder", 2, frame => Figure(() => Intruder.Draw(View.Side, arms: 20 + (40 * frame), gaze: Gaze.Weary)));
        AddFrames("story/dev", 2, frame => Figure(() =>
        {
            Worker.Draw(View.Side, arms: 70 + (12 * frame), gaze: Gaze.Open);
            Desk(frame);
        }));
    }

    private static void Old(Action figure)
    {
        Shadow(26, x: 3);
        figure();
        Cane();
    }

    private static void Figure(Action figure)
    {
        Shadow(26, x: 3);
        figure();
    }

    private static void Cane() => Rope("M30,0 L33,-50 Q34,-60 26,-60", Bark, 4.5f, 2);

    private static void Tears(int frame)
    {
        float drop = 6 * frame;
        Form(Symmetric("M0,-8 C4,-2 5,2 0,5").Moved(-17, -62 + drop), Water, 1, line: 1.6f);
        Form(Symmetric("M0,-8 C4,-2 5,2 0,5").Moved(17, -58 - drop), Water, 1, line: 1.6f);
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
