namespace Hollowfen.Game;

// A plot can be built on only while all six of its patches are short. That is not saved: the grass is long again after a restart.
public sealed partial class Facility
{
    /// <summary>The patches that grow and can be cut; none once the plot is built on.</summary>
    private Grass[] GrowingGrass => state is eState.GRASS or eState.EMPTY && structures is not null ? structures.grass : [];

    public void NotifyGrassCut()
    {
        if (GrowingGrass is [_, ..] patches)
            state = Array.TrueForAll(patches, patch => patch.state == Grass.eState.SHORT) ? eState.EMPTY : eState.GRASS;
    }

    public void NotifyGrassPlant() => state = eState.GRASS;

    /// <summary>Keeps cut grass from growing back.</summary>
    public void PausePlant()
    {
        foreach (Grass patch in GrowingGrass)
            patch.Pause();
    }

    public void RestartPlant()
    {
        foreach (Grass patch in GrowingGrass)
            patch.Restart();
    }
}
