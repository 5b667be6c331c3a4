/*
 * Tests which sound effects are let through, how the music fades and how a volume slider maps a
 * tap to a volume. All of it goes through Manager.sound, whose audio sources hold the resulting
 * volumes.
 */
namespace Hollowfen.Tests;

public sealed class SoundTests : ShellFixture
{
    private static float MusicVolume => Manager.sound.audioSource[Sound.BGM_INDEX].Volume;

    [Fact]
    public void PickUpAndFeedingSoundsAreDroppedWhileTheirSourcesAreBusy()
    {
        Farm.Host.Audio.Forget();
        for (var i = 0; i < 3; i++)
        {
            Manager.sound.PlayGet();
            Manager.sound.PlayEat();
        }

        // No frame passes between the calls, so nothing finishes: two pick-up sounds and one
        // feeding sound fit, and the rest are dropped.
        Assert.Equal(["sound/se/get", "sound/se/eat", "sound/se/get"], Farm.Host.Audio.Played);
    }

    [Fact]
    public void AFadeStartsFromTheVolumeOfTheMomentAndSettingTheVolumeEndsIt()
    {
        Manager.sound.ToSmallBgm(0, 2);
        Farm.Wait(1);
        Manager.sound.SetVolumeBgm(0.5f);
        Farm.Wait(2);
        Assert.Equal(0.5f, MusicVolume);

        Manager.sound.ToSmallBgm(0.1f, 2);
        Farm.Wait(1);
        // Halfway through the time, three quarters of the way is done: 0.5 - 0.75 * 0.4 = 0.2.
        Assert.Equal(0.2f, MusicVolume, 1e-3f);
    }

    [Theory]
    [InlineData(0.28f, 0.8f, 0.36f)]
    [InlineData(-0.7f, 0, -0.6f)]
    public void ASliderSetsItsVolumeInTenths(float x, float volume, float knob)
    {
        var panel = Resources.Create("Prefab/volume_panel");
        panel.Get<SoundManager>().Init();
        Farm.Host.Tap(panel.Child("volume_1").Position with { X = x });

        Assert.Equal([1, volume, volume, volume], Manager.sound.audioSource.Select(source => source.Volume));
        // The knob snaps to its tenth: -0.6 + 0.8 * 1.2 = 0.36.
        Assert.Equal(knob, panel.Child("volume_1/button").LocalX);
    }
}
