/*
 * Takes the silo's grass tiles from a touch through the cut and the flight to regrowth. SetGrass
 * ties a tile's picture to its saved record by area and id, and a touch carries those two numbers
 * back to Cut. The record's time steers the rest: zero means grown, and any other value is the
 * clock reading from which Growing counts.
 */
using Tile = Hollowfen.Game.Data.SailoData.Area.Grass;

namespace Hollowfen.Game;

// Cutting and regrowth.
public sealed partial class Sailo
{
    private const int SEC = 4;
    private const ulong GROW_INTERVAL = SEC * Clock.TicksPerSecond;
    private const int GrassPerTile = 2;
    private const int CutsPerExp = 5;

    /// <summary>The cut tiles, which grow again whether or not the panel is open.</summary>
    private readonly List<Tile> grow_list = [];

    private static bool IsResort => Data.farm_type == Data.eFarmType.RESORT;

    private static void OccurExp(Node tile)
    {
        // The upper bound is left out, so the lot runs from 0 to 4 and one call in five pays on
        // average.
        if (Rng.Range(0, CutsPerExp) == 1)
            Reward.Exp(Price.ExpSiloGrass(), 1, tile.Position);
    }

    private static void FlyToSilo(SailoOpen panel, Tile grass)
    {
        SailoOpen.Area area = panel.areas[grass.area];
        Node tile = area.grass_anim[grass.id].Node;
        // MoveLocal works in the space of the tile's parent, the meadow, so the target is
        // converted to that first.
        Vector2 mouth = area.area_anim.Node.ToLocal(panel.grass_target.Position + new Vector2(0, 0.2f));
        // Two sequences on one tile would pull it both ways, so an earlier flight ends first.
        area.sequence[grass.id]?.Kill();
        area.sequence[grass.id] = Tween.Sequence(tile)
            .Append(tile.MoveLocalY(tile.LocalY + 0.1f, 0.5f))
            .Append(tile.MoveLocal(mouth, 0.2f))
            .Join(tile.ScaleTo(0.5f, 0.2f))
            .Call(() => GrassTweenCallback(panel, grass));
    }

    private static void GrassTweenCallback(SailoOpen panel, Tile grass)
    {
        ClipPlayer tile = panel.areas[grass.area].grass_anim[grass.id];
        tile.Node.LocalPosition = panel.default_grass_pos[grass.id];
        tile.Node.LocalScale = Vector2.One;

        // The wall clock can outrun the flight, as when the window is minimised; the tile has then grown already.
        tile.Play(SailoOpen.GRASS_ANIM, grass.time == 0 ? 1 : 0, 0);
    }

    private void SetGrass(SailoOpen panel, int area)
    {
        foreach (Tile grass in sailo_data.areas[area].grasses)
        {
            ClipPlayer tile = panel.areas[area].grass_anim[grass.id];
            // Speed 0 holds a cut tile on the clip's first frame; a grown one plays it from the
            // start.
            tile.Play(SailoOpen.GRASS_ANIM, grass.time == 0 ? 1 : 0, 0);
            TouchEvent touch = tile.Node.Get<TouchEvent>();
            (touch.param.value1, touch.param.value2) = (area, grass.id);
            touch.ClickDown.Add(() => Cut(touch));
            touch.ClickMove.Add(() => Cut(touch));
            if (IsResort)
                tile.Node.Get<AnimEvent>().SetEventCallback(() => SetGrasAnimation(area, grass.id), 0);
        }
    }

    private void SetGrasAnimation(int area_id, int grass_id) => open?.areas[area_id].grass_anim[grass_id].Play(SailoOpen.GRASS_FISH_ANIM);

    private void Cut(TouchEvent touch)
    {
        if (open is null)
            return;
        if (IsFull)
        {
            ClipPlayer gauge = open.progress;
            // Sliding over tiles comes here repeatedly, and restarting the warning each time would
            // keep it stuck at its beginning.
            bool warning = gauge.IsPlaying && gauge.Current?.Name == SailoOpen.PROGRESS_FULL_ANIM;
            if (!warning)
                gauge.Play(SailoOpen.PROGRESS_FULL_ANIM, 1, 0);
            return;
        }

        Tile grass = sailo_data.areas[touch.param.value1].grasses[touch.param.value2];
        if (grass.time != 0)
            return;

        Cut(grass);
    }

    private void Growing()
    {
        // Runs backwards because RemoveAt shifts down only later entries, which have been visited
        // already.
        for (int i = grow_list.Count - 1; i >= 0; i--)
        {
            Tile grass = grow_list[i];
            // A tile cut at tick t is still short at exactly t plus four seconds and grows on the
            // first run after that.
            if (grass.time + GROW_INTERVAL >= Clock.Ticks)
                continue;

            sailo_data.GrassGrow(grass.area, grass.id);
            grow_list.RemoveAt(i);
            if (open is null)
                continue;
            open.areas[grass.area].grass_anim[grass.id].Play(SailoOpen.GRASS_ANIM, 1, 0);
            Manager.sound.PlaySe(Sound.eSe.GRASS_GROW);
        }
    }
}
