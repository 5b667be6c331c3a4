using static Hollowfen.Game.Sound.eSe;

namespace Hollowfen.Game;

public sealed partial class FarmAnimal
{
    /// <summary>By species: what is heard when its product is taken.</summary>
    public static readonly Sound.eSe[] PrefixToSound =
    [
        SHEEP, COW, CHICKEN, HORSE, PIG, ALPACA, GOAT, TURKEY,
        CLICK, // honey
        COW, // water buffalo
        SPOUTING, SPOUTING, // the great whales
        SPLASH, SPLASH, SPLASH, SPLASH, SPLASH, // sea otter to giant squid
        APPLAUSE, // dolphin
        SEA_LION, WALRUS,
        APPLAUSE, // killer whale
        CLICK, // fruit
    ];
}
