namespace Hollowfen.Engine;

/// <summary>The host's sound device. Every sound that plays is a voice, known by a number above zero.</summary>
public interface IAudioOutput
{
    /// <summary>Scales every voice, from 0 to 1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Starts a voice and returns its number.</summary>
    int Play(SoundClip clip, float volume, bool loop);

    /// <summary>Does nothing once the voice has ended.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Does nothing once the voice has ended.</summary>
    void Stop(int voice);
}
