namespace Hollowfen.Game;

// A reward bursts out where it was earned, homes in on its counter, and is credited when the last particle is gone.
public sealed partial class Effect
{
    private const float ParticleSize = 0.1f;
    private const float HomingAge = 0.4f;
    private const float ArrivalDistance = 0.05f;

    // Rewards fly all the time on a busy farm, and nobody keeps hold of one once it has its callback, so their copies are used
    // again.
    private static readonly NodePool[] CoinFlights = [new("Prefab/farm_0/effect_coin"), new("Prefab/farm_1/effect_coin")];
    private static readonly NodePool ExpFlights = new("Prefab/effect_exp");

    private Node Target = null!;
    private int value;
    private Action? finish_call;

    /// <summary>Where a flight goes back to when it has landed.</summary>
    private NodePool? pool;

    private bool IsFlight => type is eType.COIN or eType.EXP;

    /// <summary>A flight of <paramref name="count"/> particles, together worth <paramref name="coin"/>.</summary>
    public static Effect Coin(int coin, int count, Vector2 pos, Node target, Color color)
    {
        var effect = Release(CoinFlights[(int)Data.farm_type], coin, count, pos, target, color, 1);
        effect.type = eType.COIN;
        return effect;
    }

    public static Effect Exp(int exp, int count, Vector2 pos, Node target, Color color, float size_coef = 1)
    {
        var effect = Release(ExpFlights, exp, count, pos, target, color, size_coef);
        effect.type = eType.EXP;
        return effect;
    }

    /// <summary>Readies one more coin or experience flight while fewer than <paramref name="count"/> of a kind wait.</summary>
    public static bool TopUpFlights(int count) => CoinFlights[(int)Data.farm_type].TopUp(count) || ExpFlights.TopUp(count);

    /// <summary>Sets what runs on arrival, just before the credit.</summary>
    public void AddFinishCallback(Action? call) => finish_call = call;

    // What is in the air at a farm switch or at quit has been earned, so it lands at once.
    protected override void OnSceneUnloading()
    {
        if (running && IsFlight)
        {
            // The scene goes, and its copies with it.
            pool = null;
            Land();
        }
    }

    private static Effect Release(NodePool pool, int value, int count, Vector2 pos, Node target, Color color, float size_coef)
    {
        var node = pool.Take(null);
        (node.Position, node.Z) = (pos, 0);
        var effect = node.Get<Effect>();
        effect.pool = pool;
        effect.finish_call = null;
        effect.Target = target;
        effect.value = value;
        effect.running = true;
        effect.system.MaxParticles = count;
        effect.system.StartSize = ParticleSize * size_coef;
        effect.system.Play();
        effect.SetText($"+{value}", color);
        return effect;
    }

    private void Fly()
    {
        var goal = Node.ToLocal(Target.Position);
        foreach (ref var particle in system.Particles)
        {
            if (particle.Age <= HomingAge)
                continue;

            if (Vector2.Distance(particle.Position, goal) < ArrivalDistance)
                particle.RemainingLifetime = 0;
            else
                particle.Position = Vector2.Lerp(particle.Position, goal, particle.Age);
        }

        if (IsSpent)
            Land();
    }

    private void Land()
    {
        End();
        Log.Guard(finish_call);

        var data = Manager.GetData();
        if (type == eType.EXP)
            data.SetExpCount(data.exp + value);
        else
            data.SetCoinCount(Math.Min(data.coin + value, Data.BALANCE_MAX));
    }
}
