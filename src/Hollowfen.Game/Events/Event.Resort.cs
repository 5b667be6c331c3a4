/*
 * Plays the visit that introduces the resort, then restarts the game on the resort farm.
 * OpenResort gets the sequence and both figures from SetUpVisit, hangs the balloon on the
 * grandfather and enters the steps at absolute seconds. CreateBalloonResort keeps the balloon in
 * bln_rst, and SetBalloonOpenResortSequence reads it there, so the two must run in that order. The
 * last step, at 56.3 s, tears the scene down, records the event and calls ChangeFarm.
 */
using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

// The resort's opening: the grandfather tells of a farm by the sea, and the game moves there.
public sealed partial class Event
{
    /// <summary>Plays the resort's opening, then switches to the resort for good.</summary>
    public void OpenResort()
    {
        var (sequence, figure, old) = SetUpVisit(eState.RESORT);
        bln_rst = CreateBalloonResort(old.Node, BalloonOrder);
        var body = figure.Node;

        // The walk starts at 1 s and lasts 6, so the standing pose is due at 7 s.
        sequence.At(1, body.MoveLocalY(0.26f, 6).Linear());
        sequence.At(7, () => Play(figure, eAnimType._STAY_1_DOWN));
        VisitorAtDoor(sequence, figure, old);
        SetBalloonOpenResortSequence(sequence);
        // The surprise comes 2 s after the balloon starts to close at 44.5 s.
        CloseVisit(sequence, figure, old, surprise: 46.5f);
        sequence.At(54.3f, () => Manager.sound.ToSmallBgm(0, 2));
        sequence.At(56.3f, () =>
        {
            state = eState.NONE;
            DestroySceneParts();
            // The balloon is a child of the grandfather and goes with him in DestroySceneParts, so
            // only the reference is left to clear.
            bln_rst = null;
            RestoreCamera();
            Manager.sound.PlayBgm(Sound.eBgm.FIELD);
            tm.ClearSpecific();
            tm.SetSpecificEnabled(false);
            m.main.FinishEvent();
            data.SetResortEvent();
            // This comes last because it leaves the scene; the event has to be recorded before
            // that.
            ChangeFarm(Data.eFarmType.RESORT);
        });
        seq = sequence;
    }

    /// <summary>The resort's balloon, held closed.</summary>
    public BalloonResort CreateBalloonResort(Node t_parent, int order_in_layer)
    {
        var balloon = Resources.Create("Prefab/op_balloon_resort", t_parent);
        Utils.SetOrderInLayer(balloon, order_in_layer);
        var contents = balloon.Get<Animator>("contents");
        bln_rst = new BalloonResort
        {
            anim = balloon.Get<ClipPlayer>(),
            bg = balloon.Get<Animator>("bg"),
            contents = contents,
            granpa = contents.Node.Get<Animator>("granpa"),
        };
        // At speed 0 the clip stands at its start, so the balloon stays shut until the step at
        // 17.5 s plays it.
        bln_rst.anim.Play("op_appear", 0, 0);
        return bln_rst;
    }

    public void SetBalloonOpenResortSequence(Sequence sequence)
    {
        var balloon = bln_rst!;
        sequence.At(17.5f, () =>
        {
            Utils.Play(balloon.contents, "silo_animals_stay", 1);
            Utils.Play(balloon.granpa, "op_granpa_resort_1", 1);
            balloon.anim.Play("op_appear", 1, 0);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
        });
        sequence.At(21.5f, () =>
        {
            Utils.Play(balloon.bg, "op_resort_bg", 1);
            Utils.Play(balloon.contents, "op_animal_fade_out_all", 1);
            Utils.Play(balloon.granpa, "op_granpa_resort_4", 1);
        });
        // Runs the clip begun at 21.5 s backwards, to undo it before the next one starts at 34.5
        // s.
        sequence.At(28.5f, () => Utils.Reverse(balloon.granpa, "op_granpa_resort_4", 1.5f));
        sequence.At(31.5f, () => Utils.Reverse(balloon.contents, "op_animal_fade_in_out", 1));
        sequence.At(34.5f, () =>
        {
            Utils.Play(balloon.contents, "silo_animals_stay", 1);
            Utils.Play(balloon.granpa, "op_granpa_resort_2", 1);
        });
        sequence.At(39.5f, () => Utils.Play(balloon.granpa, "op_granpa_resort_3", 1));
        sequence.At(44.5f, () =>
        {
            balloon.anim.Play("op_appear", -1, 1);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
        });
    }

    /// <summary>Saves the farm to play and loads the game scene again, through the loading scene.</summary>
    public void ChangeFarm(Data.eFarmType farm)
    {
        // The farm type is set before the load, so that the game scene comes up on the new farm.
        data.SetFarmType(farm);
        LoadingManager.SetNextScene(LoadingManager.eScene.GAME);
    }
}
