/*
 * Registers the frames of two children for each of two farms, and the armful of feed in that
 * farm's colour. Person draws a side view facing left, so Pose mirrors the figure after laying its
 * shadow.
 */
using Hollowfen.Game;

namespace Hollowfen.Assets.Art;

/// <summary>The boy and the girl who fetch feed from the silo: children in the farmers' clothes, facing right.</summary>
internal sealed class SiloHelpers : PictureSet
{
    private static readonly PartsController.Build Child = PartsController.builds[(int)PartsController.eBuild.CHILD];

    /// <summary>
    /// One stride: legs apart, together, apart the other way, together. Its length sets the number
    /// of walking frames.
    /// </summary>
    private static readonly float[] Steps = [1, 0, -1, 0];

    protected override void Define()
    {
        foreach (int farm in (int[])[0, 1])
        {
            // The negative width mirrors the sheaf as Pose does the child, and the child's size
            // keeps the two in proportion.
            Add($"silo_helper/farm_{farm}/grass", () => Scale(-Child.size, Child.size).Draw(() => Armful(farm == 0 ? Leaf : Teal)));
            foreach (var (i, name) in ((string[])["silo_boy", "silo_girl"]).Index())
            {
                // Two outfits per farm: the girl of farm 1 wears number 3.
                var clothes = Wardrobe.Farmers[i + (2 * farm)] with { Build = Child };
                var person = new Person(clothes, Wardrobe.Hair[i], Complexion.Fair, Hats.StrawHat);
                string folder = $"silo_helper/farm_{farm}/{name}";
                AddFrames($"{folder}_walk_1", Steps.Length, frame => Pose(() => person.Draw(View.Side, Steps[frame])));
                // The arms stay at 70 degrees instead of swinging with the step.
                AddFrames($"{folder}_walk_2", Steps.Length, frame => Pose(() => person.Draw(View.Side, Steps[frame], 70, Gaze.Happy)));
                // The arms go from 55 to 80 degrees.
                AddFrames($"{folder}_empty", 2, frame => Pose(() => person.Draw(View.Down, arms: 55 + (25 * frame), gaze: Gaze.Shut)));
            }
        }
    }

    private static void Pose(Action figure)
    {
        Shadow(21);
        Mirror().Draw(figure);
    }

    private static void Armful(Ramp ramp)
    {
        using Group sheaf = At(-31, -42).Turn(-24);
        Form("M-11,18 L-7,0 Q-18,-12 -20,-26 L-10,-19 L-8,-35 L0,-22 L7,-36 L10,-19 L19,-26 Q17,-12 7,0 L11,18 Q0,22 -11,18Z", ramp, 3,
            inside: () => Line("M-3,-4 L-6,-16 M3,-4 L5,-17", 1.8f, ramp.Shade));
        Rope("M-7,1 Q0,4 7,1", Straw, 3, 1.8f);
    }
}
