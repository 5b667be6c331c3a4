/*
 * Init calls SetGranpa once per opening, which finds the figure and chooses dozing or sitting.
 * SetGranpaMotion then plays that state, and Resume runs it again when a panel closes, so it needs
 * the animator that SetGranpa has set. The state is kept in granpa.sleeping and is not read from
 * the clock again, so once a tap has woken him he stays awake until the menu closes. CloseSelf
 * kills the bubble loop.
 */
namespace Hollowfen.Game;

// The grandfather in the office. He dozes through every other ten minutes of the hour, and a tap on him may bring a
// few coins: always the first time after the farm has loaded, and now and then after that.
public sealed partial class Menu
{
    private const string Sitting = "granpa_1_sitting_1_down";
    private const string Dozing = "granpa_1_sitting_2_down";
    private const string BubblesClip = "op_appear";
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.3f;
    private const int ShakeVibrato = 10;
    private const float JumpPower = -0.05f;
    private const int Jumps = 2;
    private const float JumpSeconds = 0.2f;

    private readonly Granpa granpa = new();
    /// <summary>
    /// False while the answer to a tap is still moving him; taps in that time are dropped.
    /// </summary>
    private bool enabled_granpa = true;

    /// <summary>The grandfather's figure and the loop that times his sleep bubbles.</summary>
    public sealed class Granpa
    {
        public Animator animator { get; set; } = null!;

        public Sequence? sequence { get; set; }

        public bool sleeping { get; set; }
    }

    public void SetGranpa()
    {
        granpa.animator = Node.Get<Animator>("granpa");
        if (Manager.events.state != Event.eState.NONE || Data.farm_type == Data.eFarmType.RESORT)
            granpa.animator.Node.Active = false;
        // Whole tens of minutes decide: 14:25 gives 2, which is even, so he dozes; 14:35 gives 3
        // and he sits awake.
        if (Clock.Now.Minute / 10 % 2 == 0)
            granpa.sleeping = true;
        SetGranpaMotion(granpa.sleeping);
        ShakeScale(granpa.animator.Node);
    }

    public void SetGranpaMotion(bool sleeping)
    {
        // The earlier loop must end first, or two loops would drive the same bubbles.
        granpa.sequence?.Kill();
        granpa.sequence = Tween.Sequence(granpa.animator.Node);
        if (!sleeping)
        {
            Utils.Play(granpa.animator, Sitting, 1);
            return;
        }

        Node zzz = granpa.animator.Node.Find("feel_zzz(Clone)") ?? Resources.Create("Prefab/feel_zzz", granpa.animator.Node);
        var bubbles = zzz.Get<ClipPlayer>();
        Utils.Play(bubbles, BubblesClip, 0, 0);
        Utils.Play(granpa.animator, Dozing, 1);
        // Drawn once per call, so each round of the loop has the same pause: a rest of 7 makes a
        // round of 3 + 2 + 7 = 12 seconds.
        float rest = Rng.Range(5, 10);
        granpa.sequence
            .Wait(3).Call(() => Utils.Play(bubbles, BubblesClip, 1, 0))
            .Wait(2).Call(() => Utils.Play(bubbles, BubblesClip, -1, 1))
            .Wait(rest)
            .Loops(-1);
    }

    public void ClickGranpa(TouchEvent touch)
    {
        if (!enabled_granpa)
            return;

        enabled_granpa = false;
        if (granpa.sleeping)
        {
            // An 11 wakes him and anything above 40 makes him snore; either way the tap goes on to
            // the coins below.
            int r = Rng.Range(0, 50);
            if (r == 11)
            {
                granpa.sleeping = false;
                SetGranpaMotion(false);
            }
            else if (r > 40)
            {
                Manager.sound.PlaySe(Sound.eSe.SNORE);
            }
        }

        Data data = Manager.GetData();
        Node figure = granpa.animator.Node;
        Tween answer;
        // Until the first coins are given the draw is skipped; after that only a 7 pays.
        if (data.get_granpa_coin && Rng.Range(0, 13) != 7)
        {
            BeepSE();
            answer = figure.JumpLocal(figure.LocalPosition, JumpPower, Jumps, JumpSeconds);
        }
        else
        {
            Manager.sound.PlaySe(Sound.eSe.LAUGH);
            // The division drops the remainder, so level 25 draws from Range(1, 4).
            Reward.Coins(Rng.Range(1, (data.level / 10) + 2), 3, figure.Position);
            data.get_granpa_coin = true;
            answer = ShakeScale(figure);
        }

        // Taps return only after the movement ends, since a new one would take a half-moved place
        // or size as his resting one.
        Tween.Sequence(Node).Append(answer).Call(() => enabled_granpa = true);
    }

    /// <summary>A quick wobble of his size that dies away.</summary>
    private static ValueTween ShakeScale(Node figure)
    {
        Vector2 rest = figure.LocalScale;
        return new ValueTween(figure, ShakeSeconds, () => rest = figure.LocalScale, t =>
        {
            // Ten half waves, each weaker: at t = 0.05 the sine is 1 and the size 1 + 0.3 × 0.95 =
            // 1.285 times the resting one.
            float phase = t * ShakeVibrato * MathF.PI;
            figure.LocalScale = rest * (1 + (ShakeStrength * MathF.Sin(phase) * (1 - t)));
            if (t >= 1)
                figure.LocalScale = rest;
        }).Linear();
    }
}
