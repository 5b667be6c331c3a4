/*
 * Paints a single picture in a 128 px square, from back to front: the meadow tile, then wool,
 * ears, face, forelock and features. Once the head group is opened, all coordinates are scaled by
 * 1.5 and moved 5 px down until the action ends, so the tile has to be drawn before it.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The window's icon: a sheep's face over a meadow.</summary>
internal sealed class AppIcon : PictureSet
{
    protected override void Define() => AddRect("app/icon", -64, -64, 128, 128, () =>
    {
        Form(Box(-61, -61, 122, 122, 32), Water, 0, line: 4, inside: () => Fill("M-64,14 Q0,-14 64,14 V64 H-64Z", Grass));
        using Group head = At(0, 5).Scale(1.5f);
        Form(Puff(0, -1, 27, 26, 11), Cream, line: 2.4f);
        foreach (bool right in new[] { false, true })
        {
            using Group side = Mirror(right);
            Flat("M-13,-11 C-22,-15 -33,-8 -34,1 C-27,5 -16,2 -13,-3Z", Skin);
            Fill("M-19,-7 C-24,-8 -29,-4 -30,-1 C-25,0 -21,-2 -19,-7Z", Pink.Shade);
        }
        Form(Symmetric("M0,-21 C12,-21 19,-13 20,0 C21,13 12,20 0,20"), Skin, 3, line: 2.4f);
        Form(Puff(0, -19, 15, 8, 7, 2), Cream, 3, line: 2.4f);
        Eyes(0, 1, 19);
        Blush(0, 8, 27);
        Fill("M-3,6 Q0,4.6 3,6 Q2.7,8.7 0,9.6 Q-2.7,8.7 -3,6Z", Red.Shade);
        Line("M-4.3,11.7 Q-2,14.7 0,11.7 Q2,14.7 4.3,11.7 M0,11.7 V9.2", 1.6f);
    });
}
