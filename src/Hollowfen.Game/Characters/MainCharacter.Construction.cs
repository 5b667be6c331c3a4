/*
 * Keeps the farmer at work on building sites by hopping through one shared queue of spots.
 * RegistConstructQueue adds a site's spots and starts the work, CheckConstruct moves on from
 * Update when the monitor runs out, and NotifyConstruct takes the spots out again. Cutting grass
 * or harvesting stops the monitor but leaves isConst set, which is how ResumeBuildingOrWalking
 * knows to return here.
 */
namespace Hollowfen.Game;

public partial class MainCharacter
{
    /// <summary>
    /// Counted only while the land motion's clip is not playing, because the sum stands last in
    /// CheckConstruct's condition.
    /// </summary>
    private const float HAMMER_SOUND_TIME = 0.5f;
    private const float MOVE_TIME = 3;

    protected ConstructInfo construct_info { get; } = new(MOVE_TIME);

    /// <summary>Adds a building site's spots to those that the farmer hops between.</summary>
    public virtual void RegistConstructQueue(List<Data.ConstructPosition> list)
    {
        construct_info.queue.AddRange(list);
        map.RemoveTurnCharactor(this);
        if (construct_info.isConst)
            return;

        (construct_info.current, construct_info.hammer, construct_info.isConst) = (0, 0, true);
        PlayHammer();
        DoConstruct();
    }

    public virtual void DoConstruct()
    {
        var spot = construct_info.queue[construct_info.current];
        StartWork(spot.land ? eWorkMotion._CONST_1 : eWorkMotion._CONST_2);
        SetSortingOrder(spot.order_in_layer);
        SetPos(spot.position);
        SetFlipX(spot.flipX);
        construct_info.monitor.Start();
    }

    /// <summary>Takes a finished site's spots out again. A farmer who stood on one goes on to the next site.</summary>
    public virtual void NotifyConstruct(List<Data.ConstructPosition> list)
    {
        var queue = construct_info.queue;
        var first = queue.IndexOf(list[0]);
        if (first < 0)
            return;

        // Read before the removal, which shifts the indexes: if two spots ahead of it go, current
        // 3 has to become 1.
        var spot = queue[construct_info.current];
        queue.RemoveRange(first, list.Count);
        if (queue.Count == 0)
        {
            construct_info.isConst = false;
            construct_info.monitor.Stop();
            // With other jobs still queued the farmer stays at them; the last of those sends it
            // back to the field.
            if (grass_cut_info.queue.Count == 0 && harvest_info.Count == 0)
                ReturnField();
        }
        else if (queue.IndexOf(spot) is >= 0 and var kept)
        {
            construct_info.current = kept;
        }
        else
        {
            // After the removal, first points at the following site's first spot. If the last site
            // was removed it equals Count, and the remainder wraps it to 0.
            construct_info.current = first % queue.Count;
            DoConstruct();
        }
    }

    protected void CheckConstruct()
    {
        if (!construct_info.isConst)
            return;

        if (construct_info.monitor.TimeOut())
        {
            // DoConstruct also restarts the monitor, so a single spot is simply taken up again.
            construct_info.current = (construct_info.current + 1) % construct_info.queue.Count;
            DoConstruct();
        }
        else if (work_motion == eWorkMotion._CONST_1 && !controller.IsPlaying()
            && (construct_info.hammer += Time.Delta) >= HAMMER_SOUND_TIME)
        {
            construct_info.hammer = 0;
            PlayHammer();
        }
    }

    private static void PlayHammer()
    {
        if (Manager.events.state != Event.eState.ENDING)
            Manager.sound.PlaySe(Sound.eSe.CONSTRUCT);
    }

    /// <summary>The spots of every construction under way, and the clock that moves the builder from one to the next.</summary>
    protected sealed class ConstructInfo(float hopSeconds)
    {
        public bool isConst { get; set; }

        public List<Data.ConstructPosition> queue { get; } = [];

        public int current { get; set; } = -1;

        public Map.Monitor monitor { get; } = new(hopSeconds);

        /// <summary>Seconds since the last hammer blow.</summary>
        public float hammer { get; set; }
    }
}
