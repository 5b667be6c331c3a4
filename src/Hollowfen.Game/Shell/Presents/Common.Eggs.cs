/*
 * Both kinds of egg are made by CreateEgg and differ in template, price and reward. A tap leads to
 * TouchEgg, which breaks the egg and, after 0.3 s, opens the video prompt and runs the caller's
 * touch_egg. If the player accepts and the video completes, PlayVideoCompletedCoin or
 * PlayVideoCompletedExp flies the reward to its counter and loads the next video.
 */
namespace Hollowfen.Game;

// An egg hatches on the field; broken open, it offers a video for coins or experience.
public static partial class Common
{
    private const float EGG_BREAK_SECONDS = 0.3f;
    private const int VIDEO_REWARD_PARTICLES = 10;

    public static Node CreatePresentCoinEggBox(Node t_parent, Vector2 pos, int base_order_in_layer, Action touch_egg)
    {
        Utils.Log("CreatePresentCoinEggBox: " + base_order_in_layer);
        // A coin egg is drawn one order above the base it is given, while an experience egg uses
        // the base itself.
        return CreateEgg("Prefab/egg_coin", t_parent, pos, base_order_in_layer + 1, touch_egg, coin: true);
    }

    public static Node CreatePresentExpEggBox(Node t_parent, Vector2 pos, int base_order_in_layer, Action touch_egg) =>
        CreateEgg("Prefab/egg_exp", t_parent, pos, base_order_in_layer, touch_egg, coin: false);

    /// <summary>Flies a video's coins from a point of <paramref name="parent"/>, and asks for the next video.</summary>
    public static void PlayVideoCompletedCoin(int coin, Node? parent, Vector2 pos)
    {
        Manager.sound.PlaySe(Sound.eSe.COINS);
        var flight = Effect.Coin(coin, VIDEO_REWARD_PARTICLES, FlightStart(parent, pos), CoinManager.CoinTarget(), Color.White);
        flight.AddFinishCallback(() => Manager.sound.PlaySe(Sound.eSe.COINS_ARRIVAL));
        Manager.instance.LoadVideo();
    }

    public static void PlayVideoCompletedExp(int exp, Node? parent, Vector2 pos)
    {
        Manager.sound.PlaySe(Sound.eSe.EXP);
        var flight = Effect.Exp(exp, VIDEO_REWARD_PARTICLES, FlightStart(parent, pos), LevelManager.ExpTarget(), Color.White);
        flight.AddFinishCallback(() => Manager.sound.PlaySe(Sound.eSe.EXP_ARRIVAL));
        Manager.instance.LoadVideo();
    }

    // The egg's parent may be gone by the time the video ends; the reward then starts where it stood, as near as is known.
    private static Vector2 FlightStart(Node? parent, Vector2 pos) => parent.Exists() ? parent.ToWorld(pos) : pos;

    private static Node CreateEgg(string template, Node t_parent, Vector2 pos, int order, Action touch_egg, bool coin)
    {
        var node = Resources.Create(template, t_parent);
        node.LocalPosition = pos;
        var animator = node.Get<Animator>();
        Utils.Play(animator, "egg_open", 1);
        Manager.sound.PlaySe(Sound.eSe.GET);
        var touch = node.Get<TouchEvent>();
        touch.ClickUp.Add(() => TouchEgg(node, t_parent, pos, touch_egg, coin));
        Utils.SetOrderInLayer(node, order);
        return node;
    }

    private static void TouchEgg(Node egg, Node t_parent, Vector2 pos, Action touch_egg, bool coin)
    {
        // The price is read once, at the tap, so that the prompt offers and the video pays the
        // same amount even if the price changes in between.
        int amount = coin ? Price.CoinEgg() : Price.ExpEgg();
        // With the collider off, a second tap during the breaking clip can't start another
        // sequence and open a second prompt.
        egg.Get<BoxCollider>().Enabled = false;
        Utils.Play(egg.Get<Animator>(), "egg_break", 1);
        Manager.sound.PlaySe(Sound.eSe.EGG_BREAK);
        egg.Get<AnimEvent>().auto_destroy = true;
        // The sequence runs on the hub's node, not the egg's, so it still reaches its callback if
        // the egg is destroyed while it waits.
        Tween.Sequence(Manager.instance.Node).Wait(EGG_BREAK_SECONDS).Call(() =>
        {
            // Nothing is paid unless Completed is called: there is no callback for a failed video,
            // nor for cancelling the prompt.
            void Watch() => Manager.instance.PlayVideo(Completed, null);
            void Completed()
            {
                if (coin)
                    PlayVideoCompletedCoin(amount, t_parent, pos);
                else
                    PlayVideoCompletedExp(amount, t_parent, pos);
            }

            if (coin)
                Prompt.CreateVideoCoinPrompt(amount, Manager.instance.Node, Vector2.Zero, Watch, null);
            else
                Prompt.CreateVideoExpPrompt(amount, Manager.instance.Node, Vector2.Zero, Watch, null);
            // The egg may have destroyed itself already, as auto_destroy was set at the tap, so it
            // is checked first.
            egg.OrNull()?.Destroy();
            // Runs once the prompt is open, whether or not the player goes on to watch the video.
            touch_egg();
        });
    }
}
