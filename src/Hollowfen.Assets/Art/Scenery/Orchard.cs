/*
 * Registers a full picture and an icon for each of six trees, and one shadow as a picture of its
 * own. A tree is drawn by a method without parameters, rooted at the origin and growing towards
 * negative y, so the same action serves the full picture and the shrunken icon. Wood goes down
 * before the leaves, and fruit or blossom goes over them.
 */
using static Hollowfen.Assets.Art.Scenery.Plants;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The six trees that can be planted. The middle of each crown is left clear for its hive or fruit.</summary>
internal sealed class Orchard : PictureSet
{
    protected override void Define()
    {
        // The position here becomes part of the picture's name, Apple being tree_1 and FlameTree
        // tree_6, so reordering the array gives existing names to other trees.
        Action[] trees = [Apple, Maple, Cherry, Coconut, Banana, FlameTree];
        foreach ((int index, Action tree) in trees.Index())
        {
            Add($"tree/tree_{index + 1}/tree", tree);
            Add($"tree/tree_{index + 1}/icon", () => Miniature.Draw(0.62f, 62, tree));
        }
        Add("tree/shadow", () => Shadow(38));
    }

    private static void Apple()
    {
        Trunk();
        Crown(0, -76, 45, 38, Leaf.Mix(Pine, 0.3f), 3);
        Shape apple = "M0,-5 C3,-8 8,-6 7.5,0 C7,5 4,8 0,7 C-4,8 -7,5 -7.5,0 C-8,-6 -3,-8 0,-5Z";
        foreach ((float x, float y) in new[] { (-31, -60), (30, -58), (25, -96), (-27, -92) })
            At(x, y).Draw(() => Form(apple, Red, 2, "M-4,-2 l1,-1", line: 1.8f));
    }

    private static void Maple()
    {
        Trunk();
        Crown(0, -64, 47, 27, Ginger, 5);
        Crown(0, -96, 34, 25, Ginger.Mix(Gold, 0.6f), 6);
    }

    private static void Cherry()
    {
        Trunk();
        Crown(0, -78, 49, 39, Pink, 8);
        foreach ((float x, float y) in new[] { (-34, -68), (33, -62), (25, -98), (-22, -102), (-10, -52), (2, -82), (40, -82) })
            Blossom(x, y, White, 3.4f);
    }

    /// <summary>
    /// PalmTree rather than Palm, since Palm would paint a shadow into the picture.
    /// </summary>
    private static void Coconut() => PalmTree(1.02f, 3);

    private static void Banana()
    {
        Form("M-10,0 Q-9,-40 -5,-84 L5,-84 Q9,-40 10,0 Q0,5 -10,0Z", Grass, 4, inside: () =>
            Line("M-10,-14 L8,-34 M-8,-40 L8,-58", 1.8f, Leaf.Shade));
        Shape leaf = "M0,0 C-17,-12 -17,-30 -13,-38 L-6,-35 L-11,-44 Q-7,-54 0,-58 Q13,-48 14,-32 L7,-27 L14,-24 Q12,-8 0,0Z";
        Shape rib = "M0,-4 L0,-50";
        foreach (float turn in new[] { -104f, 104, -56, 56, 0 })
        {
            // Turned about its base first and then lifted to the trunk's top; the other order
            // would swing it round the trunk's foot.
            Shape Place(Shape shape) => shape.Turned(turn).Moved(0, -76);
            Form(Place(leaf), Math.Abs(turn) == 56 ? Leaf.Mix(Grass, 0.6f) : Leaf, 3, Place(rib), line: 2.6f);
        }
    }

    private static void FlameTree()
    {
        // The boughs fork at -26, below the trunk's top at 0.8 * -50 = -40, so the trunk drawn
        // next hides the joint, and the crown hides their tips.
        Shape boughs = "M0,-26 Q-6,-46 -26,-62 M0,-26 Q6,-46 26,-62";
        Rope(boughs, Bark, 7, 2.6f);
        Trunk(0.8f);
        Crown(0, -86, 53, 30, Pine.Mix(Teal, 0.4f), 4);
        foreach ((float x, float y) in new[] { (-42, -80), (42, -78), (27, -103), (-25, -104), (-18, -66), (20, -64), (1, -112) })
            Blossom(x, y, Seaside.Coral, 5, 1.6f);
    }
}
