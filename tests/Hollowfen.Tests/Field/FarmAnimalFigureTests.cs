/*
 * Checks the animation states of the farm animal prefab by the pictures they show. A test starts a
 * Farm, gives the prefab's animator the controller of one kind, plays states by name and reads the
 * sprite renderer after farm.Wait has let game time pass. Some tests compare pictures, while
 * others only run states to their end and count on the farm to report a missing one. The Farm has
 * to exist first, because the prefab is placed under the Manager node.
 */
namespace Hollowfen.Tests;

public sealed class FarmAnimalFigureTests
{
    [Theory]
    [InlineData("sheep_1")]
    [InlineData("cow_2")]
    [InlineData("pig_1")]
    [InlineData("chicken_3")]
    [InlineData("dolphin_2")]
    [InlineData("horse_2")]
    [InlineData("alpaca_1")]
    [InlineData("turkey_1")]
    [InlineData("water_buffalo_2")]
    [InlineData("honey_1")]
    [InlineData("fruit_3")]
    public void TheHarvestLeadsFromReadyToHungryAndBack(string kind)
    {
        using var farm = new Farm();
        var animal = Resources.Create("Prefab/farmanimal", Scene.Find("Manager"));
        var animator = animal.Get<Animator>();
        var body = animal.Get<SpriteRenderer>("sprite");
        animator.Controller = Resources.Controller($"Animation/farmanimal/{kind}");

        animator.Play($"{kind}_stay_2_down");
        var hungry = body.Sprite;
        animator.Play($"{kind}_stay_1_down");
        var ready = body.Sprite;
        // Without this check, a kind whose two pictures were the same would pass the comparisons
        // below whatever its clip did.
        Assert.NotSame(ready, hungry);

        animator.Play($"{kind}_get_1_down");
        farm.Wait(1);
        Assert.Same(hungry, body.Sprite);

        // Speed -1 with a start at 1 runs the same clip from its end, so one clip serves both
        // ways: it ends hungry when run forwards and ready when run backwards.
        animator.Speed = -1;
        animator.Play($"{kind}_get_1_down", 1);
        farm.Wait(1);
        Assert.Same(ready, body.Sprite);
    }

    [Theory]
    [InlineData("dolphin_1")]
    [InlineData("killer_whale_1")]
    public void APerformerTurnsFullWithALeapThatEndsReady(string kind)
    {
        using var farm = new Farm();
        var (animator, body) = Figure(kind);
        animator.Play($"{kind}_stay_1_down");
        var ready = body.Sprite;

        animator.Play($"{kind}_get_2_down");
        // Looks once in mid leap and once 1.5 seconds after the start. The first look keeps a clip
        // that never changes the picture from passing.
        farm.Wait(0.5);
        Assert.NotSame(ready, body.Sprite);
        farm.Wait(1);
        Assert.Same(ready, body.Sprite);
    }

    /// <summary>Plays every state of the resort's kinds to its end, so that a picture that one of them lacks is logged.</summary>
    [Theory]
    [InlineData("dolphin_1")]
    [InlineData("dolphin_2")]
    [InlineData("dolphin_3")]
    [InlineData("killer_whale_1")]
    [InlineData("sea_lion_1")]
    [InlineData("walrus_1")]
    [InlineData("blue_whale_1")]
    [InlineData("sperm_whale_1")]
    [InlineData("sea_otter_1")]
    [InlineData("shark_1")]
    [InlineData("crocodile_1")]
    [InlineData("turtle_1")]
    [InlineData("giant_squid_1")]
    public void EveryStateOfADrawnKindHasItsPictures(string kind)
    {
        using var farm = new Farm();
        var (animator, _) = Figure(kind);
        foreach (var state in animator.Controller!.States)
        {
            animator.Play(state.Name);
            // The extra 0.1 seconds carries the clip past its last picture. No assert is needed,
            // since a missing picture makes the farm fail the test.
            farm.Wait(state.Seconds + 0.1);
        }
    }

    /// <summary>Plays every state of the land's kinds to its end, so that a picture that one of them lacks is logged.</summary>
    [Fact]
    public void EveryStateOfALandKindHasItsPicturesAndItsIcon()
    {
        using var farm = new Farm();
        FarmAnimal.ePrefix[] land =
        [
            FarmAnimal.ePrefix.SHEEP, FarmAnimal.ePrefix.COW, FarmAnimal.ePrefix.CHICKEN, FarmAnimal.ePrefix.HORSE,
            FarmAnimal.ePrefix.PIG, FarmAnimal.ePrefix.ALPACA, FarmAnimal.ePrefix.GOAT, FarmAnimal.ePrefix.TURKEY,
            FarmAnimal.ePrefix.HONEY, FarmAnimal.ePrefix.WATER_BUFFALO, FarmAnimal.ePrefix.FRUIT,
        ];
        // The range stops before MAX, so MAX is not taken for a kind. The fixed count below makes
        // the test fail when a kind drops out of the filter, instead of leaving it unplayed.
        var kinds = Enumerable.Range(0, (int)FarmAnimal.eType.MAX).Cast<FarmAnimal.eType>()
            .Where(kind => land.Contains(FarmAnimal.TypeToPrefix(kind))).ToArray();
        Assert.Equal(23, kinds.Length);
        foreach (var kind in kinds)
        {
            Assert.NotNull(SpriteManager.GetAnimalIcon(kind));
            // The enum name in lower case is also the controller's name, so WATER_BUFFALO_2 loads
            // water_buffalo_2.
            var (animator, _) = Figure(kind.ToString().ToLowerInvariant());
            foreach (var state in animator.Controller!.States)
            {
                animator.Play(state.Name);
                farm.Wait(state.Seconds + 0.1);
            }
            animator.Node.Destroy();
        }
    }

    /// <summary>A horse goes racing at a trot: its legs move while it walks sideways.</summary>
    [Fact]
    public void AHorseTrotsOntoTheBus()
    {
        using var farm = new Farm();
        var (animator, body) = Figure("horse_3");

        animator.Play(FarmAnimal.StateName(FarmAnimal.eType.HORSE_3, FarmAnimal.eState._WALK_1, FarmAnimal.eDirection._SIDE));
        var strides = new HashSet<Sprite?>();
        // Looks before each wait, at 0, 0.06 and so on up to 0.42 seconds. The set keeps only
        // distinct pictures, so the eight looks must find exactly four.
        for (var step = 0; step < 8; step++)
        {
            strides.Add(body.Sprite);
            farm.Wait(0.06);
        }
        Assert.Equal(4, strides.Count);
    }

    private static (Animator Animator, SpriteRenderer Body) Figure(string kind)
    {
        var animal = Resources.Create("Prefab/farmanimal", Scene.Find("Manager"));
        var animator = animal.Get<Animator>();
        animator.Controller = Resources.Controller($"Animation/farmanimal/{kind}");
        return (animator, animal.Get<SpriteRenderer>("sprite"));
    }
}
