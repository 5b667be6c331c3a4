using Category = Hollowfen.Game.WildAnimal.eCATEGORY;
using Kind = Hollowfen.Game.WildAnimal.eType;
using Motion = Hollowfen.Game.Character.eMOTIONTYPE;

namespace Hollowfen.Content;

/// <summary>
/// An animator controller for each wild kind: every motion, variant and facing that it plays, four pictures to a state,
/// named "wildanimal/kind/state_frame". A kind whose pictures are not drawn yet keeps its states and shows nothing.
/// </summary>
internal sealed class WildAnimalClips : IContentModule
{
    private const string Body = "sprite";
    private const string Shadow = "shadow";
    private const int FramesPerState = 4;
    private const string ShadowPicture = "farmanimal/shadow";

    private static readonly string[] Facings = ["_up", "_down", "_side"];

    public void Register(Library library)
    {
        foreach (Kind kind in Enumerable.Range(0, (int)Kind.MAX).Cast<Kind>())
            library.Controller(WildAnimal.ControllerPath(kind), () => [.. States(library.Assets, kind)]);
    }

    private static IEnumerable<Clip> States(AssetIndex assets, Kind kind)
    {
        var name = kind.ToString().ToLowerInvariant();
        var category = WildAnimal.TypeToCategory(kind);
        var shadow = ShadowScale(assets, name);
        foreach (Motion motion in Enum.GetValues<Motion>())
        {
            for (var variant = 1; variant <= WildAnimal.motion_pattarn(kind, motion); variant++)
            {
                foreach (var facing in Facings)
                {
                    var state = motion.ToString().ToLowerInvariant().Trim('_') + "_" + variant + facing;
                    string[] pictures = [.. Enumerable.Range(0, FramesPerState).Select(frame => $"wildanimal/{name}/{state}_{frame}")];
                    yield return Clip.Loop(name + motion.ToString().ToLowerInvariant() + variant + facing, Seconds(category, motion),
                        [.. Tracks(assets, category, motion, pictures, shadow)]);
                }
            }
        }

        // The album's figure holds one pose, its own when it has one.
        var album = $"wildanimal/{name}/album";
        var pose = assets.FindSprite(album) is not null ? album : $"wildanimal/{name}/stay_1_down_0";
        yield return Clip.Loop(name + "_album_1_down", 1, [.. Drawn(assets, pose).Select(picture => Frames(Body, picture))]);
    }

    /// <summary>Walkers pace their legs to the two seconds of a step; wings beat fast; standing is a slow breath.</summary>
    private static float Seconds(Category category, Motion motion) => (category, motion) switch
    {
        (_, Motion._STAY_) => 1.6f,
        (Category.BIRD, _) => 0.3f,
        (Category.SMALL, _) => 0.25f,
        _ => 0.5f,
    };

    /// <summary>
    /// The shadow is drawn for the broadest livestock; a visitor's is narrowed to its own breadth, front and side taken together,
    /// so that a rabbit or a chick does not stand in a pool of shade.
    /// </summary>
    private static float ShadowScale(AssetIndex assets, string name)
    {
        var full = assets.FindSprite(ShadowPicture)?.Width ?? 0;
        if (full == 0)
            return 1;

        float Width(string facing) => assets.FindSprite($"wildanimal/{name}/stay_1_{facing}_0")?.Width ?? full;
        return Math.Clamp((Width("down") + Width("side")) / 2 * 0.8f / full, 0.3f, 1);
    }

    private static IEnumerable<Track> Tracks(AssetIndex assets, Category category, Motion motion, string[] pictures, float shadow)
    {
        if (Drawn(assets, pictures).ToArray() is { Length: > 0 } drawn)
            yield return Frames(Body, drawn);

        // Ground dwellers cast a shadow; a bird in the air or a climber on the bark does not.
        if (category is Category.NORMAL or Category.CHILD)
        {
            yield return Frames(Shadow, ShadowPicture);
            yield return Zoom(Shadow, shadow);
        }

        if (motion == Motion._STAY_ && category != Category.BIRD)
            yield return ScaleY(Body, Smooth(1, 1.03f, 1));
    }

    private static IEnumerable<string> Drawn(AssetIndex assets, params string[] pictures) =>
        pictures.Where(picture => assets.FindSprite(picture) is not null);
}
