using System.Reflection;

namespace Hollowfen.Engine;

/// <summary>Everything that the game loads by name. Entries are declared as functions and only run when first asked for.</summary>
public sealed class Library(string identifier, AssetIndex assets)
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Lazy<Trait[]>> scenes = [];
    private readonly Dictionary<string, Lazy<AnimatorController>> controllers = [];
    private readonly Dictionary<string, ShaderFeatures> shaders = [];
    private readonly List<string> layers = ["Default"];

    /// <summary>The application's package name.</summary>
    public string Identifier => identifier;

    public AssetIndex Assets => assets;

    public IReadOnlyCollection<string> TemplatePaths => templates.Keys;

    internal DigitFont? Digits { get; } = DigitFont.From(assets);

    public Library AddModulesOf(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentModule))))
            ((IContentModule)Activator.CreateInstance(type)!).Register(this);
        return this;
    }

    /// <summary>Declares a template. It is named after the last part of its path.</summary>
    public void Template(string path, Func<Trait[]> traits) =>
        templates.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], traits));

    /// <summary>Declares a scene as its top nodes, each a <see cref="Traits.Child"/>.</summary>
    public void Scene(string name, Func<Trait[]> nodes) => scenes.Add(name, new(nodes));

    public void Controller(string path, Func<Clip[]> states) => controllers.Add(path, new(() => new AnimatorController(states())));

    public void Shader(string name, ShaderFeatures features) => shaders.Add(name, features);

    public void Layer(string name) => layers.Add(name);

    internal Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    internal AnimatorController? FindController(string path) => controllers.GetValueOrDefault(path)?.Value;

    internal Trait[] FindScene(string name) =>
        scenes.GetValueOrDefault(name)?.Value ?? throw new MissingContentException($"scene \"{name}\"");

    internal ShaderFeatures FindShader(string name) =>
        shaders.TryGetValue(name, out var features) ? features : throw new MissingContentException($"shader \"{name}\"");

    internal int FindLayer(string name) =>
        layers.IndexOf(name) is >= 0 and var layer ? layer : throw new MissingContentException($"layer \"{name}\"");
}
