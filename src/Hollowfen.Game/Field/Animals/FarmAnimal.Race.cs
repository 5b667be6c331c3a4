namespace Hollowfen.Game;

// A horse's way to the races and back.
public sealed partial class FarmAnimal
{
    /// <summary>Walks along the road into the bus, between two points in the hub's space, and is gone.</summary>
    public void RideBus(Vector2 start_pos, Vector2 end_pos, float duration, bool flipX, Action callback)
    {
        Node.SetParent(Manager.instance.Node);
        Node.Place(start_pos, 0);
        Pose(eState._WALK_1, eDirection._SIDE, flipX, facility.GetBaseOrder() + Facility.BUS_BASE_ORDER + 1);
        Manager.sound.PlaySe(Sound.eSe.HORSE_WALK);
        Tween.Sequence(this).Append(Node.MoveLocal(end_pos, duration).Linear()).Call(callback).Call(RideBusComplete);
    }

    /// <summary>Is back in the stable with its prize, and hungry.</summary>
    public void ReturnBase()
    {
        Node.Active = true;
        SetTouchEnable(true);
        Vector2 store = Manager.instance.store.GetStorePos();
        Common.OccurGetHarvest(type, Node.Position + new Vector2(0, 0.15f), store, GET_HARVEST_ORDER);
        int exp = Reward.CountForAlbum(
            Data.CharacterData.eType.FARMANIMAL, (int)type, Price.ExpHarvest(type), Node.ToWorld(new Vector2(0, 0.1f)), Node);
        Reward.Exp(exp, 1, Node.Position);
        facility.NotifyHarvest(this);
    }

    private void RideBusComplete()
    {
        Node.SetParent(facility.Node);
        Node.Place(reserve_pos, 0);
        Pose(eState._STAY_1, eDirection._DOWN, false, base_order);
        Node.Active = false;
    }

    private void Pose(eState newState, eDirection facing, bool mirrored, int order)
    {
        (state, direction) = (newState, facing);
        renderers.SetFlipX(mirrored);
        renderers.SetSortingOrder(order);
        PlayAnimation();
    }
}
