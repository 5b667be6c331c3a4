namespace Hollowfen.Assets.Art.Scenery;

/// <summary>
/// A family of facilities. Each grade is drawn round the centre of its plot in three layers: the ground, what stands behind the
/// animals, and what stands in front of them.
/// </summary>
internal abstract class FacilityPictures(string family, int grades) : PictureSet
{
    protected override void Define()
    {
        foreach (int grade in Enumerable.Range(1, grades))
        {
            string name = $"facility/{family}_{grade}";
            Add($"{name}/ground", () => Ground(grade));
            Add($"{name}/back", () => Back(grade));
            Add($"{name}/front", () => Front(grade));
            Add($"{name}/icon", () => Miniature.Draw(0.34f, 8, () =>
            {
                Ground(grade);
                Back(grade);
                Front(grade);
            }));
        }
    }

    /// <summary>The patch of earth or grass that a pen stands on.</summary>
    public static void Yard(Ramp ramp, int seed)
    {
        Form(Ragged(0, 10, 132, 88, seed, 0.75f, 22), ramp, -3, line: 0, inside: () =>
        {
            Fill(Blob(-6, 18, 92, 44, seed), ramp.Light.Alpha(0.45f));
            foreach (Vector2 at in Scatter(-115, -50, 230, 130, 26, seed))
                Line($"M{at.X},{at.Y} l4,{at.X % 3}", 2.2f, ramp.Shade);
        });
    }

    protected abstract void Ground(int grade);

    protected abstract void Back(int grade);

    protected abstract void Front(int grade);
}
