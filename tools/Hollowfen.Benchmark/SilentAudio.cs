namespace Hollowfen.Benchmark;

/// <summary>A sound device that plays nothing and keeps nothing, so that it costs the frame nothing.</summary>
internal sealed class SilentAudio : IAudioOutput
{
    private int voices;

    public float MasterVolume { get; set; } = 1;

    public int Play(SoundClip clip, float volume, bool loop) => ++voices;

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice)
    {
    }
}
