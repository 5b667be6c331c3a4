/*
 * Registers three bags and one floating pickup, all of which take taps. Bag builds the bags from a
 * picture and a size and gives them the same waiting and collecting clips. The pickup has a shadow
 * and a separate sprite, so that only the sprite bobs.
 */
namespace Hollowfen.Content;

/// <summary>The bags and pickups that lie on the map.</summary>
internal sealed class RewardTemplates : IContentModule
{
    public void Register(Library library)
    {
        library.Template("Prefab/pay_bag_large", () => Bag("bag/coin_large", 0.28f));
        library.Template("Prefab/pay_bag", () => Bag("bag/coin", 0.22f));
        library.Template("Prefab/exp_bag", () => Bag("bag/exp", 0.22f));
        // The sprite's picture is left open for the user of the template to set.
        library.Template("Prefab/map_coin_exp", () =>
        [
            Depth(-1), HitBox(0.24f, 0.26f, y: 0.1f), With<TouchEvent>(),
            Clips(Clip.Loop("bob", 1.2f, MoveY("sprite", Smooth(0.09f, 0.125f, 0.09f)))), Autoplay(),
            Child("shadow", Scale(0.55f), Picture("ui/shadow")),
            Child("sprite", Scale(0.85f), Picture(null, order: 2)),
        ]);
    }

    /// <summary>
    /// The hit box grows and rises with the size: 0.28 lifts it by 0.112, 0.22 by 0.088. While
    /// waiting, height and width change in opposite directions, which gives a squash and stretch.
    /// </summary>
    private static Trait[] Bag(string picture, float size) =>
    [
        Picture(picture, order: 2), HitBox(size, size, y: size * 0.4f), With<TouchEvent>(),
        Clips(
            Clip.Loop("pay_bag_wait", 1.6f, ScaleY("", Smooth(1, 1, 0.9f, 1.08f, 1)), ScaleX("", Smooth(1, 1, 1.08f, 0.95f, 1))),
            Clip.Once("pay_bag_get", 0.35f, Zoom("", Smooth(1, 1.3f, 0)))),
        Autoplay(),
    ];
}
