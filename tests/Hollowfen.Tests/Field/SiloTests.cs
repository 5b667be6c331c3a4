/*
 * Plays the silo on a headless farm, from cutting grass into its stock to paying for an upgrade
 * and feeding a penned animal. A test seeds the save before the game starts, opens the panel with
 * a tap, lets game time pass and compares the panel's text with the saved data. The static
 * accessors look the manager up on each use, so they follow the game through a restart.
 */
namespace Hollowfen.Tests;

public sealed class SiloTests
{
    private static Sailo Silo => Manager.instance.silo;

    private static Data.SailoData Saved => Manager.GetData().sailo_data;

    private static Facility Pen => Manager.instance.map.facility_list[0];

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "_1")]
    public void CuttingFillsTheSiloToItsBrimAndTheGrassGrowsBack(int farmType, string suffix)
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", farmType);
            // The stock key carries the farm type as a suffix except on farm 0, so each case seeds
            // the farm in play.
            save.SetInt($"SAILO_GRASS_STOCK{suffix}", 27);
        });
        OpenPanel(farm);
        // From 27 only three places are free. Tiles 0 and 7 fill them, so the tap on 14 meets a
        // full silo and leaves its grass uncut, with time 0.
        foreach (int tile in (int[])[0, 7, 14])
            farm.Tap(Silo.open!.areas[0].grass_anim[tile].Node);
        farm.Wait(1);

        Assert.Equal("30/30", Silo.open!.stock_text.Text);
        Assert.Equal([0, 7], Saved.areas[0].grasses.Where(grass => grass.time != 0).Select(grass => grass.id));

        Node panel = Silo.open.anim.Node;
        farm.Back();
        farm.Wait(1);
        Assert.False(panel.Exists());

        farm.Restart();
        farm.Wait(3);
        Assert.All(Saved.areas[0].grasses, grass => Assert.Equal(0UL, grass.time));
    }

    [Fact]
    public void AnUpgradeIsPaidOnceAndOpensOnlyWhenItsTimeIsOver()
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("LEVEL", 8);
            save.SetInt("COIN", 3500);
        });
        OpenPanel(farm);
        TapAndWait(farm, Silo.work_icon!.Node);
        TapAndWait(farm, Silo.prompt!.ok.collider.Node);
        // This tap falls while the upgrade runs and must cost nothing: 3500 - 3000 leaves 500, and
        // the level stays 1 until the time is over.
        TapAndWait(farm, Silo.work_icon!.Node);
        Assert.Equal((500, 1), (Manager.GetData().coin, Saved.level));

        farm.Restart();
        farm.Wait(600);
        OpenPanel(farm);
        // The elapsed time alone does not open the second area; this tap collects the finished
        // upgrade, which also raises the limit from 30 to 60.
        TapAndWait(farm, Silo.work_icon!.Node);
        farm.Tap(Silo.open!.areas[1].grass_anim[0].Node);
        farm.Wait(1);
        Assert.Equal("4/60", Silo.open.stock_text.Text);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 30 - Facility.AnimalInfo.GIVE_GRASS_MAX)]
    public void OneRunMakesUpTheFeedingsThatALoneAnimalMissed(int stock, int left)
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("SAILO_GRASS_STOCK", stock);
            // A last run this far in the past makes many feedings due at once.
            save.SetString("SAILO_SPOUT_OUT_TIME", "1");
            save.SetInt("FACILITY_TYPE0", (int)Facility.eType.GRAZE_1);
            save.SetInt("FACILITY_STATE0", (int)Facility.eState.ACTIVE);
            // The 10 reads as slot 1 of facility 0, which is why the feed is looked for in
            // give_grass[1].
            save.SetInt("FACILITY_FARM_ANIMAL10", (int)FarmAnimal.eType.SHEEP_1);
            save.SetInt("FACILITY_GIVE_GRASS10", 0);
        });
        Assert.True(Silo.IsHungry());
        OpenPanel(farm);
        farm.Wait(6);

        // Grass is moved, not made: a stock of 1 is used up, while 30 keeps what exceeds the
        // animal's maximum.
        Assert.Equal((left, stock - left), (Saved.grass_stock, Pen.animal_info.give_grass[1]));
        Assert.Equal(left == 0, Silo.IsHungry());
    }

    private static void OpenPanel(Farm farm) => TapAndWait(farm, Silo.Node.Child("icon"));

    private static void TapAndWait(Farm farm, Node node)
    {
        farm.Tap(node);
        farm.Wait(1);
    }
}
