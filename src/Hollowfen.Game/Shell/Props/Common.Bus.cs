namespace Hollowfen.Game;

// The vehicle that brings and fetches animals: a bus on the farm, a helicopter at the resort. It moves along x only, under the hub.
public static partial class Common
{
    public const string BUS_IDLE = "bus_idle";
    public const string BUS_OPEN = "bus_open";
    public const string BUS_CLOSE = "bus_close";
    public const string HELI_IDLE = "helicopter_idle";
    public const string HELI_TANK = "helicopter_tank";
    public const string HELI_IDLE2 = "helicopter_idle2";

    private static bool BusFlies => Data.farm_type == Data.eFarmType.RESORT;

    /// <summary>Drives in for <paramref name="dulation"/> seconds, opens, and has arrived <paramref name="interval"/> later.</summary>
    public static Bus ComeBus(
        Vector2 start_pos, Vector2 end_pos, bool flipX, float dulation, float interval, int order_in_layer,
        Action? arrival_call, Action? leave_call)
    {
        Node vehicle = Resources.Create(BusFlies ? "Prefab/helicopter" : "Prefab/bus", Manager.instance.Node);
        var bus = new Bus(vehicle);
        Utils.Play(bus.animator, BusFlies ? HELI_IDLE : BUS_IDLE, 1);
        Utils.SetOrderInLayer(vehicle, order_in_layer);
        bus.Mirror(flipX);
        vehicle.LocalPosition = start_pos;
        Tween.Sequence(vehicle)
            .Call(bus.audio.Play)
            .Append(vehicle.MoveLocalX(end_pos.X, dulation))
            .Call(BusFlies ? null : bus.Brake)
            .Wait(0.2f)
            .Call(() => bus.Act(BusFlies ? HELI_TANK : BUS_OPEN, BusFlies ? Sound.eSe.TANK : Sound.eSe.BUS_DOOR))
            .Wait(interval)
            .Call(bus.Arrive);
        RegistCallbackBus(bus, arrival_call, leave_call);
        return bus;
    }

    /// <summary>Joins a trip. That is possible only until the vehicle has arrived.</summary>
    public static bool RegistCallbackBus(Bus bus, Action? arrival_call, Action? leave_call)
    {
        if (bus.state != Bus.eState.COME)
            return false;
        if (arrival_call is not null)
            bus.arrival.Add(arrival_call);
        if (leave_call is not null)
            bus.leave.Add(leave_call);
        return true;
    }

    /// <summary>Closes, drives off and is gone. The bus backs out; the helicopter turns round.</summary>
    public static void LeaveBus(Bus bus, Vector2 end_pos, bool flipX, float dulation, Action? leave_call)
    {
        Node vehicle = bus.animator.Node;
        bus.Act(BusFlies ? HELI_IDLE2 : BUS_CLOSE, Sound.eSe.BUS_DOOR);
        bus.Mirror(flipX != BusFlies);
        Tween.Sequence(vehicle)
            .Wait(0.5f)
            .Call(bus.audio.Play)
            .Append(vehicle.MoveLocalX(end_pos.X, dulation))
            .Call(bus.leave.Raise)
            .Call(vehicle.Destroy)
            .Call(leave_call);
    }

    /// <summary>One trip of the vehicle.</summary>
    public sealed class Bus(Node vehicle)
    {
        public enum eState
        {
            COME,
            STOP,
            LEAVE,
        }

        public eState state { get; private set; }

        internal Signal arrival { get; } = new();

        internal Signal leave { get; } = new();

        internal Animator animator { get; } = vehicle.Get<Animator>();

        /// <summary>Its own clip is the engine.</summary>
        internal SoundSource audio { get; } = vehicle.Get<SoundSource>();

        internal void Mirror(bool mirrored) => animator.Node.LocalScale = new Vector2(mirrored ? -1 : 1, 1);

        internal void Act(string animation, Sound.eSe sound)
        {
            audio.PlayOneShot(Manager.sound.SE[(int)sound]);
            Utils.Play(animator, animation, 1);
        }

        internal void Brake()
        {
            audio.Stop();
            audio.PlayOneShot(Manager.sound.SE[(int)Sound.eSe.BUS_BRAKE]);
        }

        internal void Arrive()
        {
            state = eState.STOP;
            arrival.Raise();
        }
    }
}
