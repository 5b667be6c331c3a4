/*
 * Plays sounds as numbered voices. Play creates a voice or joins a recent one and returns its
 * number, which SetVolume and Stop take later. Nothing is heard until Update, which must run once
 * a frame: it advances the frame count that echoes are judged by, sets the levels, refills the
 * buffers and disposes of finished voices. Without a device the numbers are still given out, but
 * no voices exist behind them.
 */
using Microsoft.Xna.Framework.Audio;

namespace Hollowfen.Desktop;

/// <summary>The sound device. Where there is none, the game plays on in silence.</summary>
internal sealed class Speakers(AssetIndex assets) : IAudioOutput, IDisposable
{
    private const int MaxVoices = 32;

    private readonly List<Voice> voices = [];
    private bool hasDevice = true;
    private int lastNumber;
    private int frame;

    public float MasterVolume { get; set; } = 1;

    public int Play(SoundClip clip, float volume, bool loop)
    {
        // A voice started on frame 10 is joined on frames 10 and 11. Both callers then hold the
        // same number, at the louder of the two volumes, and a Stop from either ends it.
        if (!loop && FindEcho(clip) is { } echo)
        {
            echo.Volume = Math.Max(echo.Volume, volume);
            return echo.Number;
        }

        // The number advances even when no voice comes of it. Find then returns null for it, and
        // SetVolume and Stop do nothing.
        lastNumber++;
        if (!hasDevice)
            return lastNumber;

        // Voices are added at the end, so the first one that does not loop is the oldest effect.
        // Loops are passed over, which keeps music from being cut off.
        if (voices.Count >= MaxVoices && voices.Find(voice => !voice.Loops) is { } oldest)
            Remove(oldest);

        try
        {
            SoundEffect.Initialize();
            voices.Add(new Voice(lastNumber, clip, frame, new WaveReader(assets.PathOf(clip)), loop) { Volume = volume });
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            // Lasts for the rest of the run, so the device is not tried again at every sound.
            hasDevice = false;
            Log.Warning("There is no sound device, so the game is silent.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not play {clip.Name}: {exception.Message}");
        }

        return lastNumber;
    }

    public void SetVolume(int voice, float volume) => Find(voice)?.Volume = volume;

    public void Stop(int voice)
    {
        if (Find(voice) is { } found)
            Remove(found);
    }

    /// <summary>Starts the frame's new voices, feeds the playing ones and drops those that have ended.</summary>
    public void Update()
    {
        frame++;
        var effects = 0;
        foreach (var voice in voices)
        {
            if (!voice.Loops)
                effects++;
        }

        // Loops are neither counted nor turned down. Twelve effects, for example, each get sqrt(3
        // / 12) = 0.5 of the master volume.
        var effectVolume = MasterVolume * EffectMix.Share(effects);
        // Runs backwards because Remove shortens the list during the loop.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.Update(voice.Loops ? MasterVolume : effectVolume))
                Remove(voice);
        }
    }

    /// <summary>Holds every voice until the next <see cref="Update"/>.</summary>
    public void Pause() => voices.ForEach(voice => voice.Pause());

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        voices.Clear();
    }

    private Voice? FindEcho(SoundClip clip)
    {
        foreach (var voice in voices)
        {
            if (!voice.Loops && voice.Clip == clip && EffectMix.IsEcho(voice.StartedOn, frame))
                return voice;
        }

        return null;
    }

    private Voice? Find(int number)
    {
        foreach (var voice in voices)
        {
            if (voice.Number == number)
                return voice;
        }

        return null;
    }

    private void Remove(Voice voice)
    {
        voices.Remove(voice);
        voice.Dispose();
    }
}
