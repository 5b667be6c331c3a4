/*
 * Each public method picks an offer and passes it to createVideoBasePrompt, which builds the
 * shared panel, selects the picture and makes both buttons close it. The coin and experience
 * offers then write their amount beside the icon; the others show no number.
 */
namespace Hollowfen.Game;

// The offers to watch a video. They close themselves on either button.
public sealed partial class Prompt
{
    private const string VideoAmountPath = "bg/area/sprite";

    /// <summary>What a video earns, in the order of the template's strip of pictures.</summary>
    private enum eOffer
    {
        COIN,
        EXP,
        STORE,
        CONSTRUCT,
        SUGOROKU,
    }

    public static Prompt CreateVideoCoinPrompt(int coin, Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel)
    {
        var prompt = createVideoBasePrompt(eOffer.COIN, t_parent, pos, call_ok, call_cancel);
        prompt.ShowCoins(VideoAmountPath, coin);
        return prompt;
    }

    public static Prompt CreateVideoExpPrompt(int exp, Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel)
    {
        // The plus sign counts as a character when the icon is shifted to centre the pair: "+25"
        // has three, so it moves left by 0.03 * 2 = 0.06.
        var prompt = createVideoBasePrompt(eOffer.EXP, t_parent, pos, call_ok, call_cancel);
        prompt.ShowAmount(VideoAmountPath, $"+{exp}");
        return prompt;
    }

    public static Prompt CreateVideoStorePrompt(Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel) =>
        createVideoBasePrompt(eOffer.STORE, t_parent, pos, call_ok, call_cancel);

    public static Prompt CreateVideoConstructPrompt(Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel) =>
        createVideoBasePrompt(eOffer.CONSTRUCT, t_parent, pos, call_ok, call_cancel);

    public static Prompt CreateVideoSugorokuPrompt(Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel) =>
        createVideoBasePrompt(eOffer.SUGOROKU, t_parent, pos, call_ok, call_cancel);

    private static Prompt createVideoBasePrompt(eOffer id, Node t_parent, Vector2 pos, Action call_ok, Action? call_cancel)
    {
        var prompt = Create("Prefab/present_video_prompt", t_parent, pos, call_ok, call_cancel);
        var node = prompt.Node;
        // Create has already tied the caller's callbacks to the buttons; these handlers add the
        // removal, so callers needn't destroy the prompt and a null call_cancel simply closes it.
        node.Get<TouchEvent>("bg/icon_ok").ClickUp.Add(node.Destroy);
        node.Get<TouchEvent>("bg/icon_cancel").ClickUp.Add(node.Destroy);
        // The offer's place in the enum chooses the point in the clip: COIN gives 0, STORE 0.5 and
        // SUGOROKU 1. Reordering eOffer would therefore show the wrong pictures.
        Utils.Play(node.Get<Animator>(), "present_video", 0, (int)id * 0.25f);

        // Starts at nothing and grows to full size in 0.3 s.
        node.LocalScale = Vector2.Zero;
        node.ScaleTo(1, 0.3f);
        return prompt;
    }
}
