namespace Hollowfen.Engine;

/// <summary>The listener: what all sound sources share.</summary>
public static class Audio
{
    /// <summary>From 0 (mute) to 1.</summary>
    public static float MasterVolume
    {
        get => Output.MasterVolume;
        set => Output.MasterVolume = value;
    }

    internal static IAudioOutput Output => World.Current.Host.Audio;
}
