namespace Hollowfen.Assets.Art;

/// <summary>
/// A wild visitor. It is drawn from the front, from behind and from the side (facing left), standing and on the move, four
/// pictures to each.
/// </summary>
internal abstract class WildLife : PictureSet
{
    protected enum Facing
    {
        Down,
        Up,
        Side,
    }

    /// <summary>One picture of a visitor.</summary>
    /// <param name="Facing">Which way it looks.</param>
    /// <param name="Moving">It walks, hops, climbs or flies; otherwise it stands.</param>
    /// <param name="Frame">From 0 to 3.</param>
    /// <param name="Variant">Which of its ways of standing, from 1.</param>
    protected readonly record struct Pose(Facing Facing, bool Moving, int Frame, int Variant = 1)
    {
        /// <summary>From -1 to 1: how far the near legs swing forwards in a stride.</summary>
        public float Swing => Moving ? MathF.Sin(Frame * MathF.PI / 2) : 0;

        /// <summary>From 0 to 1: how high a stride lifts the body.</summary>
        public float Bob => Moving ? MathF.Abs(MathF.Cos(Frame * MathF.PI / 2)) : 0;

        /// <summary>From 0 to 1: a slow breath while it stands.</summary>
        public float Breath => Moving ? 0 : Frame is 1 or 3 ? 0.5f : Frame == 2 ? 1 : 0;

        /// <summary>It blinks once while it stands.</summary>
        public Gaze Gaze => !Moving && Frame == 2 ? Gaze.Shut : Gaze.Open;

        /// <summary>Degrees by which ears or tail twitch while it stands.</summary>
        public float Twitch => !Moving && Frame == 3 ? 12 : 0;
    }

    /// <summary>Adds every picture of a kind.</summary>
    /// <param name="stays">How many ways of standing it has.</param>
    /// <param name="moves">It walks or flies; fowl only sit.</param>
    /// <param name="album">The side that the album shows: the one by which the kind is best known, even as a silhouette.</param>
    protected void AddWild(string kind, Action<Pose> draw, int stays = 1, bool moves = true, Facing album = Facing.Side)
    {
        foreach (Facing facing in Enum.GetValues<Facing>())
        {
            string side = facing.ToString().ToLowerInvariant();
            foreach (int variant in Enumerable.Range(1, stays))
                AddFrames($"wildanimal/{kind}/stay_{variant}_{side}", 4, frame => draw(new Pose(facing, false, frame, variant)));
            if (moves)
                AddFrames($"wildanimal/{kind}/walk_1_{side}", 4, frame => draw(new Pose(facing, true, frame)));
        }
        Add($"wildanimal/{kind}/album", () => draw(new Pose(album, false, 0)));
    }

    /// <summary>Adds a kind that walks on four legs, drawn from the side and from the front or back, bobbing as it goes.</summary>
    /// <param name="bob">How far its body rises and falls in a step, in pixels.</param>
    /// <param name="size">Its size beside the others.</param>
    protected void AddWalker(string kind, Action<Pose> side, Action<Pose> frontal, float bob, float size = 1) => AddWild(kind, pose =>
    {
        using Group body = At(0, -bob * pose.Bob).Scale(size);
        if (pose.Facing == Facing.Side)
            side(pose);
        else
            frontal(pose);
    });

    /// <summary>A paw, foot or hoof that stands at a point and reaches up into the body.</summary>
    protected static void Foot(float x, float y, float width, float height, Ramp coat)
    {
        Form(SoftBox(x - width / 2, y - height, width, height + 1, width / 2.2f), coat, 2, line: 2.4f);
    }

    /// <summary>
    /// A leg from a hip down to the ground at <paramref name="y"/>, swung by some degrees, with a dark paw if given: a full thigh
    /// that narrows to a slim shank and spreads again into the paw, so that it reads as a limb and not a post.
    /// </summary>
    protected static void Leg(float x, float hip, float width, Ramp coat, float swing = 0, Colour? paw = null, float y = 0)
    {
        float length = y - hip;
        float thigh = width * 0.78f;
        float shank = width * 0.34f;
        float foot = width * 0.56f;
        using Group leg = At(x, hip).Turn(swing);
        Shape shape = $"M{-thigh},0 L{thigh},0 C{thigh},{length * 0.3f} {shank},{length * 0.42f} {shank},{length * 0.66f} " +
            $"Q{shank},{length * 0.84f} {foot},{length - 3.5f} Q{foot + 0.5f},{length} 0,{length} " +
            $"Q{-foot - 0.5f},{length} {-foot},{length - 3.5f} Q{-shank},{length * 0.84f} {-shank},{length * 0.66f} " +
            $"C{-shank},{length * 0.42f} {-thigh},{length * 0.3f} {-thigh},0Z";
        Form(shape, coat, 2.5f, inside: paw is { } colour ? () => Fill(Box(-width, length - 5.5f, 2 * width, 8), colour) : null, line: 2.6f);
    }

    /// <summary>
    /// A pair of legs seen from the side, the hind one at <paramref name="hind"/> and the fore one at <paramref name="fore"/>, which
    /// swing against each other as the animal walks.
    /// </summary>
    protected static void Stride(float hind, float fore, float hip, float width, Ramp coat, float swing, Colour? paw, float y)
    {
        Leg(hind, hip, width, coat, swing, paw, y);
        Leg(fore, hip, width, coat, -swing, paw, y);
    }

    /// <summary>A pair of legs seen from the front or the back, <paramref name="apart"/> either side of the middle, that lift in turn.</summary>
    protected static void Steps(float apart, float hip, float width, Ramp coat, Colour? paw, float step)
    {
        Leg(-apart, hip, width, coat, 0, paw, step);
        Leg(apart, hip, width, coat, 0, paw, -step);
    }

    /// <summary>A round ear, its lining showing.</summary>
    protected static void RoundEar(float x, float y, float radius, Ramp coat, Colour lining)
    {
        Form(Circle(x, y, radius), coat, 2, inside: () => Fill(Circle(x + radius * 0.1f, y + radius * 0.15f, radius * 0.55f), lining), line: 2.4f);
    }

    /// <summary>A little five-petalled flower, worn behind an ear.</summary>
    protected static void Flower(float x, float y, Colour? petals = null)
    {
        foreach (int petal in Enumerable.Range(0, 5))
            Flat(Circle(x + Polar(5, petal * 72).X, y + Polar(5, petal * 72).Y, 3.6f), petals ?? Pink.Light, 1.6f);
        Flat(Circle(x, y, 2.6f), Gold, 1.4f);
    }
}
