/*
 * Checks how the map lets customers, wild animals and poultry onto the farm and sends them home
 * again. GoToFarm adds a visitor to the list for its sort, or returns false when there is no room
 * for it, and IsGoToFarm answers the same question without adding anyone. ReturnFromFarm picks a
 * visitor from the list and sends it away. The tests hold on to visitors taken from the lists,
 * because a leaver drops out of its list while its own state can still be read.
 */
namespace Hollowfen.Tests;

public sealed class FieldVisitorTests : PlotFixture
{
    private static Map Field => Manager.instance.map;

    [Fact]
    public void GuestsComeByTheLaneOrOntoTheFieldAndTheFirstOfAKindGoesHomeFirst()
    {
        Start();
        Assert.True(Field.GoToFarm(Customer.eType.CUSTOMER_2, 0, entry: true));
        Assert.True(Field.GoToFarm(Customer.eType.CUSTOMER_2, 1, entry: false));
        Assert.True(Field.GoToFarm(Customer.eType.CUSTOMER_1, 2, entry: false));
        // New guests are added at the end of the list, so the indexes follow the order of the
        // three calls above.
        var (atLane, onField, other) = (Field.customer_list[0], Field.customer_list[1], Field.customer_list[2]);
        Assert.Equal(Character.eState.ENTRY, atLane.state);
        Assert.Equal(Field.GetRoutePos(Map.ENTRY[(int)Map.eType.CUSTOMER], Map.eType.CUSTOMER), atLane.Node.LocalPosition);
        Assert.Equal(Character.eState.FIELD, onField.state);

        // The guests walk in step with the farmer.
        Farm.Wait(2.5);
        Assert.Equal(Character.eMove.ACTIVE, onField.move);

        Field.ReturnFromFarm(Customer.eType.CUSTOMER_2);
        Assert.Equal(Character.eState.PREEXIT, atLane.state);
        // The lane guest came first, so it is the one that goes. It leaves the list at once,
        // though it is still on its way out in PREEXIT.
        Assert.Equal([onField, other], Field.customer_list);

        // No guest of this kind is present, so the call must leave the list as it is.
        Field.ReturnFromFarm(Customer.eType.CUSTOMER_3);
        Assert.Equal(2, Field.customer_list.Count);
    }

    [Fact]
    public void ChicksSitOnlyInAnOpenPoultryYardAndTheirSpotIsFreedWhenTheyLeave()
    {
        Start(Facility.eType.POULTRY_1);
        // A yard of this type takes chicks but no ducks, and a refused visitor must not leave an
        // entry in fowl_list.
        Assert.False(Field.IsGoToFarm(WildAnimal.eType.DUCK_1));
        Assert.False(Field.GoToFarm(WildAnimal.eType.DUCK_1, 0, entry: true));
        Assert.Empty(Field.fowl_list);

        Assert.True(Field.GoToFarm(WildAnimal.eType.CHICK_1, 0, entry: true));
        Assert.True(Field.GoToFarm(WildAnimal.eType.CHICK_1, 1, entry: true));
        // Two chicks fill the yard, so both the question and a third arrival are refused until one
        // of them leaves.
        Assert.False(Field.IsGoToFarm(WildAnimal.eType.CHICK_1));
        Assert.False(Field.GoToFarm(WildAnimal.eType.CHICK_1, 2, entry: true));
        var first = Field.fowl_list[0];
        Assert.Equal((0, 0), (first.f_id, first.f_space));
        Assert.Same(Plot.Node, first.Node.Parent);

        Field.ReturnFromFarm(WildAnimal.eType.CHICK_1, 0);
        // The chick's node is checked only after a short wait, which gives its removal time to
        // run.
        Farm.Wait(0.1);
        Assert.False(first.Exists());
        Assert.Single(Field.fowl_list);
        Assert.True(Field.IsGoToFarm(WildAnimal.eType.CHICK_1));
    }

    [Fact]
    public void WildAnimalsAreSentHomeByKindAndArea()
    {
        Start();
        Assert.True(Field.IsGoToFarm(WildAnimal.eType.WOLF_1));
        Field.GoToFarm(WildAnimal.eType.WOLF_1, 0, entry: false);
        Field.GoToFarm(WildAnimal.eType.WOLF_1, 1, entry: true);
        Field.GoToFarm(WildAnimal.eType.SQUIRRE_1, 1, entry: true);
        Field.GoToFarm(WildAnimal.eType.WOODPECKER_1, 1, entry: false);
        var (roaming, arriving) = (Field.wild_animal_list[0], Field.wild_animal_list[1]);
        Assert.Equal(Field.GetRoutePos(Map.ENTRY[(int)Map.eType.W_ENTRY], Map.eType.W_ENTRY), arriving.Node.LocalPosition);
        Assert.Equal(2, Field.small_animal_list.Count);

        // The number must match as well as the kind: this call passes over the first wolf, sent
        // with 0, and picks the second, sent with 1. The woodpecker came with 1, so asking for 0
        // below leaves it in place.
        Field.ReturnFromFarm(WildAnimal.eType.WOLF_1, 1);
        Field.ReturnFromFarm(WildAnimal.eType.SQUIRRE_1, 1);
        Field.ReturnFromFarm(WildAnimal.eType.WOODPECKER_1, 0);
        Assert.Equal([roaming], Field.wild_animal_list);
        Assert.Equal(Character.eState.PREEXIT, arriving.state);
        Assert.Equal(WildAnimal.eType.WOODPECKER_1, Assert.Single(Field.small_animal_list).type);
    }

    [Theory]
    [InlineData(Facility.eItem.NONE, false)]
    [InlineData(Facility.eItem.TREE_1, true)]
    public void BirdsAndClimbersComeOnlyToAPlantedTree(Facility.eItem tree, bool expected)
    {
        // Builds the farm directly, because the fixture's Start has no parameter for a tree. The 1
        // that ends each key is the plot number.
        Farm = new Farm(save =>
        {
            save.SetInt("FACILITY_TREE1", (int)tree);
            save.SetInt("FACILITY_TREE_PLANT1", 0);
            save.SetInt("FACILITY_ENABLE1", 1);
        });
        Assert.Equal(expected, Field.IsGoToFarm(WildAnimal.eType.WOODPECKER_1));
        Assert.Equal(expected, Field.IsGoToFarm(WildAnimal.eType.SQUIRRE_1));
    }
}
