namespace Hollowfen.Game;

public sealed partial class Facility
{
    private const float BUS_POS_MARGIN_Y = 0.4f;

    private readonly BusInfo bus_info = new();

    /// <summary>Where the plot's bus comes from and where it stops, in the hub's space.</summary>
    private void CreateBusMovePos(out Vector2 start_pos, out Vector2 end_pos)
    {
        Vector2 roadside = Node.LocalPosition - new Vector2(0, BUS_POS_MARGIN_Y);
        Vector2 outward = new(-Inward, 0);
        start_pos = roadside + outward * (StandsApart ? 0.1f : 1);
        end_pos = roadside + outward * (StandsApart || OnResort ? 0 : 0.2f);
    }

    /// <summary>Every call must be answered by one <see cref="ReleaseBus"/> after the arrival, or the bus waits for ever.</summary>
    private void CallBus(Trip trip, Action arrived, Action? gone = null)
    {
        CreateBusMovePos(out Vector2 start, out Vector2 stop);
        bus_info.Come(start, stop, IsInRightColumn, trip.Drive, trip.Wait, GetBaseOrder() + BUS_BASE_ORDER, arrived, gone);
    }

    private void ReleaseBus(Trip trip)
    {
        CreateBusMovePos(out Vector2 start, out _);
        bus_info.Leave(start, IsInRightColumn, trip.Drive);
    }

    /// <summary>The seconds that the bus drives each way, and that it stands with its door open.</summary>
    private readonly record struct Trip(float Drive, float Wait);

    /// <summary>The plot's one bus. Whoever asks for it while it is still coming shares it; the others wait for the next.</summary>
    private sealed class BusInfo
    {
        private readonly List<Action> pending = [];
        private Common.Bus? bus;
        private int call_num;

        public void Come(
            Vector2 start_pos, Vector2 end_pos, bool flipX, float dulation, float interval, int order_in_layer,
            Action? arrival_call, Action? leave_call)
        {
            if (bus is not null && !Common.RegistCallbackBus(bus, arrival_call, leave_call))
            {
                pending.Add(() => Come(start_pos, end_pos, flipX, dulation, interval, order_in_layer, arrival_call, leave_call));
                return;
            }

            bus ??= Common.ComeBus(start_pos, end_pos, flipX, dulation, interval, order_in_layer, arrival_call, leave_call);
            call_num++;
        }

        /// <summary>The bus drives off when the last of those who share it lets it go.</summary>
        public void Leave(Vector2 end_pos, bool flipX, float dulation)
        {
            if (--call_num <= 0 && bus is not null)
                Common.LeaveBus(bus, end_pos, flipX, dulation, SendNextBus);
        }

        private void SendNextBus()
        {
            bus = null;
            Action[] waiting = [.. pending];
            pending.Clear();
            foreach (Action request in waiting)
                request();
        }
    }
}
