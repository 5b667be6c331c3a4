using Kind = Hollowfen.Game.FarmAnimal.eType;
using Plot = Hollowfen.Game.Facility.eType;

namespace Hollowfen.Playthrough;

// The resort: opened once from level 20 by the office's farm button, farmed for a while, and left by the same button.
internal sealed partial class Farmer
{
    private static readonly TimeSpan ResortStay = TimeSpan.FromMinutes(40);

    private static readonly (Plot Facility, Kind[] Animals)[] ResortPlan =
    [
        (Plot.NET_1, [Kind.WATER_BUFFALO_1, Kind.WATER_BUFFALO_1]),
        (Plot.LANDSHOW_1, [Kind.SEA_LION_1, Kind.SEA_LION_1]),
        (Plot.UNDERWATERSHOW_1, [Kind.DOLPHIN_1, Kind.DOLPHIN_1]),
        (Plot.ROCKYSPOT_1, []),
        (Plot.NET_1, [Kind.BLUE_WHALE_1, Kind.BLUE_WHALE_1]),
        .. Enumerable.Repeat((Plot.NET_1, new[] { Kind.WATER_BUFFALO_1, Kind.WATER_BUFFALO_1 }), 6),
    ];

    private static (Plot Facility, Kind[] Animals)[] Plan => Data.farm_type == Data.eFarmType.RESORT ? ResortPlan : NormalPlan;

    /// <summary>Watches the resort's opening, farms the resort for a while with a restart on the way, and goes home.</summary>
    private void VisitResort()
    {
        Doing = "opening the resort";
        player.Report(Doing, force: true);
        SwitchFarm();
        if (Saved.resort_event != Data.YES)
            throw new Stall("the resort's opening is not recorded");

        double until = player.Played + (ResortStay.TotalSeconds * World.StepsPerSecond);
        bool restarted = false;
        while (player.Played < until)
        {
            Turn();
            player.Report(Doing);
            if (!restarted && player.Played > until - (ResortStay.TotalSeconds * World.StepsPerSecond / 2) && Office is null)
            {
                restarted = true;
                player.Restart();
                player.Report("back after a restart on the resort", force: true);
                tapped.Clear();
                if (Data.farm_type != Data.eFarmType.RESORT)
                    throw new Stall("a restart on the resort starts on the normal farm");
            }
        }

        Doing = "going home from the resort";
        player.Report(Doing, force: true);
        SwitchFarm();
    }

    /// <summary>Taps the office's farm button and waits for the other farm, through the resort's opening the first time.</summary>
    private void SwitchFarm()
    {
        Data.eFarmType from = Data.farm_type;
        Manager before = Hub;
        player.Tap(Manager.office.home.Node, 1);
        if (Office is not { } menu)
            throw new Stall("the office does not open");
        player.Tap(menu.Node.Child("b_farm"), 1);

        bool arrived = player.WaitFor(
            () => Data.farm_type != from && Hub != before && Player.Story.state == Event.eState.NONE && Office is null,
            120);
        if (!arrived)
            throw new Stall($"the farm button does not lead away from the {from} farm ({Player.Story.state})");
        tapped.Clear();
        player.Wait(2);
    }
}
