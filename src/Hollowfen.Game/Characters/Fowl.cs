namespace Hollowfen.Game;

/// <summary>A chick in a poultry yard, or a water bird on a river or the rocks. It sits on its plot's spot and cries now and then.</summary>
public sealed class Fowl : WildAnimal
{
    private const float CryMinSeconds = 3;
    private const float CryMaxSeconds = 35;

    private Tween? sequence;

    /// <summary>The plot it sits in.</summary>
    public int f_id { get; private set; }

    /// <summary>Its spot on that plot.</summary>
    public int f_space { get; private set; }

    /// <summary>Above the plot's ground and fences.</summary>
    public new const int SORTING_ORDER_CHARACTER = 75;

    /// <summary>The plot seats it afterwards, so neither square nor position is set here.</summary>
    public void Open(Manager m, int facility_id, int space, eState sts, int type, int id)
    {
        (manager, map, state) = (m, m.map, sts);
        (f_id, f_space) = (facility_id, space);
        Initialize(type, id);
        move = eMove.WAIT;
    }

    public override void Initialize(int t, int id)
    {
        (my_id, type, category) = (id, (eType)t, TypeToCategory((eType)t));
        TakeLook();
        (direction, motion) = (eDIRECTION.DOWN, eMOTIONTYPE._STAY_);
        PlayTurnAnimation();
        SetSortingOrder();
        SetHeartTimer();
        CreateSequence();
    }

    /// <summary>A water bird's shadow lies on the water with it; a chick's stays on the ground.</summary>
    public override void SetSortingOrder()
    {
        var order = SORTING_ORDER_CHARACTER + map.facility_list[f_id].GetBaseOrder();
        if (category == eCATEGORY.FOWL)
            renderers.SetSortingOrderAll(order);
        else
            renderers.SetSortingOrder(order);
    }

    /// <summary>The plot removes it right after.</summary>
    public override void ReturnBase()
    {
        sequence?.Kill();
        Utils.Log($"ReturnBase : heart_timer={heart_timer} type={type} my_id={my_id}");
        Timer.Remove(heart_timer);
        heart_timer = null;
    }

    public void CreateSequence() => sequence = Tween.Sequence(Node).Wait(Rng.Range(CryMinSeconds, CryMaxSeconds)).Call(Crying);

    /// <summary>Flamingos and pelicans keep quiet.</summary>
    public void Crying()
    {
        Sound.eSe? cry = type switch
        {
            eType.CHICK_1 => Sound.eSe.CHICK,
            eType.DUCK_1 or eType.SWAN_1 => Sound.eSe.DUCK,
            _ => null,
        };
        if (cry is { } se)
            Manager.sound.PlaySe(se);
        CreateSequence();
    }
}
