/*
 * Registers two houses and a puff of smoke, and composes the houses from the Architecture pieces.
 * Call order is layering: the shadow, whatever pokes out above the roof, the wall and the roof,
 * then the gable, windows and door in front.
 */
using static Hollowfen.Assets.Art.Scenery.Architecture;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The farmhouse and the beach house. The origin is the foot of the door.</summary>
internal sealed class Homes : PictureSet
{
    protected override void Define()
    {
        Add("home/farm_0/building", Farmhouse);
        Add("home/farm_1/building", BeachHouse);
        Add("home/smoke", () => Form(Puff(0, 0, 12, 9, 6), Cream, 3, line: 0));
    }

    private static void Farmhouse()
    {
        GroundShadow(110);
        // The chimney goes before the roof, which hides its lower end: it reaches down to -198
        // while the ridge lies at about -212.
        Masonry(Box(58, -238, 28, 40));
        Flat(Box(53, -246, 38, 11, 4), Stone.Light, 2.6f);
        Line("M-56,-210 v-34 M-66,-228 h20", 2.4f);
        Flat("M-66,-254 q4,6 9,3 q-1,-10 6,-9 l6,4 l-4,2 q1,14 -9,13 q-9,-1 -8,-13Z", Gold, 1.8f);
        Wall(110, 108, Cream);
        Rope("M-103,-96 V-20 M103,-96 V-20", Wood, 5, 1.6f);
        TiledRoof(130, -98, 114, Red);
        Fill(Box(-44, -104, 88, 86), Cream);
        Rope("M-42,-104 V-20 M42,-104 V-20 M-42,-90 H42", Wood, 5, 1.8f);
        Gable(56, -103, 70, Cream, Wood);
        Porthole(0, -120, 12, Gold.Light);
        Door(Teal);
        Window(-73, -40, flowers: true);
        Window(73, -40, flowers: true);
    }

    private static void BeachHouse()
    {
        GroundShadow(110);
        Props.Pennant(56, -200, 44, Seaside.Coral);
        Wall(106, 108, new Ramp(0x9FDDE0, 0x6FBCC8, 0xD0F3F0), footing: 0);
        Rope("M-102,-96 V-4 M102,-96 V-4", Wood, 7);
        Thatch(132, -98, 110, Straw);
        Gable(50, -104, 62, Cream, Wood);
        Seaside.LifeRing(0, -120, 14);
        Window(-66, -42, Seaside.Coral);
        Window(66, -42, Seaside.Coral);
        // A balcony reaches 39 either side of its centre, so its inner end is at 33, just clear of
        // the door's step at 31.
        At(-72, -4).Draw(() => Balcony(36, 0, Cream));
        At(72, -4).Draw(() => Balcony(36, 0, Cream));
        Door(Seaside.Coral);
    }
}
