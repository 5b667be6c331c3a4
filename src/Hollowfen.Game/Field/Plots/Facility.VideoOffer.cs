namespace Hollowfen.Game;

// While a plot is being built on, a present box now and then offers a video that finishes the work at once.
public sealed partial class Facility
{
    private const int FirstCheckSeconds = 3;
    private const int NextCheckSeconds = 2;
    private const int BoxSeconds = 30;
    private const int RestSeconds = 30;
    private static readonly Vector3 BoxPosition = new(0, 0.1f, -5);
    private static readonly Vector3 TutorialBoxPosition = new(0.237f, 0.4f, -5);

    private Node? present_video;
    private Timer.TimeData? present_video_timer;

    /// <summary>Drops the tutorial's box, which finishes the construction without a video.</summary>
    public void SetPresentConstructBox() =>
        present_video = Common.CreatePresentConstructBoxEarly(Node, TutorialBoxPosition, GetBaseOrder() + PresentOrder, HurryConstruct);

    public void RemovePresentBox()
    {
        present_video.OrNull()?.Destroy();
        present_video = null;
    }

    /// <summary>Keeps the box, the construction bar and the worker out of a cut-scene that has taken the plot onto its layer.</summary>
    public void SetDefaultLayer()
    {
        foreach (Node? node in (ReadOnlySpan<Node?>)[present_video, construct_prog?.Node, worker?.Node])
        {
            if (node.Exists())
                Utils.SetLayer(node, Layers.Default);
        }
    }

    private void SetConstructVideo()
    {
        if (state != eState.CONSTRUCT || EventRuns)
            return;
        WithdrawOffer();
        if (manager.LoadVideo())
            ScheduleOffer(FirstCheckSeconds, ShowConstructPresent);
    }

    private void ShowConstructPresent()
    {
        if (manager.load_video.state != Manager.VideoRwd.eState.LOAD_COMPLETED || !AdController.IsRewardAdReady())
        {
            ScheduleOffer(NextCheckSeconds, ShowConstructPresent);
            if (manager.load_video.state == Manager.VideoRwd.eState.NONE)
                manager.LoadVideo();
            return;
        }

        if ((Clock.Ticks - timer[CONSTRUCT_TIMER]) / Clock.TicksPerSecond > CONSTRUCT_TIME)
            return;
        RemovePresentBox();
        present_video = Common.CreatePresentConstructBox(
            Node, BoxPosition, GetBaseOrder() + PresentOrder, () => manager.PlayVideo(PlayVideoCompleted, PlayVideoFailed), VideoCancel);
        ScheduleOffer(BoxSeconds, HideConstructPresent);
    }

    private void HideConstructPresent()
    {
        RemovePresentBox();
        ScheduleOffer(RestSeconds, ShowConstructPresent);
    }

    private void PlayVideoCompleted()
    {
        Utils.Log($"Facility(id={my_id}) PlayVideoCompleted");
        StopOfferTimer();
        HurryConstruct();
        manager.LoadVideo();
    }

    private void PlayVideoFailed()
    {
        Utils.Log($"Facility(id={my_id}) PlayVideoFailed");
        manager.LoadVideo();
        ScheduleOffer(RestSeconds, ShowConstructPresent);
    }

    private void VideoCancel()
    {
        Utils.Log($"Facility(id={my_id}) VideoCancel");
        ScheduleOffer(RestSeconds, ShowConstructPresent);
    }

    // The work may have ended by itself while the prompt was open or the video played. Then there is nothing left to hurry or offer.
    private void HurryConstruct() => construct_prog.OrNull()?.ChangeEndTime(1);

    private void ScheduleOffer(int seconds, Action step)
    {
        StopOfferTimer();
        if (construct_prog.Exists())
            present_video_timer = Timer.Create(Clock.Ticks, seconds, step);
    }

    private void StopOfferTimer()
    {
        Timer.Remove(present_video_timer);
        present_video_timer = null;
    }

    private void WithdrawOffer()
    {
        RemovePresentBox();
        StopOfferTimer();
    }
}
