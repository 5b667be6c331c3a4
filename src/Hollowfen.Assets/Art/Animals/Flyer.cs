namespace Hollowfen.Assets.Art;

/// <summary>
/// A wild bird. Perched, it folds its wings; on the move it flies, beating them through the four pictures. Its body and head are
/// drawn by the species, and its wings from one drawing of the left wing spread out.
/// </summary>
internal abstract class Flyer : WildLife
{
    private static readonly float[] Beat = [-34, 4, 38, 4];

    /// <summary>Adds a bird's pictures.</summary>
    /// <param name="wing">The left wing spread out, hinged at the origin, tip to the left.</param>
    /// <param name="shoulder">Where the wings hinge on the body seen from the front; from the side the near one is mirrored in.</param>
    protected void AddBird(
        string kind, Action<Pose> body, Action<Pose> folded, Shape wing, Ramp feathers, Vector2 shoulder, Facing album = Facing.Side) =>
        AddWild(kind, pose =>
        {
            if (!pose.Moving)
            {
                body(pose);
                folded(pose);
                return;
            }

            // In the air it rises and falls a little with each beat.
            float beat = Beat[pose.Frame];
            using Group air = At(0, -10 + beat / 8);

            // From the side it leans into its flight, and its far wing is foreshortened.
            bool side = pose.Facing == Facing.Side;
            using Group lean = Turn(side ? -16 : 0, 0, shoulder.Y);
            foreach (int far in new[] { -1, 1 })
            {
                using Group hinge = At(far * shoulder.X, shoulder.Y).Scale(far < 0 ? 1 : side ? -0.55f : -1, 1).Turn(beat);
                Wing(wing, feathers);
            }
            body(pose);
        }, album: album);

    private static void Wing(Shape wing, Ramp feathers) =>
        Form(wing, feathers, 3, inside: () => Line("M-14,-4 l-4,10 M-24,-6 l-4,10 M-34,-6 l-4,10", 1.8f, feathers.Shade), line: 2.6f);
}
