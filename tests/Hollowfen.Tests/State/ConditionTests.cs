/*
 * Checks which fish, guests and wild animals a farm attracts. Farm loads the stored keys, takes a
 * snapshot through Common.GetCompareData and adds one plot to it; Those then asks
 * Common.IsMeetConditions about each kind and joins the names that qualify. The expected strings
 * list names in enum order, separated by spaces.
 */
using Animal = Hollowfen.Game.FarmAnimal.eType;
using Building = Hollowfen.Game.Facility.eType;
using Tree = Hollowfen.Game.Facility.eItem;
using Wild = Hollowfen.Game.WildAnimal.eType;

namespace Hollowfen.Tests;

public sealed class ConditionTests : SaveFixture
{
    [Theory]
    [InlineData("LEVEL=5", Building.RIVER_1, "")]
    [InlineData("LEVEL=8", Building.RIVER_2, "AYU_1 TROUT_1")]
    [InlineData("LEVEL=99", Building.GRAZE_1, "")]
    [InlineData("FARM_TYPE=1 LEVEL=99 LEVEL_1=2", Building.ROCKYSPOT_2, "CRAB_1 SHRIMP_1")]
    public void FishNeedTheirLevelAndAnyGradeOfTheirWater(string stored, Building built, string biting)
    {
        Common.ConditionCompare farm = Farm(stored, built, Tree.NONE);

        Assert.Equal(biting, Those(Fish.eType.MAX, fish => Common.IsMeetConditions(fish, farm)));
    }

    /// <summary>
    /// Two rows differ in one value each. With 4 rooms, October adds CUSTOMER_9, which April lacks;
    /// in October, a third room is not enough for it.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "CUSTOMER_1 CUSTOMER_2")]
    [InlineData(4, 4, "CUSTOMER_1 CUSTOMER_2 CUSTOMER_3")]
    [InlineData(10, 3, "CUSTOMER_1 CUSTOMER_2 CUSTOMER_3")]
    [InlineData(10, 4, "CUSTOMER_1 CUSTOMER_2 CUSTOMER_3 CUSTOMER_9")]
    public void GuestsNeedTheirStarsAnimalsAndSeason(int month, int rooms, string guests)
    {
        Host.Clock.Now = new DateTime(2026, month, 1);
        Common.ConditionCompare farm = Farm($"LEVEL=35 HOTEL_LEVEL={rooms}", Building.GRAZE_3, Tree.NONE, Animal.GOAT_1, Animal.COW_1);

        Assert.Equal(guests, Those(Customer.eType.MAX, guest => Common.IsMeetConditions(guest, farm)));
    }

    /// <summary>
    /// Rows four and five differ only in the stored WILD_ANIMAL_TYPE_4_0=11, and that alone takes
    /// SWAN_1 off the list.
    /// </summary>
    [Theory]
    [InlineData("", Building.POULTRY_2, Tree.TREE_1, "WOLF_1 WOODPECKER_1 SQUIRRE_1 CHICK_1")]
    [InlineData("WILD_ANIMAL_TYPE_3_1=9", Building.POULTRY_2, Tree.TREE_2, "WOLF_1 CHICK_1")]
    [InlineData("WILD_ANIMAL_TYPE_3_0=9 WILD_ANIMAL_TYPE_3_1=9", Building.POULTRY_2, Tree.NONE, "WOLF_1")]
    [InlineData("", Building.RIVER_2, Tree.NONE, "WOLF_1 SWAN_1")]
    [InlineData("WILD_ANIMAL_TYPE_4_0=11", Building.RIVER_2, Tree.NONE, "WOLF_1")]
    [InlineData("FARM_TYPE=1", Building.ROCKYSPOT_1, Tree.TREE_4, "KANGAROO_1 SEAGULL_1 PELICAN_1")]
    [InlineData("FARM_TYPE=1 WILD_ANIMAL_TYPE_4_0_1=25", Building.ROCKYSPOT_1, Tree.NONE, "KANGAROO_1")]
    public void WildAnimalsNeedTheirTreeAndRoomToSit(string stored, Building built, Tree tree, string visitors)
    {
        // The same animals in each row, so differences come from the stored keys, the building and
        // the tree.
        Animal[] kept = [Animal.CHICKEN_1, Animal.WATER_BUFFALO_1, Animal.WATER_BUFFALO_2];
        Common.ConditionCompare farm = Farm($"LEVEL=20 LEVEL_1=20 {stored}", built, tree, kept);

        Assert.Equal(visitors, Those(Wild.MAX, visitor => Common.IsMeetConditions(visitor, farm)));
    }

    [Fact]
    public void ASnapshotTakenAgainHoldsTheFarmAsItIsAndNothingFromBefore()
    {
        Common.ConditionCompare farm = Farm("LEVEL=8 WILD_ANIMAL_TYPE_3_1=9", Building.RIVER_2, Tree.TREE_2, Animal.COW_1);
        Common.ConditionCompare fresh = Common.GetCompareData(Hub, wild_animal: true);
        // Makes sure the added plot sets the two snapshots apart; otherwise the comparison after
        // Refill would prove nothing.
        Assert.NotEqual(fresh.animals, farm.animals);

        farm.Refill(Hub);

        // Sorted on both sides, because the order inside a snapshot does not matter.
        Assert.Equal(fresh.facilities.Order(), farm.facilities.Order());
        Assert.Equal(fresh.items.Order(), farm.items.Order());
        Assert.Equal(fresh.animals.Order(), farm.animals.Order());
        Assert.Equal(fresh.facility_count, farm.facility_count);
        Assert.Equal(fresh.wild_animal_category_count, farm.wild_animal_category_count);
        Assert.Equal(
            Those(Fish.eType.MAX, fish => Common.IsMeetConditions(fish, fresh)),
            Those(Fish.eType.MAX, fish => Common.IsMeetConditions(fish, farm)));
    }

    /// <summary>
    /// Runs from 0 up to, but not including, end. The casts through object only work for enums
    /// stored as int; another underlying type would throw.
    /// </summary>
    private static string Those<T>(T end, Func<T, bool> qualifies)
        where T : struct, Enum => string.Join(' ', Enumerable.Range(0, (int)(object)end).Select(kind => (T)(object)kind).Where(qualifies));

    /// <summary>The snapshot of a farm with one active plot.</summary>
    private Common.ConditionCompare Farm(string stored, Building built, Tree tree, params Animal[] animals)
    {
        // The save has to be loaded before Common.Init and the snapshot, which work from the state
        // it leaves. The plot goes into the snapshot alone, not into the hub, so a later Refill
        // drops it.
        Load(stored);
        Hub.map = Hub.Node.Get<Map>();
        Common.Init();
        Common.ConditionCompare farm = Common.GetCompareData(Hub, wild_animal: true);
        farm.AddPlot(built, tree, animals);
        return farm;
    }
}
