/*
 * Checks that opening a finished upgrade with its hammer drops confetti on the building that then
 * stands, for the store, the hotel and the silo. Sites gives each building a save and three node
 * lookups, and the single theory runs the same steps on each: start, open the panel, tap the
 * hammer, inspect the effect. The lookups are functions because their nodes exist only once the
 * game runs or the panel is open.
 */
namespace Hollowfen.Tests;

public sealed class FinishedUpgradeTests
{
    /// <summary>An upgrade begun long ago, so that its hammer opens it at once.</summary>
    private const string LongAgo = "1";

    /// <summary>Each building: the save of its finished upgrade, how its panel opens, its hammer, and what stands once it is open.</summary>
    private static readonly Dictionary<string, (Action<PreferenceStore> Save, Func<Node> Door, Func<Node> Hammer, Func<Node> Standing)> Sites = new()
    {
        ["store"] = (
            save =>
            {
                // The store already has grade 1, so its finished work is table_area[1]; the hotel
                // below has no room yet and so uses room_area[0].
                save.SetInt("LEVEL", 9);
                save.SetInt("STORE_LEVEL", 1);
                save.SetString("STORE_UPDATE_TIME", LongAgo);
            },
            () => Manager.instance.store.store_exterior,
            () => Manager.instance.store.table_area[1].work_icon!.Node,
            () => Manager.instance.store.store_exterior),
        ["hotel"] = (
            save =>
            {
                save.SetInt("LEVEL", 4);
                save.SetString("HOTEL_UPDATE_TIME", LongAgo);
            },
            () => Manager.instance.hotel.hotel_exterior,
            () => Manager.instance.hotel.room_area[0].work_icon!.Node,
            () => Manager.instance.hotel.hotel_exterior),
        ["silo"] = (
            save =>
            {
                save.SetInt("LEVEL", 8);
                save.SetString("SAILO_UPDATE_TIME", LongAgo);
            },
            () => Manager.instance.silo.Node.Child("icon"),
            () => Manager.instance.silo.work_icon!.Node,
            () => Manager.instance.silo.open!.areas[1].root),
    };

    public static TheoryData<string> Buildings => [.. Sites.Keys];

    [Theory]
    [MemberData(nameof(Buildings))]
    public void TheHammerOfAFinishedUpgradeDropsConfettiOnTheBuildingThatNowStands(string building)
    {
        var (save, door, hammer, standing) = Sites[building];
        using var farm = new Farm(save);
        farm.Wait(1);
        farm.Tap(door());
        farm.Wait(1);
        farm.Tap(hammer());
        farm.Wait(0.3);

        var confetti = Assert.Single(Scene.FindAll<Effect>(), effect => effect.Node.Name == "effect_paper(Clone)");
        // The lookup runs only now, after the hammer, since opening an upgrade can replace the
        // exterior node.
        Assert.Same(standing(), confetti.Node.Parent);
        Assert.True(confetti.Node.ActiveInHierarchy);
        var paper = confetti.Node.GetAll<ParticleSystem>()
            .SelectMany(system => system.Particles.ToArray().Select(piece => system.Node.ToWorld(piece.Position))).ToList();
        // Particle positions are local to their system, so they were turned into world positions
        // first; at least one piece must be in view.
        Assert.Contains(paper, Camera.Main.View.Contains);
    }
}
