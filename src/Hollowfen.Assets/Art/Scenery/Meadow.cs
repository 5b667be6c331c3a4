/*
 * Draws the farm's ground as one large picture, with separate strips for the sides and bottom and
 * two butterfly frames. The land is painted in the order of its calls, from turf through track and
 * road to flowers, forest, gardens and hedge, so a later layer covers an earlier one. The methods
 * share coordinates without sharing constants: Wildflowers repeats the limits of the forest, road
 * and stones, and must follow if those move.
 */
using static Hollowfen.Assets.Art.Scenery.Plants;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The ground of the normal farm: forest, the road past the doors, and the meadow in which the plots lie.</summary>
internal sealed class Meadow : PictureSet
{
    private static readonly Ramp DeepForest = new(0x37825A, 0x2A6A4A, 0x45935A);
    private static readonly Ramp Woodland = Leaf.Mix(Pine, 0.55f);
    private static readonly Colour[] Petals = [Cream, Gold, Pink, Cream, Plum.Light];

    protected override void Define()
    {
        AddRect("ground/farm_0/land", -720, -1260, 1440, 2520, () =>
        {
            Turf();
            Track();
            Road();
            Wildflowers();
            Forest();
            Gardens();
            Hedgerow();
        });
        AddRect("ground/farm_0/left", -720, -1260, 180, 2520, () => Thicket(-1));
        AddRect("ground/farm_0/right", 540, -1260, 180, 2520, () => Thicket(1));
        AddRect("ground/farm_0/bottom", -720, 960, 1440, 300, () => Grounds.Undergrowth(Woodland, Pine, Cream));
        AddFrames("ground/butterfly", 2, frame => Butterfly(frame == 0 ? 1 : 0.45f));
    }

    private static void Turf()
    {
        Fill(Grounds.Whole, Grass);
        int seed = 0;
        // Counting up gives each patch its own seed, and the parity alternates light and dark.
        // Sizes cycle by 5 and 4, so a pair of radii repeats after 20 patches.
        foreach (Vector2 at in Scatter(-720, -640, 1440, 1700, 70, 4))
        {
            Colour tone = ++seed % 2 == 0 ? Grass.Light.Alpha(0.3f) : Grass.Shade.Alpha(0.3f);
            Fill(Ragged(at.X, at.Y, 60 + seed % 5 * 18, 26 + seed % 4 * 9, seed, bite: 30), tone);
        }
        Fade(Box(-720, -1260, 330, 2520), -620, 0, Leaf.Shade.Alpha(0.45f), -390, 0, Leaf.Shade.Alpha(0));
        Fade(Box(390, -1260, 330, 2520), 620, 0, Leaf.Shade.Alpha(0.45f), 390, 0, Leaf.Shade.Alpha(0));
    }

    private static void Track()
    {
        Shape worn = Ragged(0, -230, 84, 230, 2, bite: 34).Union(Ragged(4, 170, 104, 340, 3, bite: 34));
        Fill(worn.Union(Ragged(0, 810, 230, 80, 5, bite: 34)), Grass.Light.Alpha(0.5f));
        for (int step = 0; step < 19; step++)
        {
            // Steps 4, 11 and 18 are left out, so the path has gaps. The other stones are centred
            // from y = -362 to 420 and stay within about 45 of the middle, inside the 52 that
            // Wildflowers keeps free.
            if (step % 7 == 4)
                continue;
            Shape stone = Blob(MathF.Sin(step * 0.9f) * 17 + step % 2 * 10 - 5, step * 46 - 362, 17 + step % 3 * 2, 10.5f, step, 0.08f);
            Fill(stone.Moved(1.5f, 3), Grass.Shade);
            Form(stone, new Ramp(Dirt.Light, Dirt, Cream), 3, line: 0);
        }
    }

    private static void Road()
    {
        // Joining the bay at the middle to the road gives one clip for both. The second fill is
        // moved down 5 inside it, leaving a rim of Dirt.Shade along the upper edge.
        Shape road = Ragged(0, -474, 800, 31, 7, 0.9f, 30).Union("M-110,-450 C-50,-446 -56,-392 0,-392 C56,-392 50,-446 110,-450Z");
        Fill(road, Dirt.Shade);
        using (Clip(road))
        {
            Fill(road.Moved(0, 5), Dirt);
            Line("M-720,-476 Q-400,-468 -100,-475 T400,-472 T720,-476", 18, Dirt.Light.Alpha(0.6f));
            foreach (Vector2 at in Scatter(-720, -498, 1440, 100, 190, 2))
                Fill(Ellipse(at.X, at.Y, 2 + Math.Abs(at.X) % 3, 1.6f), Dirt.Shade);
        }
        Props.Pebble(-178, -462);
        Props.Pebble(20, -414, 0.8f);
        Props.Pebble(-502, -470);
        Props.Pebble(490, -486, 0.9f);
    }

    private static void Wildflowers()
    {
        int count = 0;
        foreach (Vector2 at in Grounds.Sprinkle(62, 3))
        {
            bool onRoad = at.Y is > -530 and < -385;
            bool onStones = Math.Abs(at.X) < 52 && at.Y < 500;
            if (at.Y < -620 || onRoad || onStones || Grounds.IsOnPlot(at))
                continue;
            // The count rises just for points that are kept. The order of tests settles ties: 102
            // divides by both 6 and 17 and becomes flowers, while 34 becomes a pebble although it
            // leaves 1 when divided by 3. Counts 6, 12 and 18 take Petals 1, 2 and 3, and 30 wraps
            // to 0.
            if (++count % 6 == 0)
                Flowers(at.X, at.Y, Petals[count / 6 % Petals.Length]);
            else if (count % 17 == 0)
                Props.Pebble(at.X, at.Y);
            else if (count % 3 == 1)
                Line($"M{at.X - 6},{at.Y} l-3,-8 M{at.X},{at.Y} l0,-11 M{at.X + 6},{at.Y} l3,-8", 2.2f, Hex(0xBCE394));
            else
                Tuft(at.X, at.Y, Hex(0x6FAE56), 0.7f + count % 4 * 0.1f);
        }
    }

    private static void Forest()
    {
        Fill(Ragged(0, -980, 900, 330, 1, 0.9f, 60), Leaf.Shade.Alpha(0.4f));
        Fill(Box(-720, -1260, 1440, 530), DeepForest.Shade);
        for (int row = 0; row < 10; row++)
        {
            foreach (Vector2 at in Grounds.Row(-1270 + row * 57, 98, row))
                Crown(at.X, at.Y, 56, 46, DeepForest.Mix(Pine, row / 12f), (int)at.X, line: 0);
        }
        int count = 0;
        // Sorting by y puts lower trees in front, since the row's points are jittered up and down.
        foreach (Vector2 at in Grounds.Row(-712, 104, 21).OrderBy(at => at.Y))
        {
            if (++count % 3 == 0)
                Fir(at.X, at.Y, 1.2f);
            else
                Tree(at.X, at.Y, count % 4 == 1 ? Leaf : Woodland, count, 1.2f);
        }
        Fir(200, -668, 1.1f);
        Tree(-196, -672, Leaf, 3, 1.2f);
        Tree(-528, -575, Leaf, 5, 1.15f);
        Fir(528, -570, 1.25f);
    }

    private static void Gardens()
    {
        Fence.Painted.Run(-300, 300, -566);
        Sunflower(-184, -535, 52);
        Sunflower(-156, -524, 46);
        Bush(172, -522, 26, Woodland, 2, Pink);
        Bush(-508, -520, 26, Woodland, 4, Pink);
        Bush(506, -516, 25, Leaf, 6);
    }

    private static void Hedgerow()
    {
        Props.Stump(-300, 806);
        Toadstool(-266, 822);
        Props.Rock(318, 796);
        Toadstool(290, 812);
        Props.Hay(-44, 800);
        Props.Hay(2, 808);
        Props.Barrel(46, 806);
        // The hedge bends upwards by a twentieth of the distance from the middle, 36 at x = 720,
        // and its gaps leave out bushes centred between 106 and 230 on both sides.
        foreach (Vector2 at in Grounds.Row(975, 72, 8))
        {
            int seed = (int)at.X;

            // Wild animals come and go through two gaps in the hedge.
            if (Math.Abs(Math.Abs(at.X) - 168) > 62)
                Bush(at.X, at.Y - Math.Abs(at.X) * 0.05f, 48, seed % 2 == 0 ? Leaf : Woodland, seed, seed % 3 == 0 ? Pink : null);
        }
        Bush(-548, 790, 44, Woodland, 1);
        Bush(546, 780, 44, Woodland, 2, Pink);
    }

    private static void Thicket(int side)
    {
        for (int i = 0; i < 27; i++)
        {
            float y = i * 74 - 640;
            // The crown is drawn before the tree so that it fills the outer edge behind it. Adding
            // side to the tree's seed below gives the two thickets different seeds at the same
            // height.
            Crown(side * 716, y - 50, 58, 52, Pine, i);
            if (i % 3 == 1)
                Fir(side * 634, y, 1.2f);
            else
                Tree(side * (626 + i % 2 * 22), y, i % 4 == 0 ? Leaf : Woodland, i + side, 1.2f);
        }
    }

    private static void Butterfly(float spread)
    {
        Shape wing = "M0,0 C4,-14 17,-12 12,-1 C16,8 4,11 0,2Z";
        // Scaling acts on the width alone, after both wings are joined, so they fold towards the
        // body.
        Flat(Join(wing, wing.Mirrored()).Scaled(spread, 1), Gold.Light, 1.8f);
        Line("M0,-4 L0,5", 2.6f);
    }
}
