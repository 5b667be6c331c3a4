namespace Hollowfen.Game;

// An animal is paid for when it arrives. Until then its price is set aside, in memory only: a delivery does not survive a restart.
public sealed partial class Data
{
    private int coinsOwed;

    /// <summary>What the player can afford. Every prompt that asks for coins compares with this, not with <see cref="coin"/>.</summary>
    public int SpendableCoins => coin - coinsOwed;

    public void Owe(int price) => coinsOwed += price;

    public void PayOwed(int price)
    {
        coinsOwed -= price;
        SetCoinCount(coin - price);
    }
}
