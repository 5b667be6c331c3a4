/*
 * Registers the "load" scene, which shows one hopper for each picture in Produce beside the
 * LoadingManager that shares their parent node.
 */
namespace Hollowfen.Content;

/// <summary>The scene between the farms: the day's produce hopping in a row.</summary>
internal sealed class LoadingScene : IContentModule
{
    private static readonly string[] Produce = ["product/sheep_1", "product/cow_1", "product/chicken_1", "product/honey_1"];

    public void Register(Library library) => library.Scene("load", () =>
    [
        Child("Main Camera", GameScene.MainCamera, Setup(node => node.Get<Camera>().Background = Color.FromHex(0xFFF6E2))),
        Child("LoadingManager", With<LoadingManager>(), Repeat(Produce.Length, Hopper)),
    ]);

    /// <summary>
    /// Subtracting 1.5 centres exactly four pictures, at x -0.51, -0.17, 0.17 and 0.51. Change it
    /// along with the length of Produce.
    /// </summary>
    private static Trait Hopper(int i)
    {
        // Each hop starts 0.15 of the loop after the one before and lasts 0.4 of it. The fourth
        // lands at 0.85, and a fifth would just fit, landing at 1.
        var start = i * 0.15f;
        return Child($"hopper{i}", At((i - 1.5f) * 0.34f, 0), Scale(1.6f),
            Child("shadow", At(0, -0.09f), Scale(0.7f), Picture("ui/shadow")),
            Child("sprite", Picture(Produce[i], order: 1)),
            Clips(Clip.Loop("hop", 0.9f, MoveY("sprite", Smooth((start, 0), (start + 0.2f, 0.09f), (start + 0.4f, 0))))), Autoplay());
    }
}
