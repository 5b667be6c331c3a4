/*
 * Fills the scene's SpriteManager with picture arrays that are indexed by the integer value of an
 * enum member, or by look for the cashier's icons. Apart from the two sale icons, a picture's path
 * is built from the member's name in lower case, so renaming a member changes which picture is
 * looked up. Load asks Resources for it, while Drawn asks the library's assets directly.
 */
namespace Hollowfen.Content;

/// <summary>The sprite look-up's pictures of products, facilities and trees.</summary>
internal static class PlotSprites
{
    public static Trait Tables => Setup(node =>
    {
        var sprites = node.Get<SpriteManager>();
        sprites.harvest_farm_sprite = Load((int)FarmAnimal.eType.MAX, kind => $"product/{(FarmAnimal.eType)kind}");
        sprites.facility_icon_sprite = Load((int)Facility.eType.MAX, kind => $"facility/{(Facility.eType)kind}/icon");
        sprites.item_icon_sprite = Load((int)Facility.eItem.MAX, kind => $"tree/{(Facility.eItem)kind}/icon");
        // Position carries the meaning here: index 0 is the coin and index 1 the trash.
        sprites.sale_icon_sprite = [Resources.Sprite("bag/coin"), Resources.Sprite("ui/trash")];
        sprites.harvest_fish_sprite = Load((int)Fish.eType.MAX, kind => $"product/{(Fish.eType)kind}");
        sprites.animal_icon_farm_sprite = Drawn((int)FarmAnimal.eType.MAX, kind => $"farmanimal/{(FarmAnimal.eType)kind}/icon");
        sprites.casher_ng_icon = Load(MainCharacter.style.Length, look => $"farmer/icon_{look}");
    });

    /// <summary>Like <see cref="Load"/>, but a kind whose picture is not drawn yet is left empty without a word.</summary>
    private static Sprite?[] Drawn(int count, Func<int, string> name) =>
        [.. Enumerable.Range(0, count).Select(kind => World.Current.Library.Assets.FindSprite(name(kind).ToLowerInvariant()))];

    private static Sprite?[] Load(int count, Func<int, string> name) =>
        [.. Enumerable.Range(0, count).Select(kind => Resources.Sprite(name(kind).ToLowerInvariant()))];
}
