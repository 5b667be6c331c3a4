/*
 * Draws a hotel for 0 to 4 rooms in a farm and a resort style, ten pictures in all. Hotel derives
 * sizes and materials from the room count, then layers the wall, roof, door and sign. Zero rooms
 * ends there, with boards across the door and a few props; otherwise windows or towers follow, and
 * from two rooms an upper floor and an awning.
 */
using static Hollowfen.Assets.Art.Scenery.Architecture;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The hotel of each farm, from a boarded-up cabin to a house with towers. The origin is the foot of the door.</summary>
internal sealed class Hotels : PictureSet
{
    protected override void Define()
    {
        foreach (int rooms in Enumerable.Range(0, 5))
        {
            Add($"hotel/farm_0/building_{rooms}", () => Hotel(rooms, resort: false));
            Add($"hotel/farm_1/building_{rooms}", () => Hotel(rooms, resort: true));
        }
    }

    private static void Hotel(int rooms, bool resort)
    {
        float half = rooms switch { 0 => 68, 1 => 86, 2 => 88, _ => 108 };
        float height = rooms < 2 ? 92 + rooms * 8 : 160;
        float roof = rooms == 0 ? 60 : 80;
        // The resort stays wood and thatch up to two rooms, the farm just at zero; the flag also
        // picks upright planks and drops the stone footing.
        bool rustic = rooms <= (resort ? 2 : 0);
        Ramp trim = resort ? Seaside.Coral : Denim;
        Ramp shutters = resort ? Denim : Teal;

        GroundShadow(half);
        // With three or four rooms the pennant is placed at -230 and the roof's top lies at -232,
        // so the roof drawn later covers its foot.
        if (rooms > 2)
            Props.Pennant(0, 10 - height - roof, 38, rooms == 4 ? Gold : Red);
        Wall(half, height, rustic ? Wood : resort ? Cream : Skin, upright: rustic, footing: rustic ? 0 : 16);
        if (rustic)
            Thatch(half + 20, 8 - height, roof, Straw);
        else
            TiledRoof(half + 18, 8 - height, roof, trim);
        Door(rooms == 0 ? Bark : resort ? Teal : Red);
        Sign(5 - height - roof / 2, Bed, rooms == 0 ? 0.75f : 1);
        if (rooms == 0)
        {
            Rope("M-30,-50 L30,-26", Wood.Light, 8);
            Rope("M-30,-24 L30,-48", Wood.Light, 8);
            Plants.Blades(-56, 2, Leaf, 0.5f);
            Props.Barrel(56, 4);
            return;
        }
        if (rooms > 1)
            UpperFloor(rooms, half, shutters, resort);
        foreach (int side in new[] { -1, 1 })
        {
            // Towers centred at 96 span 69 to 123 and so cover the wall's ends at 108; without
            // them a window goes midway between the door and the wall's end.
            if (rooms == 4)
                At(side * 96, 0).Draw(() => Tower(trim, resort));
            else
                Window(side * (half + 28) / 2, -36, flowers: true);
            if (rooms > 2)
                Plants.Topiary(side * 43, 6);
        }
        if (rooms > 1)
            Awning(38, -68, 20, rooms == 4 ? Red : trim);
    }

    private static void UpperFloor(int rooms, float half, Ramp shutters, bool resort)
    {
        // With towers the windows move in to 38: their shutters end at 63, short of the tower at
        // 69.
        foreach (float x in rooms == 3 ? new[] { -64f, 0, 64 } : rooms == 2 ? [-44, 44] : [-38, 38])
            Window(x, -102, shutters);
        if (resort || rooms == 4)
            Balcony(half - 4, -92, rooms == 4 ? Gold : Cream);
        if (rooms == 4)
            Props.Award(0, -128, 10);
    }

    private static void Tower(Ramp roof, bool domed)
    {
        Wall(27, 186, Cream);
        Window(0, -36, flowers: true);
        Window(0, -118);
        Props.Pennant(0, -238, 26, Red);
        Shape cap = Symmetric(domed
            ? "M0,-244 C6,-228 36,-222 35,-196 Q35,-184 28,-178 L0,-176"
            : "M0,-248 Q12,-206 36,-182 Q20,-174 0,-174");
        Form(cap, domed ? Gold : roof, 7, "M-7,-220 Q-14,-206 -21,-194");
    }

    private static void Bed()
    {
        Flat(Box(-22, -9, 15, 10, 4), White, 1.8f);
        Flat("M-7,-8 H16 Q24,-8 24,2 V7 H-24 V1 H-7Z", Red, 2);
        Rope("M-25,-13 V12 M25,-2 V12", Wood, 2, 1.6f);
    }
}
