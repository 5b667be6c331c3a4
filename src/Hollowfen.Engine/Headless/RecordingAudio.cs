namespace Hollowfen.Engine;

/// <summary>A sound device that only remembers what it was asked to play.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private const int Remembered = 4096;

    private readonly Queue<string> played = [];
    private readonly Dictionary<int, string> looping = [];
    private int lastVoice;

    public float MasterVolume { get; set; } = 1;

    /// <summary>The names of the latest sounds, oldest first.</summary>
    public IReadOnlyCollection<string> Played => played;

    /// <summary>The names of the looping sounds that have not been stopped.</summary>
    public IReadOnlyCollection<string> Looping => looping.Values;

    public void Forget() => played.Clear();

    public int Play(SoundClip clip, float volume, bool loop)
    {
        if (played.Count == Remembered)
            played.Dequeue();
        played.Enqueue(clip.Name);
        lastVoice++;
        if (loop)
            looping[lastVoice] = clip.Name;
        return lastVoice;
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice) => looping.Remove(voice);
}
