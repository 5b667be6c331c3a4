namespace Hollowfen.Game;

public static partial class Common
{
    /// <summary>Sends the farmer across the screen to celebrate a new level.</summary>
    public static void CreateLevelUpEffect(int level, Data.eMainType type) =>
        Resources.Create("Prefab/levelup").Get<LevelUpEvent>().Run(level, type);
}
