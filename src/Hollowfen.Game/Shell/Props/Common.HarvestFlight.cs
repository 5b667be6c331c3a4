namespace Hollowfen.Game;

// A harvested product rises in a halo and flies into the store, which has already taken it in. Only races and shows pay here.
public static partial class Common
{
    private const float ProductHoldSeconds = 0.5f;
    private const float CatchHoldSeconds = 1;
    private const float HarvestFadeSeconds = 0.3f;

    // A product rises at every harvest, and nobody but its own sequence holds it or its halo, so their copies are used again.
    private static readonly NodePool Products = new("Prefab/get_harvest");
    private static readonly NodePool Halos = new("Prefab/halo");

    /// <summary>
    /// Readies one more of what a harvest sends flying (the product, its halo, its coins or experience) while fewer than
    /// <paramref name="count"/> of a kind wait, and says whether it made one.
    /// </summary>
    public static bool TopUpHarvestFlights(int count) => Products.TopUp(count) || Halos.TopUp(count) || Effect.TopUpFlights(count);

    public static void OccurGetHarvest(FarmAnimal.eType type, Vector2 pos, Vector2 target, int order_in_layer)
    {
        Node harvest = Products.Take(Manager.instance.Node);
        (harvest.Position, harvest.Z) = (pos, 0);
        SpriteRenderer picture = harvest.Get<SpriteRenderer>();
        Node halo = DressHarvest(harvest, picture, SpriteManager.GetHarvest(type), order_in_layer);
        Sequence sequence = Tween.Sequence(harvest);
        FarmAnimal.ePrefix species = FarmAnimal.TypeToPrefix(type);
        if (species == FarmAnimal.ePrefix.HORSE)
        {
            AboveSequence(sequence, pos, harvest, picture, halo, ProductHoldSeconds);
            sequence.Append(picture.FadeTo(0, HarvestFadeSeconds)).Call(PayPrize).Call(PutAway);
        }
        else if (FarmAnimal.Performs(species))
        {
            harvest.Active = false;
            Effect.Confetti(type, pos, Manager.instance.Node);
            sequence.Call(PayPrize).Call(() => Halos.Give(halo)).Call(PutAway);
        }
        else
        {
            AboveSequence(sequence, pos, harvest, picture, halo, ProductHoldSeconds);
            GotoStore(sequence, target, harvest, picture, PutAway);
        }

        void PayPrize() => Reward.Coins(Price.HarvestPrice(type), 3, harvest.Position);
        void PutAway() => Products.Give(harvest);
    }

    public static void OccurGetHarvest(Fish.eType type, Vector2 pos, Vector2 target, int order_in_layer)
    {
        string name = type.ToString().ToLowerInvariant();
        Node harvest = CreateHarvest("Prefab/get_fish", pos);
        Animator animator = harvest.Get<Animator>();
        animator.Controller = Resources.Controller("Animation/fish/" + name);
        Utils.Play(animator, name + "_stay_2_down", 1);
        SpriteRenderer picture = harvest.Get<SpriteRenderer>("sprite");
        Node halo = DressHarvest(harvest, picture, SpriteManager.GetHarvest(type), order_in_layer);
        Sequence sequence = Tween.Sequence(harvest);
        AboveSequence(sequence, pos, harvest, picture, halo, CatchHoldSeconds);
        GotoStore(sequence, target, harvest, picture, harvest.Destroy);
    }

    private static Node CreateHarvest(string template, Vector2 pos)
    {
        Node harvest = Resources.Create(template, Manager.instance.Node);
        (harvest.Position, harvest.Z) = (pos, 0);
        return harvest;
    }

    /// <returns>The halo that is put behind the picture.</returns>
    private static Node DressHarvest(Node harvest, SpriteRenderer picture, Sprite? product, int order)
    {
        (picture.Sprite, picture.Order) = (product, order);
        Node halo = Halos.Take(harvest);
        Utils.SetOrderInLayer(halo, order - 2);
        return halo;
    }

    /// <summary>The halo rises alone, the product appears in it, and they stay for <paramref name="interval"/> seconds.</summary>
    private static void AboveSequence(Sequence sequence, Vector2 pos, Node harvest, SpriteRenderer harvest_sr, Node halo, float interval)
    {
        harvest_sr.Alpha = 0;
        sequence.Append(harvest.MoveTo(pos + new Vector2(0, 0.15f), 0.5f))
            .Call(() => Manager.sound.PlaySe(Sound.eSe.HARVEST))
            .Join(harvest_sr.FadeTo(1, 0.5f))
            .Wait(interval)
            .Call(() => Halos.Give(halo));
    }

    private static void GotoStore(Sequence sequence, Vector2 target, Node harvest, SpriteRenderer harvest_sr, Action gone) =>
        sequence.Append(harvest.MoveTo(target, HarvestFadeSeconds)).Join(harvest_sr.FadeTo(0, HarvestFadeSeconds)).Call(gone);
}
