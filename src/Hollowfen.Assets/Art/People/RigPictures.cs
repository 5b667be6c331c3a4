/*
 * Registers the separate pieces from which a human figure is assembled, under names that carry a
 * number from one, the facing and the pose. Define goes through the views for hats, hair and
 * faces, then hands each wardrobe list to AddOutfits, which adds bodies, legs and arms for every
 * outfit. The drawing itself is done by Outfit, Person, Hats and Complexion; what is decided here
 * is the pose of each picture.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The sheets of the human rig. Arms have their origin at the shoulder, and all else between the feet.</summary>
internal sealed class RigPictures : PictureSet
{
    /// <summary>Where the water meets a swimmer, whom the rig lowers until this is about at the ground.</summary>
    public const float Waterline = -33;

    /// <summary>Each arm picture's turn from hanging (outwards, or from the side forwards) and its foreshortening.</summary>
    private static readonly (string Name, float Degrees, float Length)[] Arms =
    [
        ("down_1", Person.ArmsAtRest, 1), ("down_2", 38, 0.85f), ("down_3", 18, 1.08f), ("down_4", 55, 1), ("down_5", 118, 1.15f),
        ("down_6", 70, 1), ("down_7", -12, 0.8f),
        ("side_1", 0, 1), ("side_2", -38, 1), ("side_3", 38, 1), ("side_4", 88, 1), ("side_5", 112, 1), ("side_6", 60, 1),
        ("side_7", 88, 1), ("side_8", 55, 1), ("side_9", 88, 1),
        ("up_1", 112, 1.1f), ("up_2", 62, 0.85f), ("up_3", 124, 1.15f), ("up_4", 116, 1.2f),
    ];

    public static void Ripple(float x, float radius)
    {
        // With x 0 and radius 23 the curve runs from -18 to 18 at a height of -37 and sags to
        // about -27 in the middle, so it passes in front of the body.
        Shape ring = $"M{x - radius + 5},{Waterline - 4} C{x - radius - 12},{Waterline + 9} {x + radius + 12},{Waterline + 9} "
            + $"{x + radius - 5},{Waterline - 4}";
        // The wide pale stroke goes under the narrow white one and shows as its border.
        Line(ring, 6, Lagoon.Light);
        Line(ring, 2.6f, White);
    }

    protected override void Define()
    {
        Add("human/shadow", () => Shadow(28));
        foreach (View view in Enum.GetValues<View>())
        {
            // The facing in a name is the enum member in lower case, so renaming a View member
            // renames these pictures, while the arm, body and leg names are spelled out by hand.
            string facing = view.ToString().ToLowerInvariant();
            foreach (var (i, hat) in Hats.All.Index())
                Add($"human/hat_{i + 1}/{facing}_1", () => Hats.Wear(hat, view));
            foreach (var (i, hair) in Wardrobe.Hair.Index())
                Add($"human/hair_{i + 1}/{facing}_1", () => hair.Draw(view));
            if (view != View.Up)
                AddFaces(view, facing);
        }

        AddOutfits("main", Wardrobe.Farmers);
        AddOutfits("worker", Wardrobe.Workers);
        AddOutfits("customer", Wardrobe.Guests);
    }

    private static void Swimmer(Outfit outfit, View view)
    {
        // The box ends at -30, 3 below the waterline, where the ripple's upper edge meets it in
        // the middle. The ripple is drawn outside the clip so that it stays whole and hides the
        // cut.
        using (Clip(Box(-40, -70, 80, 73 + Waterline)))
            outfit.Torso(view);
        Ripple(0, 23);
    }

    private void AddFaces(View view, string facing)
    {
        // Eyes do not depend on the complexion, so one open and one shut picture per view serve
        // all the faces.
        Add($"human/eye/{facing}", () => Complexion.Irises(view));
        Add($"human/eye/{facing}_shut", () => Complexion.Lids(view));
        foreach (var (i, face) in Complexion.All.Index())
        {
            Add($"human/face_{i + 1}/{facing}_1", () =>
            {
                face.Draw(view);
                Complexion.Glints(view);
            });
        }
    }

    private void AddOutfits(string sheet, Outfit[] outfits)
    {
        foreach (var (i, outfit) in outfits.Index())
        {
            string folder = $"human/{sheet}_{i + 1}";
            AddBodies(folder, outfit);
            AddLegs(folder, outfit);
            // The arm is stretched along its own length before it is turned, so a length of 0.85
            // shortens it at any angle without skewing it.
            foreach (var (name, degrees, length) in Arms)
                Add($"{folder}/arm_{name}", () => Turn(degrees).Draw(() => outfit.Arm(length)));
        }
    }

    private void AddBodies(string folder, Outfit outfit)
    {
        // The trunk pivots 22 above the feet line, near the hem, so the shoulders swing while the
        // hips barely move. From the side, -8 leans forwards and 8 leans back.
        void Body(string name, View view, float lean) =>
            Add($"{folder}/body_{name}", () => Turn(lean, 0, -22).Draw(() => outfit.Torso(view)));

        Body("down_1", View.Down, 0);
        Body("side_1", View.Side, 0);
        Body("side_2", View.Side, -8);
        Body("side_3", View.Side, 8);
        Body("up_1", View.Up, 0);
        Body("up_2", View.Up, 4);
        Add($"{folder}/body_down_2", () => Swimmer(outfit, View.Down));
        Add($"{folder}/body_side_4", () => Swimmer(outfit, View.Side));
    }

    private void AddLegs(string folder, Outfit outfit)
    {
        // This draws only the left leg, which has no view of its own: down_1 and up_1 come out the
        // same.
        void Leg(string name, float lift, float splay) => Add($"{folder}/leg_{name}", () => Person.LeftLeg(outfit, lift, splay));
        void Pair(string name, float swing) => Add($"{folder}/leg_{name}", () => Person.LegsFromSide(outfit, swing));

        Leg("down_1", 0, 0);
        Leg("down_2", 6, 3);
        Leg("down_3", 0, 9);
        Leg("down_4", 1, 24);
        Leg("up_1", 0, 0);
        Leg("up_2", 6, 3);
        Leg("up_3", 1, 16);
        Pair("side_1", 0);
        // The two strides are opposite ends of one step, with the near leg forward and then the
        // far one.
        Pair("side_2", Person.Stride);
        Pair("side_3", -Person.Stride);
        Pair("side_4", -34);
        Add($"{folder}/leg_side_5", () =>
        {
            // Seated, every build's hips are as high off the ground; longer legs reach further forward.
            At(-4, -13).Turn(88).Draw(() => outfit.Leg(far: true));
            // The near leg is drawn second to overlap the far one.
            At(-2, -10).Turn(76).Draw(() => outfit.Leg());
        });
    }
}
