/*
 * Plays each offer on a headless farm from its appearance to its reward. Watch is the shared path:
 * it taps the offer, accepts the prompt, then lets the card run to its end or closes it early. Lay
 * forces draws until an egg is there, since a draw may bring none. The saved data then shows what
 * was paid, and one test follows only the fall of the present box.
 */
using System.Globalization;
using State = Hollowfen.Game.Manager.VideoRwd.eState;

namespace Hollowfen.Tests;

/// <summary>The video offers of the field: a plot's construction, the silo's upgrade and the eggs.</summary>
public sealed class VideoOfferTests
{
    /// <summary>
    /// A tick count written as text, because the save takes this time through SetString.
    /// </summary>
    private static readonly string Start = new DateTime(2026, 4, 14, 10, 0, 0).Ticks.ToString(CultureInfo.InvariantCulture);

    private static Manager Hub => Manager.instance;

    private static Data Saved => Manager.GetData();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_video_finishes_a_construction_and_a_left_one_brings_the_box_back_later(bool watched)
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("FACILITY_STATE1", (int)Facility.eState.CONSTRUCT);
            save.SetInt("FACILITY_TYPE1", (int)Facility.eType.GRAZE_1);
            save.SetInt("FACILITY_ENABLE1", 1);
            save.SetString("FACILITY_TIME01", Start);
        });
        var plot = Hub.map.facility_list[1];
        // The box must have appeared within these 12 seconds, or Watch would be handed null.
        farm.Wait(12);
        Watch(farm, Box(plot)!, watched);

        Assert.Equal(watched ? Facility.eState.FIX : Facility.eState.CONSTRUCT, plot.state);
        Assert.Null(Box(plot));
        // Closing the video only puts the offer off, so the box is back after 31 seconds. A
        // finished construction has nothing left to offer.
        farm.Wait(31);
        Assert.Equal(!watched, Box(plot) is not null);
    }

    [Fact]
    public void A_watched_video_finishes_the_silo_upgrade_and_saves_it_as_done()
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("LEVEL", 8);
            save.SetInt("COIN", 3500);
        });
        var silo = Hub.silo;
        farm.Wait(3);
        TapAndWait(farm, silo.Node.Child("icon"));
        TapAndWait(farm, silo.work_icon!.Node);
        TapAndWait(farm, silo.prompt!.ok.collider.Node);
        farm.Wait(3);

        Watch(farm, silo.present_video!, watched: true);
        farm.Wait(2);
        // The video ends the waiting, but the level rises only when the finished upgrade is
        // collected with this tap. An update time of 0 then says that no upgrade is running.
        TapAndWait(farm, silo.work_icon!.Node);

        Assert.Equal((2, 0UL), (Saved.sailo_data.level, Saved.sailo_data.sailo_update_time));
    }

    [Fact]
    public void An_egg_offers_a_video_for_its_reward_and_pays_where_it_lay()
    {
        using var farm = new Farm(save => save.SetInt("LEVEL", 4));
        farm.Wait(3);
        Lay(farm);
        farm.Wait(1);
        var egg = Hub.map.egg.obj!;
        // Either kind of egg may be laid, so its name decides which reward to expect. Comparing
        // coins and experience together also shows that the other one did not move.
        bool coin = egg.Name.StartsWith("egg_coin", StringComparison.Ordinal);
        int amount = coin ? Price.CoinEgg() : Price.ExpEgg();
        (int coins, int exp) = (Saved.coin, Saved.exp);

        farm.Tap(egg);
        farm.Wait(0.5);
        // A place of -1 means that no square is taken; the tap frees it before the video has even
        // begun.
        Assert.Equal(-1, Hub.map.egg.place);
        farm.Tap(Scene.FindAll<Prompt>().Single().ok.collider.Node);
        farm.Wait(AdCard.VIDEO_SECONDS + 4);

        Assert.Equal(coin ? (coins + amount, exp) : (coins, exp + amount), (Saved.coin, Saved.exp));
    }

    [Fact]
    public void A_refused_load_gives_the_egg_its_square_back_at_once()
    {
        using var farm = new Farm(save => save.SetInt("LEVEL", 4));
        farm.Ads.Offline = true;
        var map = Hub.map;
        // Each round makes a draw due and runs one frame. The loop would stop early on a draw that
        // kept its square, so offline it should run through all 20 rounds with place still -1.
        for (int draw = 0; draw < 20 && map.egg.place == -1; draw++)
        {
            map.egg.elapsed_time = Map.Egg.LIMIT;
            farm.Host.Step();
        }

        Assert.Equal((-1, false), (map.egg.place, map.egg.request_video));
        farm.Ads.Offline = false;
        // Laying an egg once the network is back shows that the refused loads left nothing behind
        // to block a later one.
        farm.Wait(3);
        Lay(farm);
    }

    [Fact]
    public void A_present_drops_from_the_top_of_the_screen_and_lands_two_seconds_later()
    {
        using var farm = new Farm();
        var box = Common.CreatePresentConstructBox(Hub.Node, new Vector3(0.5f, -2, -5), 0, () => { }, null);
        Assert.Equal(Camera.Main.View.Max.Y, box.Position.Y, 3);

        farm.Wait(1);
        // After one second the box is still 0.05 to 0.15 above its target of -2; at 2.1 seconds it
        // must lie on it exactly.
        Assert.InRange(box.Position.Y, -1.95f, -1.85f);
        farm.Wait(1.1);
        Assert.Equal(new Vector2(0.5f, -2), box.Position);
    }

    private static Node? Box(Facility plot) => plot.Node.Find("present_video(Clone)");

    /// <summary>Draws until an egg is laid and waits for its video, which the network serves.</summary>
    private static void Lay(Farm farm)
    {
        var map = Hub.map;
        // Setting elapsed_time to the limit makes the next draw due at once. The bound of 20 keeps
        // an unlucky or broken draw from looping for ever, and the second of waiting gives the
        // video time to load.
        for (int draw = 0; draw < 20 && map.egg.obj is null; draw++)
        {
            map.egg.elapsed_time = Map.Egg.LIMIT;
            farm.Wait(1);
        }
        Assert.NotNull(map.egg.obj);
        Assert.NotEqual(-1, map.egg.place);
    }

    private static void Watch(Farm farm, Node box, bool watched)
    {
        farm.Tap(box);
        farm.Wait(0.5);
        farm.Tap(Scene.FindAll<Prompt>().Single().ok.collider.Node);
        // Checked before going on, so that a video which never started is not mistaken for one
        // that was left.
        Assert.Equal(State.PLAYING, Hub.load_video.state);
        if (watched)
            farm.Wait(AdCard.VIDEO_SECONDS);
        else
            farm.Tap(AdCard.Current!.close_button);
        // Leaves time for the card to close and its callback to run before the caller looks at the
        // result.
        farm.Wait(1);
    }

    private static void TapAndWait(Farm farm, Node node)
    {
        farm.Tap(node);
        farm.Wait(1);
    }
}
