/*
 * Polls for a loaded reward video while a room is under construction and the panel is open, then
 * puts a present box in the panel. The manager's CreateProgress starts the check through
 * SetConstructVideo, and ShowPresent re-arms itself until it shows the box or finds no reason to
 * go on. The played video either finishes the construction through FixHotelUpdate or leads to
 * another check. The pending check is held in video_timer, so a new start stops the former one
 * first.
 */
namespace Hollowfen.Game;

// While the panel is open and enough of a construction is left, a watched video may finish it at once.
public sealed partial class HotelManager
{
    private const int MinRemaining = 180;
    private const int RetrySeconds = 3;
    private static readonly Vector3 PresentPos = new(0.85f, -0.17f, -30);
    private const int PresentAbove = 22000;

    private Timer.TimeData? video_timer;

    /// <summary>The present box of the video offer.</summary>
    public Node? present_video { get; private set; }

    private bool SetConstructVideo()
    {
        if (hotel_data.hotel_update_time == 0 || hotel_inner is null)
            return false;

        // Counted from the saved start: 180 seconds left still gets the offer, 179 does not.
        var remaining = UPDATE_TIME - SecondsSince(hotel_data.hotel_update_time);
        Utils.Log($"Construct reminder_sec= {remaining}");
        if (remaining < MinRemaining)
            return false;

        if (present_video.Exists())
            present_video!.Destroy();
        StopVideoCheck();
        if (!manager.LoadVideo())
            return false;

        video_timer = Timer.Create(Clock.Ticks, 0, ShowPresent);
        return true;
    }

    private void ShowPresent()
    {
        // A check that was due after a failed video finds the panel closed or the room finished.
        if (hotel_inner is null || hotel_data.hotel_update_time == 0 || fix_hotel_udpate)
            return;

        if (manager.load_video.state == Manager.VideoRwd.eState.LOAD_COMPLETED && AdController.IsRewardAdReady())
        {
            present_video = Common.CreatePresentConstructBox(
                hotel_inner, PresentPos, PresentAbove, () => manager.PlayVideo(PlayVideoCompleted, PlayVideoFailed), null);
            // This timer has already fired and no other follows, so polling ends with the box.
            video_timer = null;
            return;
        }

        // Not ready yet: look again in a second, and ask for a load if none is under way.
        video_timer = Timer.Create(Clock.Ticks, 1, ShowPresent);
        if (manager.load_video.state == Manager.VideoRwd.eState.NONE)
            manager.LoadVideo();
    }

    private void PlayVideoCompleted()
    {
        Utils.Log("Hotel : PlayVideoCompleted");
        StopVideoCheck();
        // Moves the saved start back by the whole building time, so the room also counts as
        // finished after a restart.
        FixHotelUpdate(true);
        manager.LoadVideo();
    }

    private void PlayVideoFailed()
    {
        Utils.Log("Hotel : PlayVideoFailed");
        StopVideoCheck();
        manager.LoadVideo();
        video_timer = Timer.Create(Clock.Ticks, RetrySeconds, ShowPresent);
    }

    private void StopVideoCheck()
    {
        Timer.Remove(video_timer);
        video_timer = null;
    }
}
