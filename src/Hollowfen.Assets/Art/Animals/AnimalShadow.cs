namespace Hollowfen.Assets.Art;

/// <summary>The shadow that stays on the ground while an animal hops. Each kind scales it to its own width.</summary>
internal sealed class AnimalShadow : PictureSet
{
    protected override void Define() => Add("farmanimal/shadow", () => Shadow(42));
}
