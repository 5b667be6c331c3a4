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

    /// <summary>Counts a harvest, catch or heart towards a character's album level, and shows a new level.</summary>
    /// <returns>The experience earned, which a new level doubles.</returns>
    public static int CountForAlbum(Data.CharacterData.eType section, int id, int exp, Vector2 pos, Node parent)
    {
        Data data = Manager.GetData();
        if (!data.AddLevelCondCount(section, id))
            return exp;
        Manager.sound.PlaySe(Sound.eSe.LEVELUP_SMALL);
        Effect.LevelupSmall(data.character_data[(int)section].contents[id].level, pos, parent, Color.White);
        return 2 * exp;
    }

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
