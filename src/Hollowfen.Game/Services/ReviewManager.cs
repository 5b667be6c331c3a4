using System.Globalization;

namespace Hollowfen.Game;

/// <summary>
/// The once-a-save request for a review: a pop-up with three messages. OK twice opens the game's store page; cancel thanks
/// the player and leaves OK alone in the middle to close it.
/// </summary>
public sealed class ReviewManager : Component
{
    public const int TEXT_IMAGE_MAX = 3;

    private static readonly Vector2 OkAloneEn = new(0, -0.272f);
    private static readonly Vector2 OkAloneJp = new(0, -0.235f);

    /// <summary>The message on show.</summary>
    public enum eType
    {
        START,
        GOOD,
        BAD,
        MAX,
    }

    /// <summary>The open pop-up. The back key reads it.</summary>
    public static Node? review_popup { get; private set; }

    public Node ok_button { get; private set; } = null!;

    public Node cancel_button { get; private set; } = null!;

    /// <summary>The message pictures, by <see cref="eType"/>; each carries its wording.</summary>
    public SpriteRenderer[] text_image { get; } = new SpriteRenderer[TEXT_IMAGE_MAX];

    public SpriteRenderer black_bg { get; private set; } = null!;

    public Manager manager { get; private set; } = null!;

    public int review_state { get; private set; } = (int)eType.START;

    /// <summary>The office menu calls this as soon as it has made the pop-up.</summary>
    public void Init(Node obj)
    {
        manager = Scene.Find("Manager").Get<Manager>();
        review_popup = obj;
        ok_button = obj.Child("button_bg1");
        cancel_button = obj.Child("button_bg2");
        for (var i = 0; i < TEXT_IMAGE_MAX; i++)
            text_image[i] = obj.Get<SpriteRenderer>("text_image" + i.ToString(CultureInfo.InvariantCulture));
        review_state = (int)eType.START;
        ChangeMessage(eType.START);
        black_bg = obj.Get<SpriteRenderer>("black_bg");
        black_bg.Node.LocalScale = new Vector2(50, 50);
        black_bg.Color = new Color(0, 0, 0, 0.3f);
    }

    /// <summary>Shows one message. A message's wording hangs from its picture, so the whole node goes.</summary>
    public void ChangeMessage(eType type)
    {
        foreach (var image in text_image)
            image.Node.Active = false;
        text_image[(int)type].Node.Active = true;
    }

    public void TouchOk()
    {
        Manager.sound.PlaySe(Sound.eSe.CLICK);
        if (review_state == (int)eType.START)
        {
            review_state = (int)eType.GOOD;
            ChangeMessage(eType.GOOD);
            return;
        }

        var good = review_state == (int)eType.GOOD;
        DeleteReviewPopUp();
        if (good)
            SingletonComponent<Review>.Instance?.RequestReview();
    }

    public void TouchCancel()
    {
        Manager.sound.PlaySe(Sound.eSe.CLICK);
        review_state = (int)eType.BAD;
        ChangeMessage(eType.BAD);
        cancel_button.Active = false;
        ok_button.LocalPosition = manager.data.lang == Data.eLang.JP ? OkAloneJp : OkAloneEn;
    }

    public static void DeleteReviewPopUp()
    {
        if (review_popup is null)
            return;

        review_popup.Destroy();
        review_popup = null;
    }

    // A pop-up that goes with its scene leaves nothing behind for the back key of the next one.
    protected override void OnDestroy()
    {
        if (review_popup == Node)
            review_popup = null;
    }
}
