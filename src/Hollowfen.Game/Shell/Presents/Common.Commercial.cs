/*
 * OccurInterstitialSet puts up a board with a random animal whose balloon is in the player's
 * language, and returns its node. The caller keeps that node and passes it to SetIntertitialAfter
 * once the advert is over, which swaps only the balloon's picture.
 */
namespace Hollowfen.Game;

// Before an interstitial one of the player's own animals announces it; afterwards it says thank you.
public static partial class Common
{
    private const int AFTER_ADVERT = 2;

    private static readonly FarmAnimal.eType[] NotOnTheBoard =
        [FarmAnimal.eType.HONEY_1, FarmAnimal.eType.HONEY_2, FarmAnimal.eType.FRUIT_1, FarmAnimal.eType.FRUIT_2, FarmAnimal.eType.FRUIT_3];

    public static Node OccurInterstitialSet(Node t, Vector2 pos)
    {
        var board = Resources.Create("Prefab/commercial", t);
        board.LocalPosition = pos;

        var data = Manager.GetData();
        int first = Convert.FarmAnimalInitValue(Data.farm_type);
        var candidates = new List<FarmAnimal.eType>();
        // The current farm's animals are one run of enum values, so a first value of 10 and a
        // length of 5 would check 10 to 14.
        for (int i = first; i < first + Convert.FarmAnimalLength(Data.farm_type); i++)
        {
            var type = (FarmAnimal.eType)i;
            if (data.GetReg(Data.CharacterData.eType.FARMANIMAL, i) == 1 && !NotOnTheBoard.Contains(type))
                candidates.Add(type);
        }
        // Without this, a player with no suitable animal would leave nothing to choose from.
        if (candidates.Count == 0)
            candidates.Add(FarmAnimal.eType.SHEEP_1);

        var chosen = candidates[Rng.Range(0, candidates.Count)];
        string name = chosen.ToString().ToLowerInvariant();
        var animator = board.Get<Animator>();
        animator.Controller = Resources.Controller("Animation/farmanimal/" + name);
        Utils.Play(animator, name + "_stay_1_down", 1);
        board.Get<SpriteRenderer>("balloon").Sprite = SpriteManager.GetCommercial(data.lang);
        return board;
    }

    /// <summary>
    /// The thank-you picture is looked up as if it were a language, so the cast value is an index,
    /// not the player's language.
    /// </summary>
    public static void SetIntertitialAfter(Node commercial) =>
        commercial.Get<SpriteRenderer>("balloon").Sprite = SpriteManager.GetCommercial((Data.eLang)AFTER_ADVERT);
}
