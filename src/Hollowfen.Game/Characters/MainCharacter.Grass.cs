namespace Hollowfen.Game;

public partial class MainCharacter
{
    private const int CuttingOrder = 50;
    private const float GlideSeconds = 0.1f;

    protected GrassCutInfo grass_cut_info { get; } = new();

    /// <summary>Cuts a long patch at once. The farmer only comes over when no harvest keeps it busy.</summary>
    public virtual void RegistGrassCutQueue(Grass grass)
    {
        if (!grass.IsLong())
            return;

        grass_cut_info.queue.Add(grass);
        grass.Cut(NotifyGrassCut);
        construct_info.monitor.Stop();
        if (harvest_info.Count > 0)
            return;

        StartWork(Data.farm_type == Data.eFarmType.RESORT ? eWorkMotion._CUT_2 : eWorkMotion._CUT_1);
        var spot = FromWorld(grass.Node.Position);
        if (grass_cut_info.queue.Count > 1 && grass.facility.my_id == grass_cut_info.prev_id)
            Glide(spot, GlideSeconds);
        else
            SetPos(spot);

        grass_cut_info.prev_id = grass.facility.my_id;
        SetSortingOrder(grass.facility.GetBaseOrder() + CuttingOrder);
    }

    public virtual void NotifyGrassCut(Grass grass)
    {
        grass_cut_info.queue.Remove(grass);
        if (grass_cut_info.queue.Count > 0)
            return;

        if (harvest_info.Count > 0)
            harvest = true;
        else
            ResumeBuildingOrWalking();
    }

    /// <summary>The patches being cut, and the plot of the one that the farmer went to last.</summary>
    protected sealed class GrassCutInfo
    {
        public List<Grass> queue { get; } = [];

        public int prev_id { get; set; } = -1;
    }
}
