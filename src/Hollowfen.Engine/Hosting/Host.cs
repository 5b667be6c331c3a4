namespace Hollowfen.Engine;

/// <summary>Everything that a <see cref="World"/> takes from outside.</summary>
public sealed record Host(IWallClock Clock, Random Random, IAudioOutput Audio, ISystemServices System, PreferenceStore Preferences)
{
    /// <summary>Further services, which the game finds by type through <see cref="App.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
