/*
 * Turns presses and drags on two knobs into volumes for the sound sources. Init must run first, as
 * it fetches the sound object and the knobs and reads the starting values from the sources. Each
 * move then stores a value in pos_x, from which knob, gauge and sources are set.
 */
namespace Hollowfen.Game;

/// <summary>The volume panel: slider 0 for the music, slider 1 for the effects. What it sets lasts until the scene is reloaded.</summary>
public sealed class SoundManager : Component
{
    public const float POS_X = 0.6f;

    private const int SliderCount = 2;

    private static readonly float[] tBUTTON_POS = [-0.6f, -0.48f, -0.36f, -0.24f, -0.12f, 0, 0.12f, 0.24f, 0.36f, 0.48f, 0.6f];

    private readonly SpriteRenderer[] b_sr = new SpriteRenderer[SliderCount];
    private readonly float[] pos_x = new float[SliderCount];
    private Sound sd = null!;

    public void Init()
    {
        sd = Manager.sound;
        for (var i = 0; i < SliderCount; i++)
        {
            b_sr[i] = Node.Get<SpriteRenderer>("volume_" + i + "/button");
            // The slider number doubles as a source index, so source 1 speaks for all the effect
            // sources.
            pos_x[i] = sd.audioSource[i].Volume;
            PlaceKnob(i);
            SetBgmVolumeBar(i);
        }

        var backdrop = Node.Get<SpriteRenderer>("black_bg");
        backdrop.Node.LocalScale = new Vector2(50);
        backdrop.Color = Color.Black.WithAlpha(0.3f);
    }

    public void SliderDown(int i) => SliderMove(i);

    public void SliderMove(int i)
    {
        // Goes first, because the gauge and the sources read the pos_x it stores.
        SetButtonPos(i);
        SetBgmVolumeBar(i);
        SetSoundVolume(i);
    }

    /// <summary>Takes a slider's value from the pointer, in tenths.</summary>
    public void SetButtonPos(int i)
    {
        var x = Math.Clamp(Node.ToLocal(Camera.Main.Pointer).X, -POS_X, POS_X);
        // Pointer 0.24 gives 7.4, rounds to 7 and stores 0.7; at 0.6 the result 1.1 is clamped to
        // 1.
        pos_x[i] = Math.Clamp(MathF.Round((x + 0.5f) * 10) / 10, 0, 1);
        PlaceKnob(i);
    }

    public void SetBgmVolumeBar(int i) => Utils.Play(Node.Get<ClipPlayer>("volume_" + i), "volume_gauge", 0, pos_x[i]);

    public void SetSoundVolume(int i)
    {
        foreach (var source in i == 0 ? sd.audioSource[..Sound.PLAYONESHOT_START] : sd.audioSource[Sound.PLAYONESHOT_START..])
            source.Volume = pos_x[i];
    }

    /// <summary>
    /// Rounds before the cast, which would otherwise cut 6.9999 to 6; pos_x must stay within 0 to 1
    /// to index the eleven positions.
    /// </summary>
    private void PlaceKnob(int i) => b_sr[i].Node.Place(new Vector2(tBUTTON_POS[(int)MathF.Round(pos_x[i] * 10)], 0), 0);
}
