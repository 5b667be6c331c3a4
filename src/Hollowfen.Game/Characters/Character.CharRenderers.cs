namespace Hollowfen.Game;

public partial class Character
{
    /// <summary>The body, shadow and hat of an animal, sorted, mirrored and faded together. Any of them may be missing.</summary>
    public sealed class CharRenderers
    {
        private const int GroundOrder = 1;

        private readonly SpriteRenderer?[] sprite = new SpriteRenderer?[(int)eType.MAX];

        /// <summary>The empty set of a walker that is drawn by a rig.</summary>
        public CharRenderers()
        {
        }

        public CharRenderers(Node trans)
        {
            sprite = Array.ConvertAll(["sprite", "shadow", "hat"], name => trans.Find(name)?.TryGet<SpriteRenderer>());
            isActive = true;
        }

        public enum eType
        {
            SPRITE,
            SHADOW,
            HAT,
            MAX,
        }

        public bool isActive { get; }

        /// <summary>Leaves the shadow on the ground, under everything that stands.</summary>
        public void SetSortingOrder(int order) => Sort(order, GroundOrder);

        /// <summary>Brings the shadow along, right behind the body.</summary>
        public void SetSortingOrderAll(int order) => Sort(order, order - 1);

        public void SetFlipX(bool flip)
        {
            foreach (var renderer in sprite)
                renderer?.FlipX = flip;
        }

        public void SetFlipY(bool flip)
        {
            foreach (var renderer in sprite)
                renderer?.FlipY = flip;
        }

        /// <summary>The see-through look of a preview in the shop.</summary>
        public void SetSelect(bool select)
        {
            sprite[(int)eType.SPRITE]?.Alpha = select ? 0.7f : 1;
            sprite[(int)eType.HAT]?.Alpha = select ? 0.7f : 1;
            sprite[(int)eType.SHADOW]?.Alpha = select ? 0 : 150 / 255f;
        }

        private void Sort(int body, int shadow)
        {
            sprite[(int)eType.SPRITE]?.Order = body;
            sprite[(int)eType.SHADOW]?.Order = shadow;
            sprite[(int)eType.HAT]?.Order = body + 1;
        }
    }
}
