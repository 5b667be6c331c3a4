/*
 * Offers the video card for an uncollected kind and handles the outcome of the video. SetMovieBg
 * wires the play button according to whether a video is ready; MovieStart closes the card and
 * plays it, and one of the two callbacks follows. Both callbacks load the next video, and success
 * also saves the hint and taps the entry again.
 */
namespace Hollowfen.Game;

// A kind not yet collected keeps its conditions secret until a video has been watched for the hint.
public sealed partial class Album
{
    private const float FaintAlpha = 0.2f;

    private void SetMovieBg(TouchEvent entry)
    {
        Node popup = movie_bg = pop_up_obj = Resources.Create("Prefab/album_movie", entry.Node);
        var wall = popup.Get<SpriteRenderer>("black_wall");
        wall.Node.LocalScale = new Vector2(DimScale, DimScale);
        wall.Node.LocalZ = 1;
        wall.Color = Color.Black.WithAlpha(DimAlpha);
        // ResetBG switches them on again when it finds movie_bg still there.
        SetScrollersEnabled(false);

        var on = popup.Get<TouchEvent>("On");
        var onClips = on.Node.Get<ClipPlayer>();
        if (manager.load_video.state == Manager.VideoRwd.eState.LOAD_COMPLETED && AdController.IsRewardAdReady())
        {
            on.ClickDown.Add(() =>
            {
                Utils.Play(onClips, "PushIcon", 1, 0);
                Manager.sound.ClickSound();
            });
            on.ClickUp.Add(() => MovieStart(entry));
        }
        else
        {
            on.Node.Get<SpriteRenderer>("contents/sprite").Alpha = FaintAlpha;
            on.ClickDown.Add(() => Utils.Play(onClips, "PushIconDeny", 1, 0));
            on.ClickUp.Add(() =>
            {
                Manager.sound.PlaySe(Sound.eSe.BEEP);
                // A load is started just from the idle state, so repeated taps do not start
                // another on top of one under way.
                if (manager.load_video.state == Manager.VideoRwd.eState.NONE)
                    manager.LoadVideo();
            });
        }

        var cancel = popup.Get<TouchEvent>("Cancel");
        cancel.ClickDown.Add(() =>
        {
            Utils.Play(cancel.Node.Get<ClipPlayer>(), "PushIcon", 1, 0);
            CancelSE();
        });
        cancel.ClickUp.Add(ResetBG);
    }

    private void MovieStart(TouchEvent entry)
    {
        (prev_type, prev_id) = (-1, -1);
        ResetBG();
        (int section, int kind) = (entry.param.value1, entry.param.value2);
        manager.PlayVideo(() => PlayVideoCompleted(entry, section, kind), PlayVideoFailed);
        SetScrollersEnabled(true);
    }

    /// <summary>The hint is kept even when the book was closed while the video played; an open book shows it at once.</summary>
    private void PlayVideoCompleted(TouchEvent entry, int section, int kind)
    {
        Utils.Log("Album: PlayVideoCompleted");
        Saved.SetWatchedVideo(Data.YES, section, kind);
        // The flag saved above now leads OpenPopUp to the conditions instead of this card. An
        // entry that went with a closed or rebuilt book is skipped.
        if (Manager.office.menu?.album is { } album && album.Exists() && entry.Exists())
            album.TouchAlbumCharacter(entry);
        manager.LoadVideo();
    }

    /// <summary>
    /// Nothing is saved, so the next tap on the kind offers the video again.
    /// </summary>
    private void PlayVideoFailed()
    {
        Utils.Log("Album: PlayVideoFailed");
        manager.LoadVideo();
    }

    private void SetScrollersEnabled(bool on)
    {
        foreach (ContentsScroller scroller in contents_scroller)
            scroller.SetTouchEventEnabled(on);
    }
}
