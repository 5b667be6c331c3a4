namespace Hollowfen.Game;

// Until the first coin is earned, a hand and a bubble of coins and stars point at the fenced grass, every time the farm opens.
public sealed partial class Event
{
    private const float CheckSeconds = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float BobHigh = 0.11f;
    private const float BobLow = 0.09f;
    private const float ExpLag = 0.2f;

    public static ClipPlayer FeelsClock(Node parent) => Feel("Prefab/feel_clock", parent);

    public static ClipPlayer FeelsPresent(Node parent) => Feel("Prefab/feel_present", parent);

    public static ClipPlayer FeelsCoin(Node parent) => Feel("Prefab/feel_coin", parent);

    /// <summary>Points at the grass of the third plot until it is cut. It changes no state and lets every tap through.</summary>
    public void SetKeepOutGrassCut()
    {
        notice_seq = Tween.Sequence(Node);
        notice = CreateTutorialNotice(notice_seq, tNOTICE_POS[(int)eState.KEEP_OUT_GRASS_CUT]);
        feels = FeelsCoin(Node);
        feels.Play("op_appear", 1, 0);
        TuckUnderPanels(notice.Node, feels.Node);
        var coin = Bob(feels.Node.Child("bg/coin"), 0);
        var exp = Bob(feels.Node.Child("bg/exp"), ExpLag);
        StartRoutine(OnKeepOutGrassCut(coin, exp));
    }

    public IEnumerable<Wait> OnKeepOutGrassCut(Sequence coin_seq, Sequence exp_seq)
    {
        while (notice is not null)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (m.map.facility_list[2].state != Facility.eState.EMPTY)
                continue;
            notice_seq?.Kill();
            coin_seq.Kill();
            exp_seq.Kill();
            notice.OrNull()?.Node.Destroy();
            feels.OrNull()?.Node.Destroy();
            notice = null;
            feels = null;
        }
    }

    /// <summary>
    /// The tutorial's hand stands over the panels it points into; this hint only points at the farm, so it drops to
    /// just over its bubble, and whatever panel opens covers both.
    /// </summary>
    private static void TuckUnderPanels(Node hand, Node bubble)
    {
        int top = bubble.GetAll<SpriteRenderer>().Max(part => part.Order);
        int lowest = hand.GetAll<SpriteRenderer>().Min(part => part.Order);
        Utils.SetOrderInLayer(hand, top + 1 - lowest);
    }

    private static ClipPlayer Feel(string path, Node parent) => Resources.Create(path, parent).Get<ClipPlayer>();

    private static Sequence Bob(Node node, float lag)
    {
        var bob = Tween.Sequence(node);
        if (lag > 0)
            bob.Wait(lag);
        return bob
            .Append(node.MoveLocalY(BobHigh, BobSeconds).Eased(Ease.InOutSine))
            .Append(node.MoveLocalY(BobLow, BobSeconds).Eased(Ease.InOutSine))
            .Loops(-1);
    }
}
