namespace Hollowfen.Assets.Art;

/// <summary>Round and bright: a blue back and head, an orange breast, a white throat, a long dark beak and hardly any tail.</summary>
internal sealed class Kingfisher : Bird
{
    private static readonly Plumage Coat = new(Denim.Mix(Teal, 0.35f), Ginger, Teal.Mix(Denim, 0.3f));

    protected override void Define() => AddWild("kingfisher_1", pose => Figure(pose, Coat, Head, Tail, Spots));

    private static void Spots() => Dots(Water.Light, 1.4f, 6, -18, 11, -15, 8, -13);

    private static void Tail(Pose pose)
    {
        if (pose.Facing != Facing.Side)
        {
            // Hardly any tail: a stub just below the belly, so that the bird stays a round ball on short legs.
            Form(Symmetric("M0,-7 L4,-7 L3,-1 L0,1"), Coat.Back, 1.5f, line: 2);
            return;
        }
        float y = pose.Moving ? -4 : -10;
        Form($"M10,{y - 2} L18,{y + 4} L16,{y + 7} L8,{y + 3}Z", Coat.Back, 1.5f, line: 2.2f);
    }

    private static void Head(Pose pose)
    {
        if (pose.Facing == Facing.Side)
        {
            Flat("M-8,-2 L-26,2 L-8,5Z", Soot.Shade, 1.8f);
            Form(Symmetric("M0,-10 C7,-10 10,-4 10,1 C10,7 5,10 0,10"), Coat.Back, 2,
                inside: () => Fill("M-10,2 C-4,4 2,4 6,2 L6,12 L-10,12Z", Ginger));
            Fill(Ellipse(2, 6, 3, 2), White);
            Eye(-3, -1, 0.8f, pose.Gaze);
            return;
        }

        // Face on, the head is big for the bird and turned a little, so that the long dagger of a beak juts out past the cheek:
        // in silhouette a round head with a spike, where the woodpecker shows a peaked crest and a chisel pointing down.
        Shape head = Symmetric("M0,-13 C9,-13 13,-6 13,0 C13,7 7,11 0,11");
        Form(head, Coat.Back, 2, inside: () =>
        {
            if (pose.Facing == Facing.Down)
                Fill(Symmetric("M0,3 C6,3 9,6 9,9 C9,12 5,13 0,13"), White);
        });
        if (pose.Facing == Facing.Up)
            return;
        Fill(Join(Ellipse(-7, 1, 3.5f, 2.2f), Ellipse(7, 1, 3.5f, 2.2f)), Ginger);
        Eyes(0, -2, gap: 11, size: 0.8f, gaze: pose.Gaze);
        Flat("M-3,0 L2,4 L-25,9Z", Soot.Shade, 1.6f);
    }
}
