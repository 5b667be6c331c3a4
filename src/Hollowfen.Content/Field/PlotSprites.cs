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
        sprites.sale_icon_sprite = [Resources.Sprite("bag/coin"), Resources.Sprite("ui/trash")];
        sprites.harvest_fish_sprite = Load((int)Fish.eType.MAX, kind => $"product/{(Fish.eType)kind}");
        sprites.animal_icon_farm_sprite = new Sprite?[(int)FarmAnimal.eType.MAX]; // PENDING: the pictures
        sprites.casher_ng_icon = Load(MainCharacter.style.Length, look => $"farmer/icon_{look}");
    });

    private static Sprite?[] Load(int count, Func<int, string> name) =>
        [.. Enumerable.Range(0, count).Select(kind => Resources.Sprite(name(kind).ToLowerInvariant()))];
}
