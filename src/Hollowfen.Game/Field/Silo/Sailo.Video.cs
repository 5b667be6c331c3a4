namespace Hollowfen.Game;

// While the panel is open and the upgrade has a good while to run, a present offers a video that finishes it at once.
public sealed partial class Sailo
{
    private const int VIDEO_MIN_SECONDS = 180;
    private const int VIDEO_RETRY_SECONDS = 1;
    private const int VIDEO_FAILED_SECONDS = 3;
    private const int PresentOrder = 22000;
    /// <summary>In the sky of the panel's yard, left of the silo, where the box lands in sight.</summary>
    private static readonly Vector3 PresentPosition = new(-0.5f, 0.86f, -30);

    internal Node? present_video { get; private set; }
    private Timer.TimeData? video_timer;

    private bool SetConstructVideo()
    {
        if (sailo_data.sailo_update_time == 0 || open is null)
            return false;

        int remaining = UPDATE_TIME - (int)((Clock.Ticks - sailo_data.sailo_update_time) / Clock.TicksPerSecond);
        Utils.Log("Construct reminder_sec= " + remaining);
        if (remaining < VIDEO_MIN_SECONDS)
            return false;

        present_video.OrNull()?.Destroy();
        RemoveOfferTimer();
        if (!manager.LoadVideo())
            return false;
        video_timer = Timer.Create(Clock.Ticks, 0, ShowPresent);
        return true;
    }

    private void ShowPresent()
    {
        // The panel may have closed while a failed video waited to be offered again.
        if (open is null || sailo_data.sailo_update_time == 0 || fix_sailo_udpate)
            return;

        if (manager.load_video.state == Manager.VideoRwd.eState.LOAD_COMPLETED && AdController.IsRewardAdReady())
        {
            present_video = Common.CreatePresentConstructBox(open.anim.Node, PresentPosition, PresentOrder,
                () => manager.PlayVideo(PlayVideoCompleted, PlayVideoFailed), null);
            video_timer = null;
            return;
        }

        video_timer = Timer.Create(Clock.Ticks, VIDEO_RETRY_SECONDS, ShowPresent);
        if (manager.load_video.state == Manager.VideoRwd.eState.NONE)
            manager.LoadVideo();
    }

    private void PlayVideoCompleted()
    {
        Utils.Log("Silo : PlayVideoCompleted");
        RemoveOfferTimer();
        FixSailoUpdate(true);
        manager.LoadVideo();
    }

    private void PlayVideoFailed()
    {
        Utils.Log("Silo : PlayVideoFailed");
        RemoveOfferTimer();
        manager.LoadVideo();
        video_timer = Timer.Create(Clock.Ticks, VIDEO_FAILED_SECONDS, ShowPresent);
    }

    private void RemoveOfferTimer()
    {
        Timer.Remove(video_timer);
        video_timer = null;
    }
}
