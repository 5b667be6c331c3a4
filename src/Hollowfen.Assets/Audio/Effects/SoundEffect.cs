namespace Hollowfen.Assets.Audio;

/// <summary>The recipe of one effect. What is heard all day long gets a <paramref name="Trim"/> of a few decibels below the rest.</summary>
internal sealed record SoundEffect(string Name, Func<Wave> Make, double Trim = 0)
{
    private const double Decibels = -17;
    private const double Ceiling = 0.7;

    /// <summary>About as long as the ear takes to judge the loudness of a short sound.</summary>
    private const double ListeningSeconds = 0.1;

    public static IEnumerable<SoundEffect> All =>
        [.. InterfaceSounds.All, .. RewardSounds.All, .. FarmSounds.All, .. AnimalSounds.All, .. StorySounds.All];

    /// <summary>The finished effect: free of rumble, starting and ending at rest, and as loud as the others.</summary>
    public Wave Render()
    {
        Wave wave = Make().With(new Wave(ListeningSeconds)).HighPass(60).Trim().Fade(0.001, 0.015);
        double gain = Math.Pow(10, (Decibels + Trim) / 20) / wave.Loudness(ListeningSeconds);
        return wave.Gain(Math.Min(gain, Ceiling / wave.Peak));
    }
}
