/*
 * Draws a figure from hair, face, tops, bottoms and shadow, and animates it by swapping sprites
 * and layer heights together. A subclass calls Dress once the sprite arrays are filled, picks a
 * pose with SetState, and then calls UpdateSprite regularly to step the frames. The pose and the
 * frame counter are shared by these steps, and both index the outfit's pictures and the height
 * tables.
 */
namespace Hollowfen.Game;

/// <summary>A small figure of five layers, which steps through its own frames and bobs as it goes.</summary>
public abstract class PartsCharacter : Component
{
    private const float LIMIT = 0.25f;

    // The height of each layer, by part, direction and frame.
    private static readonly float[,,] tSTAY_POS_Y =
    {
        { { 0, 0 }, { 0.2976838f, 0.2876838f }, { 0.2876838f, 0.2776838f } },
        { { 0, 0 }, { 0.2976838f, 0.2876838f }, { 0.2876838f, 0.2776838f } },
        { { 0, 0 }, { 0.043f, 0.033f }, { 0.043f, 0.033f } },
        { { 0, 0 }, { 0.003f, 0.003f }, { 0.003f, 0.003f } },
        { { 0, 0 }, { 0.03f, 0.03f }, { 0.02f, 0.02f } },
    };

    /// <summary>
    /// Has four frames where the standing table has two. An outfit with more tops than that in a
    /// pose would run past the table in SetPosition.
    /// </summary>
    private static readonly float[,,] tWALK_POS_Y =
    {
        { { 0, 0, 0, 0 }, { 0.2976838f, 0.2876838f, 0.2976838f, 0.2876838f }, { 0, 0, 0, 0 } },
        { { 0, 0, 0, 0 }, { 0.113f, 0.103f, 0.113f, 0.103f }, { 0, 0, 0, 0 } },
        { { 0, 0, 0, 0 }, { 0.043f, 0.033f, 0.043f, 0.033f }, { 0, 0, 0, 0 } },
        { { 0, 0, 0, 0 }, { 0.003f, 0.003f, 0.003f, 0.003f }, { 0, 0, 0, 0 } },
        { { 0, 0, 0, 0 }, { 0.03f, 0.03f, 0.03f, 0.03f }, { 0, 0, 0, 0 } },
    };

    /// <summary>By part: the child that draws it.</summary>
    private static readonly string[] PartNames = [.. Enum.GetNames<ePARTS>()[..^1].Select(name => name.ToLowerInvariant())];

    private SpriteRenderer[] parts = [];
    private eSTATE state;
    private bool flipX;
    private int hair_no;
    private int face_no;
    private int tops_no;
    private int bottoms_no;
    private float elapsed_time;
    private int frame;

    public enum eSTATE { STAY, WALK, MAX }

    public enum eDIR { DOWN, SIDE, UP, MAX }

    public enum ePARTS { HAIR, FACE, TOPS, BOTTOMS, SHADOW, MAX }

    public Sprite?[] hair_side_sprite { get; set; } = [];

    public Sprite?[] hair_up_sprite { get; set; } = [];

    public Sprite?[] face_side_sprite { get; set; } = [];

    public Sprite?[] face_up_sprite { get; set; } = [];

    public Sprite? shadow_side_sprite { get; set; }

    public ClothesSet[] clothes_set { get; set; } = [];

    protected eDIR dir { get; private set; }

    protected SpriteRenderer Part(ePARTS part) => parts[(int)part];

    /// <summary>Finds the layers, and picks hair, face and clothes at random.</summary>
    protected void Dress()
    {
        // Drawn from the side pictures but used for the up pictures too, so both arrays need the
        // same length and order. The same holds for the faces.
        hair_no = Rng.Range(0, hair_side_sprite.Length);
        face_no = Rng.Range(0, face_side_sprite.Length);
        tops_no = Rng.Range(0, clothes_set.Length);
        // Drawn apart from the tops, so that outfits mix. The frame count comes from the tops
        // alone, so any outfit's bottoms need at least as many frames as any other's tops in the
        // same pose.
        bottoms_no = Rng.Range(0, clothes_set.Length);
        parts = new SpriteRenderer[PartNames.Length];
        for (int part = 0; part < parts.Length; part++)
            parts[part] = Node.Get<SpriteRenderer>(PartNames[part]);
    }

    /// <summary>Changes the pose. The pictures follow at the next frame step.</summary>
    protected void SetState(eSTATE new_state, eDIR new_dir, bool mirrored)
    {
        // Lets a caller repeat the same pose without throwing the animation back to its first
        // frame.
        if ((state, dir, flipX) == (new_state, new_dir, mirrored))
            return;

        (state, dir, flipX) = (new_state, new_dir, mirrored);
        // Only the sign changes, so the figure's size survives any number of turns: 0.8 becomes
        // -0.8 and then 0.8 again.
        Node.LocalScale = Node.LocalScale with { X = MathF.CopySign(Node.LocalScale.X, flipX ? -1 : 1) };
        // The new pose may be shorter: frame 3 of a walk does not exist in a stand of two frames.
        frame = 0;
    }

    protected void UpdateSprite()
    {
        elapsed_time += Time.Delta;
        if (elapsed_time >= LIMIT)
            UpdateSpriteImmediate();
    }

    protected void UpdateSpriteImmediate()
    {
        // Drops any time beyond LIMIT, so one call moves at most one frame, even after a long
        // pause.
        elapsed_time = 0;
        SetSprite(frame);
        SetPosition(frame);
        // Advances after drawing, so a pose set by SetState begins with its frame 0.
        frame = (frame + 1) % clothes_set[tops_no][dir, state].tops.Length;
    }

    protected void SetOrderInLayer(int base_order_in_layer)
    {
        // Added to the order that a layer already has, which keeps the layers' order among
        // themselves. A second call adds on top of the first.
        foreach (var part in parts)
            part.Order += base_order_in_layer + 1;
    }

    private void SetSprite(int index)
    {
        Part(ePARTS.HAIR).Sprite = (dir == eDIR.SIDE ? hair_side_sprite : hair_up_sprite)[hair_no];
        Part(ePARTS.FACE).Sprite = (dir == eDIR.SIDE ? face_side_sprite : face_up_sprite)[face_no];
        Part(ePARTS.TOPS).Sprite = clothes_set[tops_no][dir, state].tops[index];
        Part(ePARTS.BOTTOMS).Sprite = clothes_set[bottoms_no][dir, state].bottoms[index];
        Part(ePARTS.SHADOW).Sprite = shadow_side_sprite;
    }

    private void SetPosition(int index)
    {
        var heights = state == eSTATE.WALK ? tWALK_POS_Y : tSTAY_POS_Y;
        for (int part = 0; part < parts.Length; part++)
            parts[part].Node.LocalY = heights[part, (int)dir, index];
    }

    /// <summary>One outfit, in the poses that its wearer takes.</summary>
    public sealed class ClothesSet
    {
        private readonly Set[,] clothes = new Set[(int)eDIR.MAX, (int)eSTATE.MAX];

        /// <summary>
        /// A pose that the outfit's initializer leaves out stays null, and drawing it would throw,
        /// so an outfit must fill in every pose that its wearer takes.
        /// </summary>
        public Set this[eDIR dir, eSTATE state]
        {
            get => clothes[(int)dir, (int)state];
            init => clothes[(int)dir, (int)state] = value;
        }

        /// <summary>The frames of one pose.</summary>
        public sealed record Set(Sprite?[] tops, Sprite?[] bottoms);
    }
}
