namespace Hollowfen.Game;

public sealed partial class SugorokuManager
{
    /// <summary>One square of the open board: its role now, its picture, and where the map put it.</summary>
    public sealed partial class Mass(Mass.eType type, SpriteRenderer renderer, Vector2 default_pos)
    {
        public eType type { get; set; } = type;

        public SpriteRenderer renderer { get; } = renderer;

        public Vector2 default_pos { get; } = default_pos;

        /// <summary>Gives the square a role and the picture of another.</summary>
        public void Set(eType role, eType look)
        {
            type = role;
            renderer.Sprite = SpriteManager.GetSugorokuMass(look);
        }
    }
}
