/*
 * Spawns a heart whose press and drag handlers both lead to TouchHeart, which counts it for the
 * album, sends off the experience, runs the callback and then destroys the node.
 */
namespace Hollowfen.Game;

// The heart over a wild visitor, which pays experience and counts towards the visitor's album level.
public static partial class Common
{
    /// <param name="finish_call">Runs when the heart has been collected.</param>
    public static void OccurHeart(WildAnimal.eType type, Node t_parent, int order_in_layer, Action? finish_call)
    {
        Node heart = Resources.Create("Prefab/heart", t_parent);
        TouchEvent touch = heart.Get<TouchEvent>();
        touch.ClickDown.Add(Collect);
        touch.ClickMove.Add(Collect);
        heart.Get<SpriteRenderer>("sprite").Order = order_in_layer;
        Utils.Play(heart.Get<Animator>(), "heart_appear", 1);

        void Collect() => TouchHeart(type, t_parent, heart, finish_call);
    }

    private static void TouchHeart(WildAnimal.eType type, Node t_parent, Node obj, Action? finish_call)
    {
        // Press and drag can both fire for one heart, so an event that comes after its destruction
        // is dropped here and does not pay again.
        if (!obj.Exists())
            return;
        Manager.sound.PlaySe(Sound.eSe.HEART);
        Effect.Run(Resources.Template("Prefab/effect_heart_mini"), t_parent.ToWorld(new Vector2(0, 0.2f)), t_parent);
        // Must precede the payout, because a new album level doubles the result: 5 becomes 10.
        int exp = Reward.CountForAlbum(
            Data.CharacterData.eType.WILDANIMAL, (int)type, Price.ExpWildAnimalHeart(type), obj.ToWorld(new Vector2(0, 0.1f)), t_parent);
        Reward.Exp(exp, 3, obj.Position);
        finish_call?.Invoke();
        obj.Destroy();
    }
}
