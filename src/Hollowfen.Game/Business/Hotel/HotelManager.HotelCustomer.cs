namespace Hollowfen.Game;

public sealed partial class HotelManager
{
    /// <summary>The guest who walks up to the door, rings and waits to be let in; and the clock that sends the next one.</summary>
    public class HotelCustomer(HotelManager owner)
    {
        /// <summary>The seconds between visits.</summary>
        public const float VISIT_INTERVAL = 60;

        /// <summary>The seconds between rings of the bell.</summary>
        public const float BELL_INTERVAL = 5;

        internal const float DOOR_STEP = 0.1f;
        internal const float WALK_ROUND = 3;
        internal const int ExpIcons = 3;
        internal static readonly Vector2 LevelUpPos = new(-0.02f, 0.31f);

        private const float WALK_TIME = 3;
        private const float WAIT_TIME = 15;
        private const int BellAboveHair = 3;

        public enum eSTATE
        {
            NONE,
            GOTO,
            WAITING,
            GO_BACK,
        }

        /// <summary>NONE while nobody is at the door.</summary>
        public Customer.eType type { get; internal set; } = Customer.eType.NONE;

        public eSTATE state { get; internal set; }

        public PartsController? controller { get; private set; }

        /// <summary>The last bell that rang over the guest.</summary>
        public ClipPlayer? bell { get; private set; }

        /// <summary>The seconds since the last visit. It stands still while a guest is at the door.</summary>
        public float elapsed_time { get; set; }

        /// <summary>The room held for the guest; nothing is saved for it until the guest is let in.</summary>
        public int room_id { get; private set; } = -1;

        public HotelManager hm { get; private set; } = owner;

        public BoxCollider? collider { get; private set; }

        public Vector2 default_pos { get; private set; }

        public Sequence? sequence { get; internal set; }

        public void Init(Node obj, int room_id, HotelManager hm)
        {
            (this.room_id, this.hm) = (room_id, hm);
            controller = obj.Get<PartsController>();
            collider = obj.Get<BoxCollider>();
            default_pos = obj.Position;
            obj.Get<TouchEvent>().ClickUp.Add(ComeIn);
        }

        /// <summary>Walks to the door, rings three times, and goes away again unless it is let in.</summary>
        public void Visit(float hotel_x)
        {
            var figure = controller!.Node;
            var door = figure.Position with { X = hotel_x };
            Play(PartsController.eAnimType._WALK_1_SIDE);
            collider!.Enabled = false;
            SetFlipX(true);
            sequence = Tween.Sequence(figure)
                .Append(figure.MoveTo(door, WALK_TIME))
                .Call(() =>
                {
                    SetFlipX(false);
                    Play(PartsController.eAnimType._STAY_1_UP);
                    state = eSTATE.WAITING;
                    collider.Enabled = true;
                    RingBell();
                })
                .At(WALK_TIME + BELL_INTERVAL, RingBell)
                .At(WALK_TIME + (2 * BELL_INTERVAL), RingBell)
                .At(WALK_TIME + WAIT_TIME, () =>
                {
                    collider.Enabled = false;
                    Play(PartsController.eAnimType._WALK_1_SIDE);
                })
                .At(WALK_TIME + WAIT_TIME, figure.MoveTo(default_pos, WALK_TIME))
                .At((2 * WALK_TIME) + WAIT_TIME, Clear);
        }

        /// <summary>The figure faces left as drawn, or right when mirrored.</summary>
        public virtual void SetFlipX(bool flipX)
        {
            var figure = controller!.Node;
            figure.LocalScale = figure.LocalScale with { X = Math.Abs(figure.LocalScale.X) * (flipX ? -1 : 1) };
        }

        /// <summary>The bell is not heard while the story plays.</summary>
        public void RingBell()
        {
            if (Manager.events.state != Event.eState.NONE)
                return;

            var ring = Resources.Create("Prefab/bell", controller!.Node);
            Utils.SetOrderInLayer(ring, controller.parts.rens[(int)PartsController.Parts.eType.HAIR].Order + BellAboveHair);
            bell = ring.Get<ClipPlayer>();
            bell.Play();
            Manager.sound.PlaySe(Sound.eSe.BELL);
        }

        /// <summary>The guest's tap: it can be let in only while it waits at the door.</summary>
        public void ComeIn()
        {
            if (state != eSTATE.WAITING || collider is not { Enabled: true })
                return;

            hm.CheckIn(this);
        }

        /// <summary>Takes the guest away from the door, and starts the clock of visits again.</summary>
        public void Clear()
        {
            sequence?.Kill();
            if (controller.Exists())
                controller!.Node.Destroy();
            controller = null;
            (type, state, elapsed_time, bell, room_id) = (Customer.eType.NONE, eSTATE.NONE, 0, null, -1);
        }

        internal void StopAtDoor()
        {
            if (bell.Exists())
                bell!.Node.Destroy();
            bell = null;
            sequence?.Kill();
            collider!.Enabled = false;
        }

        private void Play(PartsController.eAnimType anim) => controller!.Play(anim);
    }
}
