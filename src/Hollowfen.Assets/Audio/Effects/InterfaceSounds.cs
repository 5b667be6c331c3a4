/*
 * Pairs the name of each interface sound with a function that synthesises it, often by laying one
 * small sound over another at a start time in seconds and a gain. Nothing is computed until
 * SoundEffect.Render calls that function, which also evens out the loudness. Pop supplies the
 * bending blips here and is shared with RewardSounds.
 */
using static Hollowfen.Assets.Audio.Instruments;
using static Hollowfen.Assets.Audio.Synth;

namespace Hollowfen.Assets.Audio;

/// <summary>Buttons, panels and the board: wood and paper, short and soft.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The name becomes the WAV file's name under se/, so it must differ from those in the other
    /// effect lists.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("click", () => Pop(620, 900).With(WoodBlock(1050), 0, 0.35), Trim: -4),
        new("cancel", () => Pop(700, 560).With(Pop(500, 370), 0.07), Trim: -4),
        new("beep", () => Repeat(2, 0.13, n => Tone(0.1, [233 - n * 25], [1, 0.4, 0.5, 0.15, 0.15]).Fade(0.008, 0.04)), Trim: -2),
        new("album", () => Noise(0.2, [900, 1800, 3400]).Shape(0, 0.4, 1, 0).With(Brush(), 0.17, 0.7).With(Drum(190), 0.19, 0.4), Trim: -3),
        new("balloon", () => Pop(330, 760).With(Pop(660, 1180), 0.05, 0.5).Room(0.12), Trim: -3),
        new("good", () => Run(Chime, 0.1, "G5 D6").With(Run(Marimba, 0.1, "B4 G5"), 0, 0.6).Room()),
        new("full", () => Run(Marimba, 0.07, "D5 G5 B5").With(Run(Chime, 0, "D6"), 0.21, 0.6).Room(), Trim: -2),
        new("dice", () => WoodBlock(880).With(WoodBlock(390), 0, 0.7).With(WoodBlock(1240), 0.028, 0.4), Trim: -3),
    ];

    /// <summary>A round blip that bends from one pitch to another.</summary>
    public static Wave Pop(double from, double to) => Tone(0.11, [from, to, to], [1, 0.12]).Decay(0.003);
}
