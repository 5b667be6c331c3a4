namespace Hollowfen.Assets.Art;

/// <summary>The boy and the girl who fetch feed from the silo: the farmers at three quarters of their size, facing right.</summary>
internal sealed class SiloHelpers : PictureSet
{
    private const float Size = 0.75f;

    private static readonly float[] Steps = [1, 0, -1, 0];

    protected override void Define()
    {
        foreach (int farm in (int[])[0, 1])
        {
            Add($"silo_helper/farm_{farm}/grass", () => Scale(-Size, Size).Draw(() => Armful(farm == 0 ? Leaf : Teal)));
            foreach (var (i, name) in ((string[])["silo_boy", "silo_girl"]).Index())
            {
                var person = new Person(Wardrobe.Farmers[i + (2 * farm)], Wardrobe.Hair[i], Complexion.Fair, Hats.StrawHat);
                string folder = $"silo_helper/farm_{farm}/{name}";
                AddFrames($"{folder}_walk_1", Steps.Length, frame => Pose(() => person.Draw(View.Side, Steps[frame])));
                AddFrames($"{folder}_walk_2", Steps.Length, frame => Pose(() => person.Draw(View.Side, Steps[frame], 70, Gaze.Happy)));
                AddFrames($"{folder}_empty", 2, frame => Pose(() => person.Draw(View.Down, arms: 55 + (25 * frame), gaze: Gaze.Shut)));
            }
        }
    }

    private static void Pose(Action figure)
    {
        Shadow(21);
        Scale(-Size, Size).Draw(figure);
    }

    private static void Armful(Ramp ramp)
    {
        using Group sheaf = At(-31, -42).Turn(-24);
        Form("M-11,18 L-7,0 Q-18,-12 -20,-26 L-10,-19 L-8,-35 L0,-22 L7,-36 L10,-19 L19,-26 Q17,-12 7,0 L11,18 Q0,22 -11,18Z", ramp, 3,
            inside: () => Line("M-3,-4 L-6,-16 M3,-4 L5,-17", 1.8f, ramp.Shade));
        Rope("M-7,1 Q0,4 7,1", Straw, 3, 1.8f);
    }
}
