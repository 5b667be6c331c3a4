/*
 * Runs the video offers as small timer-driven loops, one PresentVideo each. A Set method checks
 * whether an offer is due, asks manager for a video and starts a zero-delay timer; the Show method
 * it calls puts up the present box once VideoReady holds, or else sets a timer to look again. A
 * tap on the box plays the video, whose callbacks sell the stock through DoSpotSale or call
 * FixStoreUpdate, or retry after a wait. Each step clears its PresentVideo before filling it, so
 * an offer holds at most one box and one pending timer.
 */
namespace Hollowfen.Game;

// The store's three video offers: in the open panel, a sale of the whole stock when the tables are well filled and a
// shortcut for a table under construction; outside, a sale of the whole stock when a harvest finds no room.
public sealed partial class StoreManager
{
    public static readonly Vector3 PRESENT_POS_INNER = new(-1.74f, -0.47f, -30);
    public static readonly Vector3 PRESENT_POS_EXTERIOR = new(-0.275f, 0.184f, -30);

    private const int PRESENT_ORDER = 22000;
    private const int VIDEO_MIN_SECONDS = 180;
    private const int SALE_CHECK_SECONDS = 2;
    private const int SALE_RETRY_SECONDS = 3;
    private const int SALE_BOX_SECONDS = 30;
    private const int CONSTRUCT_CHECK_SECONDS = 1;
    private const int CONSTRUCT_RETRY_SECONDS = 3;
    private const int SALE_PARTICLES = 3;
    private const int SALE_SLOTS_PER_LEVEL = 48;
    private const float SALE_SHARE_OF_STOCK = 0.2f;
    private const float PRESENT_X_CONSTRUCT = -0.3f;
    private const float SALE_AFTER_OPEN_SECONDS = 1;

    public PresentVideo present_video { get; } = new();

    public PresentVideo present_video_exterior { get; } = new();

    public PresentVideo present_video_construct { get; } = new();

    private bool VideoReady => manager.load_video.state == Manager.VideoRwd.eState.LOAD_COMPLETED && AdController.IsRewardAdReady();

    /// <summary>Sells the whole stock at once; each item's coins fly from its slot, or from the building while the panel is closed.</summary>
    public void DoSpotSale()
    {
        present_video.Clear();
        present_video_exterior.Clear();
        bool first = true;
        // Each call removes one item from the stock, so the loop ends when BuyHarvest returns
        // null, which also sets product_set to false and stops new visitors until something is
        // stocked.
        while (BuyHarvest() is { } buy)
        {
            if (first)
            {
                Manager.sound.PlaySe(Sound.eSe.COINS);
                if (buy.item is null && store_inner is not null)
                    Log.Error("buyItem.item is null");
                else if (buy.item is not null && !buy.item.Node.Exists())
                    Log.Error("buyItem.item.transform is null");
                if (CoinManager.CoinTarget() is null)
                    Log.Error("CoinTarget returned null");
            }

            // With the panel gone there is no slot to fly from; the building stands in for it, and every coin still counts.
            Vector2 from = buy.item.Exists() ? buy.item!.Node.Position : GetStorePos();
            var flight = Effect.Coin(buy.coin, SALE_PARTICLES, from, CoinManager.CoinTarget(), Color.White);
            // Only the first flight carries the callback, so the arrival sound plays once for the
            // sale, not once per item.
            if (first)
                flight.AddFinishCallback(() => Manager.sound.PlaySe(Sound.eSe.COINS_ARRIVAL));
            first = false;
        }

        manager.data.interstitial_ON = false;
    }

    partial void SetSalesVideo()
    {
        // At level 1 this is 1 * 48 * 0.2 = 9.6, cut to 9 items; at level 2 it is 19.2, cut to 19.
        int threshold = (int)(store_data.level * SALE_SLOTS_PER_LEVEL * SALE_SHARE_OF_STOCK);
        int shown = store_data.tables.Sum(table => table.baskets.Sum(basket => basket.item_count));
        if (shown < threshold)
            return;

        present_video.Clear();
        if (manager.LoadVideo())
            present_video.timer = Timer.Create(Clock.Ticks, 0, ShowPresentSale);
    }

    partial void SetSalesVideoExterior()
    {
        // AddHarvest gets here at each harvest that finds no room while the panel is closed; a box
        // already standing is left alone, so its 30-second timer is not restarted.
        if (present_video_exterior.obj.Exists())
            return;

        present_video_exterior.Clear();
        if (manager.LoadVideo())
            present_video_exterior.timer = Timer.Create(Clock.Ticks, 0, ShowPresentSaleExterior);
    }

    partial void ClearOutsideSalesOffer() => present_video_exterior.Clear();

    partial void ClearPanelVideoOffers()
    {
        present_video.Clear();
        present_video_construct.Clear();
    }

    partial void ClearConstructVideo() => present_video_construct.Clear();

    partial void SetConstructVideo()
    {
        if (store_data.store_update_time == 0 || store_inner is null)
            return;

        // Seconds still to build; with exactly 180 left the offer is made, with 179 it is not.
        int remaining = UPDATE_TIME - (int)((Clock.Ticks - store_data.store_update_time) / Clock.TicksPerSecond);
        Utils.Log("Construct reminder_sec= " + remaining);
        if (remaining < VIDEO_MIN_SECONDS)
            return;

        present_video_construct.Clear();
        if (manager.LoadVideo())
            present_video_construct.timer = Timer.Create(Clock.Ticks, 0, ShowPresent);
    }

    private void ShowPresentSale()
    {
        if (store_inner is null)
            return;

        present_video.Clear();
        if (VideoReady)
        {
            // A failed video passes through PlayVideoSalesFailed twice, each time with a new load
            // and a 3-second wait, so the box can return after about six seconds; a refused load
            // at either step ends the offer.
            present_video.obj = Common.CreatePresentStoreBox(store_exterior, PRESENT_POS_INNER, PRESENT_ORDER,
                () => manager.PlayVideo(() => PlayVideoSalesCompleted(present_video),
                    () => PlayVideoSalesFailed(present_video, () => PlayVideoSalesFailed(present_video, ShowPresentSale))), null);
            return;
        }

        Utils.Log($"[FARM] ShowPresentSale: state= {manager.load_video.state}");
        present_video.timer = Timer.Create(Clock.Ticks, SALE_CHECK_SECONDS, ShowPresentSale);
        // The timer is set before the load is tried, so a refusal has to clear it again, which
        // ends the polling.
        if (manager.load_video.state == Manager.VideoRwd.eState.NONE && !manager.LoadVideo())
            present_video.Clear();
    }

    private void ShowPresentSaleExterior()
    {
        present_video_exterior.Clear();
        if (store_inner is not null)
            return;

        if (!VideoReady)
        {
            present_video_exterior.timer = Timer.Create(Clock.Ticks, SALE_CHECK_SECONDS, ShowPresentSaleExterior);
            if (manager.load_video.state == Manager.VideoRwd.eState.NONE && !manager.LoadVideo())
                present_video_exterior.Clear();
            return;
        }

        present_video_exterior.obj = Common.CreatePresentStoreBox(store_exterior, PRESENT_POS_EXTERIOR, PRESENT_ORDER,
            () => manager.PlayVideo(SaleOutsideCompleted,
                () => PlayVideoSalesFailed(present_video_exterior, () => PlayVideoSalesFailed(present_video_exterior, ShowPresentSaleExterior))),
            null);
        // The box goes away after 30 seconds, unless an earlier Clear removes this timer along
        // with it.
        present_video_exterior.timer = Timer.Create(Clock.Ticks, SALE_BOX_SECONDS, present_video_exterior.Clear);
    }

    /// <summary>
    /// Opens the panel and waits a second before selling, so that BuyHarvest can find the slot
    /// pictures the coins fly from.
    /// </summary>
    private void SaleOutsideCompleted() => Tween.Sequence(Node)
        .Call(Open)
        .Wait(SALE_AFTER_OPEN_SECONDS)
        .Call(() => PlayVideoSalesCompleted(present_video_exterior));

    private void PlayVideoSalesCompleted(PresentVideo pv)
    {
        Utils.Log("Store : PlayVideoSalesCompleted");
        pv.Clear();
        DoSpotSale();
        manager.LoadVideo();
    }

    private void PlayVideoSalesFailed(PresentVideo pv, Action recall)
    {
        Utils.Log("Store : PlayVideoSalesFailed");
        pv.Clear();
        // recall runs only if a load was accepted; otherwise the offer is over until a Set method
        // starts it anew.
        if (manager.LoadVideo())
            pv.timer = Timer.Create(Clock.Ticks, SALE_RETRY_SECONDS, recall);
    }

    private void ShowPresent()
    {
        if (store_inner is null || store_data.store_update_time == 0 || fix_store_udpate)
            return;

        present_video_construct.Clear();
        if (VideoReady)
        {
            // The box stands at the height of the table area whose index equals the store level,
            // converted to the panel's own coordinates.
            float y = store_inner.ToLocal(table_area[store_data.level].root.Position).Y;
            present_video_construct.obj = Common.CreatePresentConstructBox(store_inner, new Vector3(PRESENT_X_CONSTRUCT, y, -30), PRESENT_ORDER,
                () => manager.PlayVideo(PlayVideoCompleted, PlayVideoFailed), null);
            return;
        }

        present_video_construct.timer = Timer.Create(Clock.Ticks, CONSTRUCT_CHECK_SECONDS, ShowPresent);
        if (manager.load_video.state == Manager.VideoRwd.eState.NONE && !manager.LoadVideo())
            present_video_construct.Clear();
    }

    private void PlayVideoCompleted()
    {
        Utils.Log("Store : PlayVideoCompleted");
        present_video_construct.Clear();
        FixStoreUpdate(true);
        manager.LoadVideo();
    }

    private void PlayVideoFailed()
    {
        Utils.Log("Store : PlayVideoFailed");
        present_video_construct.Clear();
        manager.LoadVideo();
        // Unlike after a failed sale video, the timer is set whatever LoadVideo returns;
        // ShowPresent then tries the load again or gives up.
        present_video_construct.timer = Timer.Create(Clock.Ticks, CONSTRUCT_RETRY_SECONDS, ShowPresent);
    }

    /// <summary>One video offer: its present box on screen, and its pending timer.</summary>
    public sealed class PresentVideo
    {
        public Node? obj { get; set; }

        public Timer.TimeData? timer { get; set; }

        /// <summary>
        /// Both fields are reset, so a second call finds nothing to destroy, and the removed timer
        /// cannot bring a cleared box back.
        /// </summary>
        public void Clear()
        {
            obj.OrNull()?.Destroy();
            Timer.Remove(timer);
            (obj, timer) = (null, null);
        }
    }
}
