/*
 * Registers one grass area for each farm, in the panel's range of sorting orders. The area's own
 * clips lock it or make it appear by fading the fallow ground and showing or hiding the tufts.
 * Each tuft has clips of its own for growing, swaying and being fetched. Clip names come from
 * SailoOpen, and the tufts are numbered from 1 in both Tile and ShowTiles.
 */
using static Hollowfen.Game.Sailo.SailoOpen;

namespace Hollowfen.Content;

/// <summary>One of the silo's grass areas: three rows of five tufts behind a fence, or fallow ground while it is closed.</summary>
internal sealed class SiloMeadowTemplates : IContentModule
{
    private const int Order = SiloTemplates.Order;
    private const int Columns = 5;

    public void Register(Library library)
    {
        foreach (int farm in (int[])[0, 1])
        {
            // From back to front: bed, stubble, fallow ground, tufts, fence. The fallow ground
            // covers the stubble, so fading it out is enough to uncover the rows.
            library.Template($"Prefab/farm_{farm}/silo_grass_area", () =>
            [
                Child("bed", Picture($"silo/farm_{farm}/bed", Order + 2)),
                Child("fallow", Picture($"silo/farm_{farm}/fallow", Order + 4)),
                Child("guard_front", At(0, -0.45f), Picture($"silo/farm_{farm}/fence", Order + 40)),
                Repeat(Data.SailoData.GRASS_MAX, i => Tile($"plot/farm_{farm}", i)),
                Clips(
                    Clip.Once(AREA_LOCK_ANIM, 1, [Fade("fallow", 1), .. ShowTiles(0)]),
                    Clip.Once(AREA_APPEAR_ANIM, 0.6f, [Fade("fallow", Linear(1, 0)), Zoom("", Smooth(1, 1.06f, 1)), .. ShowTiles(1)])),
            ]);
        }
    }

    /// <summary>
    /// A constant track for every tuft, 0 to hide and 1 to show. The names must match those made in
    /// Tile.
    /// </summary>
    private static IEnumerable<Track> ShowTiles(float shown) =>
        Enumerable.Range(1, Data.SailoData.GRASS_MAX).Select(number => Show($"grass_{number}", shown));

    private static Trait Tile(string folder, int i)
    {
        (int row, int column) = Math.DivRem(i, Columns);
        (float x, float y) = ((column - 2) * 0.2f, 0.2f - (row * 0.245f));
        // For i = 7, row is 1 and column is 2, so the tuft is "grass_8" at x = 0 and y = -0.045.
        // The stubble is a sibling and not a child, so it stays when the tuft is hidden. The
        // constant Spin and Zoom tracks clear what an interrupted clip left on the sprite, and the
        // cue near the end of the growing clip raises event 0.
        return All(
            Child($"stubble_{i + 1}", At(x, y), Picture($"{folder}/short", Order + 3)),
            Child($"grass_{i + 1}", At(x, y, -1), HitBox(0.2f, 0.245f, y: 0.08f), With<TouchEvent>(), With<AnimEvent>(),
                Child("sprite", Picture($"{folder}/long_{i % 2}", Order + 30 + row)),
                Clips(
                    Clip.Once(GRASS_ANIM, 0.4f, Spin("sprite", 0), Cue(0.99f, node => node.Get<AnimEvent>().Event(0)),
                        ScaleX("sprite", Smooth(0, 0.8f, 1.08f, 1)), ScaleY("sprite", Smooth(0, 1.2f, 0.92f, 1))),
                    Clip.Loop(GRASS_FISH_ANIM, 2.2f + (i % 4 * 0.25f), Zoom("sprite", 1), Spin("sprite", Smooth(0, 6, 0, -6, 0))),
                    Clip.Once(GRASS_GET_ANIM, 0.5f, Zoom("sprite", 1), Spin("sprite", Smooth(0, 16, -16, 10, 0))))));
    }
}
