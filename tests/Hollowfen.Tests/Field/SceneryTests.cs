/*
 * Creates the scenery prefabs under the Manager node of a running farm and plays their clips and
 * animator states. The prefab names come from the facility enums, so a new enum entry is tested
 * without any change here. Most checks look at a scale or a state name after the clip has run, and
 * missing paths or pictures are left to the farm to report.
 */
namespace Hollowfen.Tests;

/// <summary>The scenery's clips move nodes by path and show pictures by name; the farm fails a test on any that is missing.</summary>
public sealed class SceneryTests
{
    [Fact]
    public void EveryPieceOfSceneryStandsAndPlays()
    {
        using var farm = new Farm();
        string[] facilities = [.. Enum.GetNames<Facility.eType>(), .. Enum.GetNames<Facility.eItem>()];
        string[] paths =
        [
            "farm_0/bg_0", "farm_1/bg_1", "farm_0/home_0", "farm_1/home_1", "facility_fix", "facility_keep_out",
            .. facilities.Except(["NONE", "MAX"]).Select(name => "facility_" + name.ToLowerInvariant()),
        ];

        foreach (string path in paths)
        {
            Node node = Create(path);
            node.TryGet<ClipPlayer>()?.Play();
            node.Find("contents/fish")?.Get<Animator>().Play("river_fish");
            farm.Wait(1);
            // After one second the piece must stand at full height. Prefabs without a contents
            // node are measured at their root.
            Assert.Equal(1, (node.Find("contents") ?? node).LocalScale.Y, 0.001f);
            node.Destroy();
        }
    }

    [Theory]
    [InlineData("bus", "bus_idle", "bus_open", "bus_close")]
    [InlineData("helicopter", "helicopter_idle", "helicopter_tank", "helicopter_idle2")]
    public void AVehicleHasEachStateOfItsTrip(string vehicle, params string[] states)
    {
        using var farm = new Farm();
        Animator animator = Create(vehicle).Get<Animator>();
        foreach (string state in states)
        {
            animator.Play(state);
            farm.Wait(1);
            // The state must still be the one played a second earlier, so a state that moves on by
            // itself would fail.
            Assert.Equal(state, animator.State);
        }
    }

    [Theory]
    [InlineData("farm_0")]
    [InlineData("farm_1")]
    public void APatchIsLongOnlyOnceItHasGrown(string folder)
    {
        using var farm = new Farm();
        Node patch = Create($"{folder}/facility_grass").Child("contents/grass5");
        (string State, float Time, float Height)[] poses = [("grass_appear", 6, 1), ("grass_cut", 1, 0), ("grass_appear", 0, 0)];
        // The long blades are at full height only for grass_appear at 6. At its start, and at the
        // end of grass_cut, they are at 0 and the short patch is shown instead.
        foreach ((string state, float time, float height) in poses)
        {
            patch.Get<Animator>().Play(state, time);
            Assert.Equal(height, patch.Child("grass_L").LocalScale.Y, 0.001f);
            Assert.Equal(height == 0, patch.Child("grass_S").Active);
        }
    }

    private static Node Create(string path) => Resources.Create("Prefab/" + path, Scene.Find("Manager"));
}
