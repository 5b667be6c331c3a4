/*
 * Follows the hub through a farm switch, a restart and the back key. The switch sets the farm type
 * first and then asks for the next scene, and the new farm's music loops once loading is over.
 */
namespace Hollowfen.Tests;

public sealed class HubTests : ShellFixture
{
    [Fact]
    public void AFarmSwitchStandsOnTheLoadingSceneForASecondAndSurvivesARestart()
    {
        Assert.Contains("sound/bgm_1", Farm.Host.Audio.Looping);
        Manager.GetData().SetFarmType(Data.eFarmType.RESORT);
        LoadingManager.SetNextScene(LoadingManager.eScene.GAME);
        // Still loading at 0.95 seconds, done by 1.15.
        Farm.Wait(0.95);
        Assert.Equal("load", Scene.Name);

        Farm.Wait(0.2);
        Assert.Equal(["sound/bgm_4"], Farm.Host.Audio.Looping);

        Farm.Restart();
        Assert.Equal(Manager.SetCameraColor(Data.eFarmType.RESORT), Camera.Main.Background);
    }

    [Fact]
    public void TheBackKeyQuitsWhenNothingIsOpen()
    {
        Farm.Back();
        Assert.True(Farm.Host.System.QuitRequested);
    }
}
