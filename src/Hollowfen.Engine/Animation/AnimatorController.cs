namespace Hollowfen.Engine;

/// <summary>A set of states for an <see cref="Animator"/>, each a clip known by its name.</summary>
public sealed class AnimatorController(IReadOnlyList<Clip> states)
{
    private readonly Dictionary<string, Clip> statesByName = states.ToDictionary(clip => clip.Name);

    public IReadOnlyList<Clip> States => states;

    public Clip? Find(string state) => statesByName.GetValueOrDefault(state);
}
