namespace Hollowfen.Assets.Art;

/// <summary>How a farm animal holds itself in one picture.</summary>
/// <param name="Plenty">From 1 when its product is ready to 0 when it is hungry.</param>
/// <param name="Gaze">The look of its eyes.</param>
/// <param name="Stoop">From 0 with the head up to 1 with the mouth at the ground.</param>
/// <param name="Flick">Degrees by which ears, tail or wing are lifted.</param>
internal readonly record struct Stance(float Plenty, Gaze Gaze, float Stoop = 0, float Flick = 0)
{
    public bool Hungry => Plenty == 0;

    /// <summary>Degrees by which the ears stand up. A hungry animal lets them hang.</summary>
    public float Perk => Flick - 18 * (1 - Plenty);

    public bool Grazing => Stoop > 0.8f;
}
