/*
 * Lists what people wear and how their hair looks, as three outfit tables and one hair table.
 * Position is the key: an outfit's index is the cloth number that the game's style tables refer
 * to, so the order of entries is data. Each outfit table passes through Fitted, which finds the
 * wearers of an entry, sets the body build and throws if two builds would be needed. Summery
 * supplies resort defaults that an entry can override using with. All of this runs in static
 * initialisers, so a clash surfaces when the class is first used.
 */
using Hollowfen.Game;
using static Hollowfen.Assets.Art.Cut;

namespace Hollowfen.Assets.Art;

/// <summary>Every outfit and head of hair, in the order of the rig's sheets.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// A ramp takes its main tone, then a darker one, then a lighter one. Static fields are filled
    /// from top to bottom, so these four must stay above the tables; placed below, they would still
    /// be unset when an outfit read them.
    /// </summary>
    private static readonly Ramp Navy = new(0x4F6AA3, 0x3C5083, 0x7A93C6);
    private static readonly Ramp Rose = new(0xF0849B, 0xD16180, 0xFAB3C0);
    private static readonly Ramp Raven = new(0x5E4A52, 0x473840, 0x86707A);
    /// <summary>
    /// A skin tone, unlike the ramps above: outfits assign it to Tone.
    /// </summary>
    private static readonly Ramp Brown = Complexion.Brown.Tone;

    /// <summary>The boy and the girl on the farm, then at the resort.</summary>
    public static readonly Outfit[] Farmers = Fitted(MainCharacter.style,
    [
        new(Overalls, Red, Denim),
        new(Pinafore, Cream, Red) { Hose = Hose.Bare, Shoes = Bark },
        Summery(Shirt, Red, Denim) with { Print = Print.Flowers },
        Summery(Dress, Gold, Gold) with { Print = Print.Flowers, Sleeves = Sleeves.None, Shoes = Red },
    ]);

    /// <summary>Eight hands for the farm, eight for the resort, then the nine specialists.</summary>
    public static readonly Outfit[] Workers = Fitted(Worker.style,
    [
        new(Overalls, Cream, Pine) { Neckwear = Neckwear.Kerchief, Trim = Red },
        new(Apron, Rose, Bark) { Shoes = Red },
        new(Shirt, Red, Navy) { Print = Print.Check },
        new(Pinafore, Gold, Denim) { Hose = Hose.Bare },
        new(Apron, Cream, Soot) { Neckwear = Neckwear.Kerchief, Trim = Red },
        new(Overalls, Teal, Ginger) { Shoes = Pine },
        new(Waistcoat, Cream, Soot) { Trim = Plum, Neckwear = Neckwear.Bow },
        new(Apron, Leaf, Bark) { Trim = Straw, Print = Print.Check },
        Summery(Shirt, Denim, Cream) with { Print = Print.Stripes },
        Summery(Dress, Rose, Rose) with { Print = Print.Flowers },
        Summery(Shirt, Ginger, Teal) with { Print = Print.Flowers },
        Summery(Shirt, Gold, Red) with { Sleeves = Sleeves.None, Tone = Brown },
        Summery(Swimsuit, Red, Red) with { Sleeves = Sleeves.None },
        Summery(Dress, Lagoon, Lagoon) with { Neckwear = Neckwear.Lei, Trim = Rose, Tone = Brown },
        Summery(Overalls, Cream, Plum),
        Summery(Apron, Leaf, Sand) with { Shoes = Gold },
        new(Coat, Navy, Soot) { Neckwear = Neckwear.Scarf, Trim = Red },
        new(Waistcoat, Slate, Denim) { Trim = Chestnut, Neckwear = Neckwear.Kerchief },
        new(Dress, Pink, Cream) { Neckwear = Neckwear.Bow, Shoes = Rose },
        new(Overalls, Gold, Slate) { Shoes = Soot },
        new(Dress, Plum, Cream) { Trim = Gold, Neckwear = Neckwear.Collar, Shoes = Gold },
        Summery(Shirt, Cream, Navy) with { Neckwear = Neckwear.Kerchief, Trim = Denim },
        new(Shirt, Navy, Navy) { Print = Print.Stripes, Shoes = Gold, Tone = Brown },
        new(Coat, Red, Cream) { Trim = Gold, Shoes = Soot },
        Summery(Pinafore, Rose, Leaf) with { Neckwear = Neckwear.Lei, Sleeves = Sleeves.None },
    ]);

    /// <summary>Ten for the farm's hotel, the last two for Christmas and Halloween, then eight for the resort's.</summary>
    public static readonly Outfit[] Guests = Fitted(Customer.style,
    [
        new(Shirt, Teal, Bark) { Print = Print.Stripes },
        new(Dress, Red, Red) { Hose = Hose.Bare, Neckwear = Neckwear.Collar },
        new(Shirt, Gold, Navy) { Neckwear = Neckwear.Scarf, Trim = Pine, Tone = Brown },
        new(Dress, Plum, Plum) { Hose = Hose.Bare, Print = Print.Spots, Neckwear = Neckwear.Collar, Shoes = Red },
        new(Shirt, Navy, Navy) { Neckwear = Neckwear.Tie, Trim = Red, Shoes = Soot },
        new(Shirt, Ginger, Pine) { Print = Print.Check },
        new(Coat, Rose, Cream) { Neckwear = Neckwear.Scarf, Shoes = Plum },
        new(Waistcoat, Cream, Stone) { Trim = Pine, Neckwear = Neckwear.Bow, Shoes = Soot },
        new(Coat, Red, Red) { Shoes = Soot },
        new(Coat, Raven, Ginger) { Trim = Ginger, Neckwear = Neckwear.Bow, Shoes = Plum },
        Summery(Shirt, Lagoon, Ginger) with { Print = Print.Flowers },
        Summery(Dress, Gold, Gold) with { Sleeves = Sleeves.None, Print = Print.Spots, Tone = Brown },
        Summery(Shirt, Red, Navy) with { Print = Print.Stripes },
        Summery(Swimsuit, Plum, Plum) with { Sleeves = Sleeves.None },
        Summery(Dress, Water, Water) with { Sleeves = Sleeves.None, Neckwear = Neckwear.Bow },
        Summery(Shirt, Rose, Cream) with { Print = Print.Flowers, Neckwear = Neckwear.Lei },
        new(Coat, Cream, Cream) { Trim = Navy, Shoes = Navy },
        Summery(Swimsuit, Ginger, Ginger) with { Sleeves = Sleeves.None, Neckwear = Neckwear.Lei, Tone = Complexion.Tanned.Tone },
    ]);

    /// <summary>
    /// The notes below count from one while the array counts from zero, so hairdo 3 is Hair[2]. An
    /// entry inserted in the middle renumbers all that follow it. Hairdos have no build, so they do
    /// not pass through Fitted. Named arguments skip what a hairdo leaves at its default, as where
    /// a Trinket follows the fringe directly and no Locks are given.
    /// </summary>
    public static readonly Hairdo[] Hair =
    [
        // 1 and 2: the farmers.
        new(Chestnut, Fringe.Tousled),
        new(Ginger, Fringe.Swept, Locks.Braids, Ribbon: Teal),

        // 3 to 10: the farm's hands.
        new(Raven, Fringe.Spiky),
        new(Straw, Fringe.Blunt, Locks.Pigtails),
        new(Ginger, Fringe.Curly),
        new(Bark, Fringe.Swept, Locks.Ponytail, Ribbon: Gold),
        new(Stone, Fringe.Cropped),
        new(Raven, Fringe.Blunt, Locks.Bob, Trinket.Band, Gold),
        new(Straw, Fringe.Parted, Trinket: Trinket.Glasses),
        new(Stone, Fringe.Parted, Locks.Bun, Trinket.Glasses),

        // 11 to 18: the farm's guests.
        new(Straw, Fringe.Tousled),
        new(Chestnut, Fringe.Blunt, Locks.TwinBuns),
        new(Raven, Fringe.Curly, Locks.Cloud),
        new(Bark, Fringe.Swept, Locks.Bob),
        new(Soot, Fringe.Swept, Trinket: Trinket.Glasses),
        new(Cream, Fringe.Curly, Locks.Bun),
        new(Ginger, Fringe.Parted),
        new(Cream, Fringe.Curly, Trinket: Trinket.Beard),

        // 19 to 25: the resort's guests.
        new(Chestnut, Fringe.Spiky, Trinket: Trinket.Sunglasses),
        new(Raven, Fringe.Parted, Locks.TwinBuns, Trinket.Flower, Rose),
        new(Straw, Fringe.Curly, Locks.Cloud),
        new(Ginger, Fringe.Blunt, Locks.Ponytail, Ribbon: Lagoon),
        new(Straw, Fringe.Parted, Locks.Long),
        new(Cream, Fringe.Cropped, Trinket: Trinket.Sunglasses, Ribbon: Plum),
        new(Gold, Fringe.Swept, Locks.Long, Trinket.Flower),

        // 26 to 33: the resort's hands.
        new(Straw, Fringe.Spiky, Trinket: Trinket.Band, Ribbon: Denim),
        new(Raven, Fringe.Swept, Locks.Long, Trinket.Flower, Cream),
        new(Bark, Fringe.Swept, Locks.Bun, Trinket.Sunglasses, Teal),
        new(Raven, Fringe.Blunt, Locks.Braids, Trinket.Band, Red),
        new(Rose, Fringe.Swept, Locks.Pigtails, Ribbon: Cream),
        new(Raven, Fringe.Curly, Locks.Long),
        new(Red, Fringe.Curly, Locks.Cloud),
        new(Chestnut, Fringe.Blunt, Locks.Long, Trinket.Bow, Gold),

        // 34 to 40: the specialists.
        new(Slate, Fringe.Spiky, Locks.Ponytail),
        new(Straw, Fringe.Tousled, Locks.Braids),
        new(Plum, Fringe.Blunt, Locks.Bob),
        new(Denim, Fringe.Blunt, Locks.Pigtails, Ribbon: Cream),
        new(Cream, Fringe.Spiky, Trinket: Trinket.Band, Ribbon: Lagoon),
        new(Raven, Fringe.Tousled, Locks.Bob),
        new(Teal, Fringe.Parted, Locks.Long),
    ];

    /// <summary>Cuts each outfit for the build of the people who wear it. Two builds cannot share one set of pictures.</summary>
    private static Outfit[] Fitted(PartsController.Style[] looks, Outfit[] outfits) => [.. outfits.Select((outfit, cloth) =>
    {
        // Collects the builds of the looks that wear this outfit. The outfit's position is
        // compared with the number behind look.cloth, so moving an entry changes its wearers.
        // Distinct lets many people share an outfit while their builds agree: three looks of one
        // build leave one item, a mixed pair leaves two.
        var worn = looks.Where(look => (int)look.cloth == cloth).Select(look => look.build).Distinct().ToArray();
        // The message counts from one, so a clash at index 3 is reported as outfit 4. As this runs
        // in a static initialiser, the caller sees it wrapped in a TypeInitializationException.
        if (worn.Length > 1)
            throw new InvalidOperationException($"outfit {cloth + 1} is worn by the builds {string.Join(" and ", worn)}");
        // For an outfit that nobody wears the list is empty, and FirstOrDefault gives the enum's
        // zero value, so it is cut to builds[0] and raises no error. The build's number is the
        // index into builds, so the two must keep the same order. A Build set in the table would
        // be overwritten here.
        return outfit with { Build = PartsController.builds[(int)worn.FirstOrDefault()] };
    })];

    /// <summary>
    /// The cut decides the legs: bare for a dress, pinafore or swimsuit, shorts for other cuts. A
    /// with after the call is applied last and wins, so Summery(Dress, Gold, Gold) with
    /// Sleeves.None and Red shoes keeps just the bare legs from these defaults.
    /// </summary>
    private static Outfit Summery(Cut cut, Ramp top, Ramp bottom) => new(cut, top, bottom)
    {
        Sleeves = Sleeves.Short,
        Hose = cut is Dress or Pinafore or Swimsuit ? Hose.Bare : Hose.Shorts,
        Shoes = Wood,
    };
}
