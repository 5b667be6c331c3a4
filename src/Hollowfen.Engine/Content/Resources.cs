namespace Hollowfen.Engine;

/// <summary>Loads from the running world's <see cref="Engine.Library"/>. Whatever is missing ends up in the error log.</summary>
public static class Resources
{
    private static Library Library => World.Current.Library;

    public static Template Template(string path) => Library.FindTemplate(path) ?? throw new MissingContentException($"template \"{path}\"");

    /// <summary>A copy of the template at <paramref name="path"/>; see <see cref="Engine.Template.Create"/>.</summary>
    public static Node Create(string path, Node? parent = null) => Template(path).Create(parent);

    public static AnimatorController Controller(string path) =>
        TryController(path) ?? throw new MissingContentException($"animator controller \"{path}\"");

    public static AnimatorController? TryController(string path) => Library.FindController(path);

    /// <summary>A missing picture is logged and draws nothing.</summary>
    public static Sprite? Sprite(string name) => Library.Assets.FindSprite(name) ?? Missing<Sprite>("picture", name);

    /// <summary>A missing sound is logged and plays nothing.</summary>
    public static SoundClip? Sound(string name) => Library.Assets.FindSound(name) ?? Missing<SoundClip>("sound", name);

    private static T? Missing<T>(string kind, string name)
        where T : class
    {
        Log.Error($"Missing {kind} \"{name}\".");
        return null;
    }
}
