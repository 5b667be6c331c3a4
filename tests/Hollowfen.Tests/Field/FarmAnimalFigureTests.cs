namespace Hollowfen.Tests;

public sealed class FarmAnimalFigureTests
{
    [Theory]
    [InlineData("sheep_1")]
    [InlineData("cow_2")]
    [InlineData("pig_1")]
    [InlineData("chicken_3")]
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
        Assert.NotSame(ready, hungry);

        animator.Play($"{kind}_get_1_down");
        farm.Wait(1);
        Assert.Same(hungry, body.Sprite);

        animator.Speed = -1;
        animator.Play($"{kind}_get_1_down", 1);
        farm.Wait(1);
        Assert.Same(ready, body.Sprite);
    }
}
