using static Hollowfen.Assets.Art.Cut;

namespace Hollowfen.Assets.Art;

/// <summary>
/// The grandfather in his office chair, facing the player, with the origin between his feet: awake and blinking, or
/// asleep with his head nodding.
/// </summary>
internal sealed class Grandfather : PictureSet
{
    private const float SeatTop = -34;

    private static readonly Person Granpa = new(
        new Outfit(Waistcoat, Cream, Bark) { Trim = Pine, Shoes = Soot },
        new Hairdo(Stone.Mix(Cream, 0.55f), Fringe.Cropped, Trinket: Trinket.Beard),
        Complexion.Whiskered);

    protected override void Define()
    {
        AddFrames("granpa/sitting_1_down", 2, frame => Sitting(nod: 0, frame == 0 ? Gaze.Happy : Gaze.Shut));
        AddFrames("granpa/sitting_2_down", 2, frame => Sitting(nod: frame * 3, Gaze.Shut));
    }

    private static void Sitting(float nod, Gaze gaze)
    {
        Shadow(42, y: 2);
        Chair();
        Person.Legs(Granpa.Outfit, View.Down);
        Form(SoftBox(-44, SeatTop, 88, 16, 6), Wood, 3, "M-36,-28 H-10");
        using (At(0, SeatTop + 25 - 4))
        {
            Person.Trunk(Granpa.Outfit, View.Down, 8);
            using (At(0, nod))
                Granpa.Head(View.Down, gaze);
        }
    }

    /// <summary>A high wooden back and two arms, behind him.</summary>
    private static void Chair()
    {
        Form(SoftBox(-46, -150, 92, 124, 26), Bark, 4, "M-34,-134 Q-30,-142 -18,-142");
        Form(SoftBox(-36, -138, 72, 100, 20), Red, 3);
        foreach (float x in (ReadOnlySpan<float>)[-40, 34])
            Form(SoftBox(x, SeatTop + 12, 6, 22, 2), Bark, 2);
    }
}
