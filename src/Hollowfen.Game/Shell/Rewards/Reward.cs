namespace Hollowfen.Game;

/// <summary>Pays the player the usual way: a sound, a flight of some particles to the counter, and a sound on arrival.</summary>
public static class Reward
{
    public static void Coins(int coin, int count, Vector2 pos, Action? arrived = null) =>
        Announce(Effect.Coin(coin, count, pos, CoinManager.CoinTarget(), Color.White), Sound.eSe.COIN, Sound.eSe.COIN_ARRIVAL, arrived);

    /// <summary>Like <see cref="Coins"/>, with the jingle of a whole bag.</summary>
    public static void ManyCoins(int coin, int count, Vector2 pos, Action? arrived = null) =>
        Announce(Effect.Coin(coin, count, pos, CoinManager.CoinTarget(), Color.White), Sound.eSe.COINS, Sound.eSe.COINS_ARRIVAL, arrived);

    public static void Exp(int exp, int count, Vector2 pos, Action? arrived = null) =>
        Announce(Effect.Exp(exp, count, pos, LevelManager.ExpTarget(), Color.White), Sound.eSe.EXP, Sound.eSe.EXP_ARRIVAL, arrived);

    private static void Announce(Effect flight, Sound.eSe departure, Sound.eSe arrival, Action? arrived)
    {
        Manager.sound.PlaySe(departure);
        flight.AddFinishCallback(() =>
        {
            arrived?.Invoke();
            Manager.sound.PlaySe(arrival);
        });
    }
}
