namespace Hollowfen.Assets.Art;

/// <summary>
/// What lives in the middle of a planted tree's crown and gives a crop there: drawn centred on the point where it hangs. It
/// has no legs, so it stirs in place: four pictures of a loop when ripe and four while its crop grows again.
/// </summary>
internal abstract class TreeCrop : PictureSet
{
    public const int Stirs = 4;

    /// <summary>Adds a kind's pictures from a drawing of its crop, from 1 when ripe to 0 when just picked, at a beat of its loop.</summary>
    protected void AddCrop(string kind, Action<float, float> draw)
    {
        Add($"farmanimal/{kind}/album_1_0", () => At(0, -30).Draw(() => draw(1, 0)));
        AddFrames($"farmanimal/{kind}/stay_1", Stirs, beat => draw(1, beat / (float)Stirs));
        AddFrames($"farmanimal/{kind}/stay_2", Stirs, beat => draw(0, beat / (float)Stirs));
        AddFrames($"farmanimal/{kind}/get_1", 4, frame => draw(Math.Max(0, 1 - (frame + 1) / 3f), 0));
        Add($"farmanimal/{kind}/icon", () => Scale(0.9f).Draw(() => draw(1, 0)));
    }

    /// <summary>A bee on a loop around a point; beat runs from 0 to 1 and brings it back.</summary>
    protected static void Bee(float x, float y, float rx, float ry, float beat, float offset)
    {
        double turn = (beat + offset) * Math.Tau;
        float bx = x + rx * (float)Math.Cos(turn);
        float by = y + ry * (float)Math.Sin(turn);
        using Group bee = At(bx, by).Mirror(Math.Sin(turn) < 0);
        Flat(Ellipse(1, -5, 3.4f, 4.4f).Turned(20, 1, -5), White.Alpha(0.85f), 1.4f);
        Flat(Ellipse(0, 0, 5.2f, 4), Gold, 1.6f);
        Line("M0,-3.6 L0,3.6 M2.6,-2.8 L2.6,2.8", 1.5f);
        Fill(Circle(-3.6f, -0.4f, 1), Ink);
    }

    /// <summary>A leafy sprig that the crop hangs from, in front of the crown's own leaves.</summary>
    protected static void Sprig(float x, float y, Ramp leaf, float sway)
    {
        using Group sprig = At(x, y).Turn(sway);
        Shape blade = "M0,0 C6,-6 16,-6 22,0 C16,6 6,6 0,0Z";
        Form(blade.Turned(-24), leaf, 2, "M4,-3 l10,-4", line: 2.2f);
        Form(blade.Turned(196), leaf, 2, line: 2.2f);
    }
}
