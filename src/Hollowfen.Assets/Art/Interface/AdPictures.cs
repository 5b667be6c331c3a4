/*
 * Draws eggs in two kinds, each whole, cracked and in halves, and three balloons for adverts.
 * Define registers each picture under a name together with the action that paints it. One outline
 * and one zigzag serve both kinds: Whole lays the zigzag over the shell as a line, while Top and
 * Bottom cut along it, so the halves fit together and match the cracked egg.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The video eggs, and the balloons of the board that announces an advert.</summary>
internal sealed class AdPictures : PictureSet
{
    private static readonly Shape Egg = Symmetric("M0,-46 C20,-46 34,-14 34,10 C34,33 19,44 0,44");
    private const string CrackPath = "M-34,2 L-22,-8 L-12,4 L-2,-10 L8,4 L18,-8 L26,3 L34,-4";
    private static readonly Shape Crack = CrackPath;

    protected override void Define()
    {
        foreach ((string kind, Ramp shell, Action mark) in new (string, Ramp, Action)[]
        {
            ("coin", Gold, () => At(0, 10).Scale(0.7f).Draw(() => Icons.Coin())),
            ("exp", Cream, () => At(0, 8).Scale(0.6f).Draw(() => Icons.Experience())),
        })
        {
            Add($"egg/{kind}", () => Whole(shell, mark, cracked: false));
            Add($"egg/{kind}_cracked", () => Whole(shell, mark, cracked: true));
            Add($"egg/{kind}_top", () => Top(shell));
            Add($"egg/{kind}_bottom", () => Bottom(shell));
        }
        Add("egg/shadow", () => Shadow(30));

        Add("ad/balloon_ja", () => Announce("CM!", 34));
        Add("ad/balloon_en", () => Announce("AD!", 40));
        Add("ad/balloon_after", Thanks);
    }

    private static void Whole(Ramp shell, Action mark, bool cracked)
    {
        Form(Egg, shell, 6, "M-22,-14 Q-20,-30 -9,-38", () =>
        {
            Dots(shell.Light, 4, 14, -24, 22, -6, -24, 18);
            mark();
        });
        if (cracked)
            Line(Crack, 3.2f);
    }

    private static void Top(Ramp shell)
    {
        // The crack spans the egg's full width, x -34 to 34. Going on to y -60 and back closes it
        // into a region that clears the egg's top at -46, so the cut keeps what lies above the
        // zigzag. Bottom does the same with y 60.
        Shape top = Egg.Intersect(CrackPath + " V-60 H-34Z");
        Form(top, shell, 5, "M-22,-14 Q-20,-30 -9,-38");
    }

    private static void Bottom(Ramp shell)
    {
        Shape bottom = Egg.Intersect(CrackPath + " V60 H-34Z");
        Form(bottom, shell, 5, inside: () => Fill(Ellipse(0, 2, 30, 7), shell.Shade));
    }

    // The wider word is drawn smaller, so that it stays inside the balloon.
    private static void Announce(string word, float height)
    {
        Kit.Balloon(190, 120);
        At(-42, -72).Scale(1.1f).Draw(Icons.Video);
        Shape letters = Lettering(word, 38, -74, height);
        // The white line goes first: the red fill then covers its inner half and leaves a rim of
        // about 3.5 px around the letters.
        Line(letters, 7, White);
        Fill(letters, Red);
    }

    private static void Thanks()
    {
        Kit.Balloon(190, 120);
        At(-70, -72).Scale(0.75f).Draw(() => Icons.Heart());
        Shape letters = Lettering("THANKS!", 14, -74, 21);
        Line(letters, 6, White);
        Fill(letters, Leaf.Shade);
    }
}
