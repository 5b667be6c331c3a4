namespace Hollowfen.Engine;

/// <summary>Plays its own clip, and any number of one-shot sounds over it. Everything stops when it is destroyed.</summary>
public sealed class SoundSource : Component
{
    // Ends are reckoned in frame time, so the game behaves the same with and without a sound device.
    private readonly List<(int Id, double End)> voices = [];
    private int clipVoice;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; also changes what is sounding.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var voice in voices)
                Audio.Output.SetVolume(voice.Id, field);
        }
    } = 1;

    /// <summary>Whether the clip or a one-shot sound is still sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return voices.Count > 0;
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip played before.</summary>
    public void Play()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Id == clipVoice)
                StopVoice(i);
        }

        clipVoice = StartVoice(Clip, Loop);
    }

    public void PlayOneShot(SoundClip? clip) => StartVoice(clip, loop: false);

    public void Stop()
    {
        while (voices.Count > 0)
            StopVoice(voices.Count - 1);
    }

    protected override void OnDestroy() => Stop();

    private int StartVoice(SoundClip? clip, bool loop)
    {
        if (clip is null || IsDestroyed)
            return 0;

        ForgetEnded();
        var id = Audio.Output.Play(clip, Volume, loop);
        voices.Add((id, loop ? double.PositiveInfinity : Time.Real + clip.Seconds));
        return id;
    }

    private void StopVoice(int index)
    {
        Audio.Output.Stop(voices[index].Id);
        voices.RemoveAt(index);
    }

    private void ForgetEnded() => voices.RemoveAll(static voice => voice.End <= Time.Real);
}
