namespace Hollowfen.Game;

/// <summary>The field, with its plots.</summary>
public sealed partial class Map : Component
{
    public List<Facility> facility_list { get; } = [];
}
