/*
 * Checks where the farmer walks and what his jobs pay, and how the map routes guests round taken
 * squares. Start from the fixture builds the farm, taps and waits drive it, and the asserts read
 * the farmer, the map and the save through Manager.instance. Squares are plain indexes into a grid
 * five wide, so a difference of 1 is a step sideways and 5 a step to another row.
 */
namespace Hollowfen.Tests;

public sealed class FarmerTests : PlotFixture
{
    private static MainCharacter Farmer => Manager.instance.main;

    private static Map Field => Manager.instance.map;

    [Fact]
    public void TheFarmerWandersTheOpenColumnsOneSquareATurn()
    {
        Start();
        var visited = new HashSet<int>();
        for (var turn = 0; turn < 100; turn++)
        {
            var before = Farmer.current_index;
            Farm.Wait(2);
            Assert.Contains(Math.Abs(Farmer.current_index - before), (int[])[0, 1, 5]);
            // This also rules out a wrap between rows: going from 9 to 10 differs by 1, but those
            // squares lie in columns 4 and 0.
            Assert.InRange(Farmer.current_index % 5, 1, 3);
            visited.Add(Farmer.current_index);
        }

        Assert.True(visited.Count > 5);
    }

    [Fact]
    public void TheFarmerLeavesABuildingSiteToCutGrassAndWalksOnWhenAllIsDone()
    {
        Start();
        Plot.FixFacility(Facility.eType.GRAZE_1);
        var patch = PlotAt(1).Node.GetAll<Grass>().First();
        Farm.Tap(patch.Node);
        Assert.Equal(patch.Node.Position, Farmer.Node.Position);

        Farm.Wait(2);
        Assert.InRange(Vector2.Distance(Plot.Node.Position, Farmer.Node.Position), 0, 0.3f);

        // Moves the clock instead of waiting, so the construction runs out without ten minutes of
        // game steps.
        Farm.Host.Clock.Now += TimeSpan.FromMinutes(10);
        Farm.Wait(1);
        Assert.Equal(Character.eMove.ACTIVE, Farmer.move);
    }

    [Fact]
    public void TwoQuickHarvestsBothPayTheirExperience()
    {
        Start(Facility.eType.GRAZE_1, FarmAnimal.eType.SHEEP_1, FarmAnimal.eType.SHEEP_1);
        var each = Price.ExpHarvest(FarmAnimal.eType.SHEEP_1);
        // No time passes between the two taps, so the second harvest is ordered while the first is
        // still open.
        Farm.Tap(AnimalIn(0).Node);
        Farm.Tap(AnimalIn(1).Node);
        Farm.Wait(5);

        Assert.Empty(Jobs);

        // The second sheep raises the kind's album level, which doubles its share.
        Assert.Equal(3 * each, Saved.exp);
    }

    [Fact]
    public void AGuestWaitsAtTheGatewayWhileItsSquareIsTakenAndALeaverStepsRoundIt()
    {
        Start();
        var place = Map.eType.CUSTOMER;
        Field.ReseveSquare(1, true, Map.eType.FIELD);
        // The tuple is filled from left to right, so place is read after the call has had its
        // chance to change it through ref.
        Assert.Equal((3, Map.eType.CUSTOMER), (Field.GetNextEntryRoute(3, ref place), place));

        Field.ReseveSquare(1, false, Map.eType.FIELD);
        Assert.Equal((1, Map.eType.FIELD), (Field.GetNextEntryRoute(3, ref place), place));

        // Square 17 is 22 - 5, one row on from the leaver at 22. The answer 21 is the square
        // beside the leaver instead.
        Field.ReseveSquare(21, 17, Map.eType.FIELD);
        Assert.Equal(21, Field.GetNextExit(22, 1, Map.eType.FIELD));
    }
}
