/*
 * Ties the layers of one figure to their sprite renderers and keeps the look, held items and
 * animation from which PartsController picks pictures. The constructor finds the renderers and
 * notes their drawing orders, on which later sorting builds. Changes to the look only store
 * values, which SetParts reads at the next frame change.
 */
namespace Hollowfen.Game;

public sealed partial class PartsController
{
    /// <summary>The layers of one figure, and the look that they show.</summary>
    public sealed partial class Parts
    {
        private const int ITEM_MAX = 3;
        private const int GroundShadowOrder = 1;

        /// <summary>By layer, what turns an entry of the frame table into the name of a piece of clothing.</summary>
        internal static readonly string[] type2string = ["", "", "", "", "BODY_", "ARM_", "ARM_", "LEG_", "LEG_", "", "", "", ""];

        /// <summary>
        /// The orders the renderers start with, read once. Sorting adds to these and not to the
        /// current order, so repeated calls do not pile up: a layer at 3 sorted to 40 is at 43 each
        /// time.
        /// </summary>
        private readonly int[] base_order = new int[(int)eType.MAX];
        private readonly ePartsItem[] set_item = new ePartsItem[ITEM_MAX];

        /// <summary>
        /// Each layer needs a node named after its eType in lower case, such as arm_r for ARM_R.
        /// </summary>
        public Parts(Node parent, eCharacter character)
        {
            this.character = character;
            for (var i = 0; i < rens.Length; i++)
            {
                rens[i] = parent.Get<SpriteRenderer>(((eType)i).ToString().ToLowerInvariant());
                base_order[i] = rens[i].Order;
            }
        }

        public Parts(Node parent, Style style)
            : this(parent, style.character) => Dress(style);

        /// <summary>The layers, by <see cref="eType"/>.</summary>
        public SpriteRenderer[] rens { get; } = new SpriteRenderer[(int)eType.MAX];

        public eCharacter character { get; }

        public eCloth cloth { get; private set; }

        public eHat hat { get; internal set; }

        public eHair hair { get; private set; }

        public eFace face { get; private set; }

        public eEye eye { get; private set; }

        /// <summary>The animation last played.</summary>
        public eAnimType anim { get; internal set; }

        public void SetSprite(eType type, Sprite? sprite) => rens[(int)type].Sprite = sprite;

        /// <summary>
        /// Takes ITEM1 to ITEM3, stored at 0 to 2; another layer falls outside the array and
        /// throws.
        /// </summary>
        public void SetItem(eType type, ePartsItem item) => set_item[type - eType.ITEM1] = item;

        public ePartsItem GetItem(eType type) => set_item[type - eType.ITEM1];

        public void SetSortingOrder(int order)
        {
            SetSortingOrderAll(order);
            // Has to follow the call above, which moves the shadow along with the other layers.
            rens[(int)eType.SHADOW].Order = GroundShadowOrder;
        }

        public void SetSortingOrderAll(int order)
        {
            for (var i = 0; i < rens.Length; i++)
                rens[i].Order = order + base_order[i];
        }

        public void SetColorAll(Color color)
        {
            foreach (var layer in rens)
                layer.Color = color;
        }

        /// <summary>
        /// Leaves out the character, which is fixed at construction, and the build, which
        /// PartsController.Fit applies through the animator.
        /// </summary>
        internal void Dress(Style style) => (cloth, hat, hair, face, eye) = (style.cloth, style.hat, style.hair, style.face, style.eye);
    }
}
