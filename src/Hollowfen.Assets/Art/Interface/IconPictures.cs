/*
 * Gives the shared drawings in Icons names under "ui/", so that they exist as pictures and not
 * only as parts of others. Define holds no drawing of its own: it only chooses colours, sizes and
 * words for each name.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The shared icons as pictures of their own.</summary>
internal sealed class IconPictures : PictureSet
{
    protected override void Define()
    {
        foreach ((string suffix, bool resort) in new[] { ("", false), ("_resort", true) })
        {
            // The suffix comes before the size, as in "ui/coin_resort_large".
            Add($"ui/coin{suffix}", () => Icons.Coin(resort));
            Add($"ui/coin{suffix}_large", () => Icons.Coin(resort, 44));
            Add($"ui/exp{suffix}", () => Icons.Experience(resort));
            Add($"ui/exp{suffix}_large", () => Icons.Experience(resort, 72));
        }
        Add("ui/star_full", () => Icons.Star(Gold, 21));
        // The third colour, the light one, equals the base, so the shine that Star draws does not
        // show on an empty star.
        Add("ui/star_empty", () => Icons.Star(new Ramp(Cream.Shade, Dirt.Shade, Cream.Shade), 21));
        // A lambda is needed where the icon has optional parameters; only a method without any can
        // be passed by name.
        Add("ui/heart", () => Icons.Heart());
        Add("ui/present", () => Icons.Present());
        Add("ui/lock", Icons.Lock);
        Add("ui/clock", () => Icons.Clock());
        Add("ui/camera", Icons.Camera);
        Add("ui/hammer", Icons.Hammer);
        Add("ui/trash", Icons.Trash);
        Add("ui/video", Icons.Video);
        Add("ui/hand", Icons.Hand);
        Add("ui/new", () => Icons.Badge("NEW", Red));
        Add("ui/max", () => Icons.Badge("MAX", Ginger));
        Add("ui/tick", () => Icons.Tick(Leaf));
        Add("ui/cross", () => Icons.Cross(Red));
        Add("ui/plus", () => Icons.Plus(Leaf));
        Add("ui/question", () => Icons.Question(Water));
        Add("ui/exclamation", () => Icons.Exclamation(Red));
        foreach ((string direction, int degrees) in new[] { ("right", 0), ("down", 90), ("left", 180), ("up", 270) })
            Add($"ui/arrow_{direction}", () => Icons.Arrow(Gold, degrees));
    }
}
