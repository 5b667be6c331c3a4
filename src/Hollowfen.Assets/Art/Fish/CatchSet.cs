namespace Hollowfen.Assets.Art;

/// <summary>Things that are fished. Each is drawn once, about 96 px long, and gives both its portrait and its small product icon.</summary>
internal abstract class CatchSet : PictureSet
{
    private const float IconScale = 0.58f;

    /// <summary>Leaves the icon's outline at 2.4 px, that of any small part.</summary>
    private const float IconWeight = 0.8f / IconScale;

    protected void AddCatch(string kind, Action<Nib> drawing)
    {
        Add($"fish/{kind}", () => drawing(new Nib(1)));
        Add($"product/{kind}", () => Scale(IconScale).Draw(() => drawing(new Nib(IconWeight))));
    }

    /// <summary>Marks whose ink is <paramref name="Weight"/> times as wide, so that it does not thin out in a shrunken drawing.</summary>
    protected readonly record struct Nib(float Weight)
    {
        public void Body(Shape shape, Ramp ramp, Shape? shine = null, Action? inside = null) =>
            Form(shape, ramp, 4, shine, inside, MainLine * Weight);

        public void Part(Shape shape, Colour colour) => Flat(shape, colour, 2.2f * Weight);

        public void Fin(Shape shape, Ramp ramp, Shape rays) =>
            Form(shape, ramp, 2, inside: () => Line(rays, 1.8f, ramp.Shade), line: 2.4f * Weight);

        public void Limb(Shape path, Colour colour, float width) => Rope(path, colour, width, 2.2f * Weight);

        public void Stroke(Shape path) => Line(path, 1.7f * Weight);

        /// <summary>Eyes grow more gently than lines, or they would fill the head.</summary>
        public void Eye(float x, float y, float size = 0.95f) => Pen.Eye(x, y, size * MathF.Sqrt(Weight));

        public void Face(float x, float y, float gap)
        {
            Blush(x, y + 7, gap + 11);
            Eye(x - gap / 2, y, 1.05f);
            Eye(x + gap / 2, y, 1.05f);
            Stroke($"M{x - 4},{y + 5} q4,5 8,0");
        }
    }
}
