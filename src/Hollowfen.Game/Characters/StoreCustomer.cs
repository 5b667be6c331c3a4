namespace Hollowfen.Game;

/// <summary>
/// A visitor who walks to the store, buys one item and walks back. The run follows the wall clock, and the frames while a story scene
/// plays, so that the tutorial's first sale is not over before it is seen.
/// </summary>
public sealed class StoreCustomer : PartsCharacter
{
    private const float GOTO_TIME = 3;
    private const float BUY_TIME = 1;
    private const float BACK_TIME = 3;
    private const float BUY_ITEM_Y = 0.2f;

    private StoreManager store_manager = null!;
    private Vector2 target;
    private Vector2 start_pos;
    private ulong start_time;
    private bool buyed;
    private float tutorial_diff_time;

    public void Run(StoreManager sm, float target_x, int base_order_in_layer)
    {
        store_manager = sm;
        Dress();
        SetState(eSTATE.WALK, eDIR.SIDE, false);
        UpdateSpriteImmediate();
        SetOrderInLayer(base_order_in_layer);
        start_time = Clock.Ticks;
        start_pos = Node.Position;
        target = start_pos with { X = target_x };
    }

    protected override void Update()
    {
        float seconds = Elapsed();
        if (seconds < GOTO_TIME)
            Node.Position = Vector2.Lerp(start_pos, target, seconds / GOTO_TIME);
        else if (seconds < GOTO_TIME + BUY_TIME)
            StandAtCounter();
        else
            WalkBack(seconds - GOTO_TIME - BUY_TIME);
        UpdateSprite();
    }

    private void StandAtCounter()
    {
        Node.Position = target;
        if (buyed || Manager.events.state == Event.eState.ENDING)
        {
            SetState(eSTATE.STAY, eDIR.UP, false);
            return;
        }

        if (store_manager.BuyHarvest() is { } buy)
            store_manager.AppearItem(buy, Part(ePARTS.HAIR).Node, new Vector2(0, BUY_ITEM_Y), Part(ePARTS.FACE).Order);
        else
            SetFeelsReglet();
        buyed = true;
        SetState(eSTATE.STAY, eDIR.UP, false);
        UpdateSpriteImmediate();
    }

    private void WalkBack(float seconds)
    {
        // The moment at the counter may have fallen into a pause.
        if (!buyed && store_manager.BuyHarvest() is { } buy)
        {
            store_manager.Stock(buy.coin);
            buyed = true;
        }

        bool turning = dir != eDIR.SIDE;
        SetState(eSTATE.WALK, eDIR.SIDE, true);
        if (turning)
            UpdateSpriteImmediate();
        Node.Position = Vector2.Lerp(target, start_pos, Math.Min(seconds / BACK_TIME, 1));
        if (seconds >= BACK_TIME)
            store_manager.DeleteStoreCustomer(this);
    }

    private float Elapsed()
    {
        if (Manager.events.state != Event.eState.NONE)
            return tutorial_diff_time += Time.Delta;

        // A clock that was set back wraps round to a huge time, which ends the run.
        return unchecked(Clock.Ticks - start_time) / (float)TimeSpan.TicksPerSecond;
    }

    private void SetFeelsReglet() => Resources.Create("Prefab/store_buy_ng", Node).Get<Animator>().Play("feels_regret");
}
