using Microsoft.Xna.Framework.Audio;

namespace Hollowfen.Desktop;

/// <summary>One playing sound. It streams from its file, so even music holds only about a second in memory.</summary>
internal sealed class Voice(int number, SoundClip clip, int startedOn, WaveReader wave, bool loop) : IDisposable
{
    private const int QueuedPieces = 4;

    private static readonly byte[] Piece = new byte[48 * 1024];

    private readonly DynamicSoundEffectInstance output = new(wave.SampleRate, (AudioChannels)wave.Channels);

    public int Number => number;

    public bool Loops => loop;

    public SoundClip Clip => clip;

    /// <summary>The speakers' frame on which it was started.</summary>
    public int StartedOn => startedOn;

    /// <summary>Before the master volume.</summary>
    public float Volume { get; set; }

    /// <summary>Keeps the sound supplied and playing. Returns false once it has been heard to the end.</summary>
    public bool Update(float masterVolume)
    {
        while (output.PendingBufferCount < QueuedPieces && wave.Read(Piece, loop) is > 0 and var length)
            output.SubmitBuffer(Piece, 0, length);

        if (output.PendingBufferCount == 0)
            return false;

        output.Volume = Math.Clamp(Volume * masterVolume, 0, 1);
        if (output.State == SoundState.Stopped)
            output.Play();
        else if (output.State == SoundState.Paused)
            output.Resume();

        return true;
    }

    /// <summary>Holds the sound until the next <see cref="Update"/>.</summary>
    public void Pause()
    {
        if (output.State == SoundState.Playing)
            output.Pause();
    }

    public void Dispose()
    {
        output.Dispose();
        wave.Dispose();
    }
}
