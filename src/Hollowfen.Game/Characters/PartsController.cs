namespace Hollowfen.Game;

/// <summary>
/// The rig of every human figure: thirteen layers that one shared set of animations moves, while their pictures are picked
/// frame by frame from the figure's look.
/// </summary>
public sealed partial class PartsController : Component
{
    private static readonly Color[] eye_color =
    [
        Color.FromBytes(137, 163, 91), Color.FromBytes(42, 184, 177), Color.FromBytes(145, 65, 36), Color.FromBytes(0, 88, 137),
        Color.FromBytes(166, 150, 128), Color.FromBytes(75, 146, 166), Color.FromBytes(117, 72, 45), Color.FromBytes(138, 125, 106),
        Color.FromBytes(125, 125, 125), Color.FromBytes(60, 69, 59), Color.FromBytes(112, 102, 86), Color.FromBytes(115, 150, 90),
        Color.FromBytes(163, 121, 50), Color.FromBytes(120, 110, 95), Color.FromBytes(124, 163, 159), Color.FromBytes(133, 189, 128),
        Color.FromBytes(92, 84, 75), Color.FromBytes(144, 123, 87), Color.FromBytes(148, 113, 108), Color.FromBytes(112, 130, 72),
        Color.FromBytes(247, 172, 101), Color.FromBytes(178, 145, 36), Color.FromBytes(810, 171, 65),
    ];

    private static readonly string[] stateNames =
        [.. Enumerable.Range(0, (int)eAnimType.MAX).Select(type => "human" + ((eAnimType)type).ToString().ToLowerInvariant())];

    public Animator animator { get; private set; } = null!;

    public Parts parts { get; private set; } = null!;

    /// <summary>The animator state that plays an animation.</summary>
    public static string StateName(eAnimType type) => stateNames[(int)type];

    /// <summary>No picture changes until the first <see cref="Play"/>.</summary>
    public void Init(Style style)
    {
        animator = Node.Get<Animator>();
        parts = new Parts(Node, style);
        Fit(style.build);
    }

    /// <summary>Keeps the kind of figure. The new look shows from the next frame change, and a new build at once.</summary>
    public void SetStyle(Style style)
    {
        parts.Dress(style);
        var (playing, speed, time) = (animator.State is not null, animator.Speed, animator.NormalizedTime);
        if (Fit(style.build) && playing)
            PlayAnimation(animator, parts, speed, time);
    }

    /// <summary>Speed 0 holds the first frame.</summary>
    public void Play(eAnimType type, float speed = 1, float normalized_time = 0)
    {
        parts.anim = type;
        PlayAnimation(animator, parts, speed, normalized_time);
    }

    public void Stop() => Utils.Stop(animator);

    /// <summary>True during the first pass of the animation, unless it is stopped.</summary>
    public bool IsPlaying() => Utils.IsPlaying(animator);

    /// <summary>For a figure on the farm, whose shadow stays on the ground under everything.</summary>
    public void SetSortingOrder(int order) => parts.SetSortingOrder(order);

    /// <summary>For a figure in a panel, whose shadow comes along.</summary>
    public void SetSortingOrderAll(int order) => parts.SetSortingOrderAll(order);

    /// <summary>Shows from the next frame change.</summary>
    public void SetHat(eHat type) => parts.hat = type;

    /// <summary>Shows an item at once, and in place of the animations' own until it is set back to none.</summary>
    public void SetItem(Parts.eType type, ePartsItem item)
    {
        parts.SetItem(type, item);
        parts.SetSprite(type, SpriteManager.GetCharacterItem((int)item));
    }

    /// <summary>The eyes take their own colour back at the next frame change.</summary>
    public void SetColor(Color color) => parts.SetColorAll(color);

    /// <summary>Called by the clips at each frame change.</summary>
    public void FrameEvent(int frame_no)
    {
        // A figure that was told to play while hidden is still in its previous state, which may have more frames.
        if (frame_no < FrameCount(parts.anim))
            SetParts(frame_no, parts);
    }

    /// <summary>Each build has an animator of its own, which moves the same pictures to its proportions.</summary>
    private bool Fit(eBuild build)
    {
        var controller = Resources.Controller(ControllerPath(build));
        if (animator.Controller == controller)
            return false;

        animator.Controller = controller;
        return true;
    }

    private static void PlayAnimation(Animator animator, Parts parts, float speed, float normalized_time)
    {
        SetParts(0, parts);
        Utils.Play(animator, StateName(parts.anim), speed, normalized_time);
    }

    private static void SetParts(int frame, Parts parts)
    {
        var row = pieces[(int)parts.anim][frame];
        for (var layer = Parts.eType.HAT; layer < Parts.eType.SHADOW; layer++)
        {
            if (layer == Parts.eType.EYE)
                SetEye(parts, parts.eye);
            else
                parts.SetSprite(layer, PictureOf(parts, layer, row[(int)layer]));
        }
    }

    private static void SetEye(Parts parts, eEye eye) => parts.rens[(int)Parts.eType.EYE].Color = eye_color[(int)eye];

    private static Sprite? PictureOf(Parts parts, Parts.eType layer, int piece) => layer switch
    {
        Parts.eType.HAT => SpriteManager.GetCharacterHat(SheetIndex((int)parts.hat, (int)ePartsHat.MAX, piece)),
        Parts.eType.HAIR => SpriteManager.GetCharacterHair(SheetIndex((int)parts.hair, (int)ePartsHair.MAX, piece)),
        Parts.eType.FACE => SpriteManager.GetCharacterFace(SheetIndex((int)parts.face, (int)ePartsFace.MAX, piece)),
        >= Parts.eType.ITEM1 =>
            SpriteManager.GetCharacterItem(parts.GetItem(layer) is not ePartsItem.NONE and var held ? (int)held : piece),
        _ => SpriteManager.GetCharacterCloth(parts.character, SheetIndex((int)parts.cloth, (int)ePartsCloth.MAX, piece)),
    };

    /// <summary>Every sheet starts with one empty picture, which a hidden layer shows whatever the look.</summary>
    private static int SheetIndex(int variant, int piecesEach, int piece) => piece == 0 ? 0 : (variant * piecesEach) + piece;
}
