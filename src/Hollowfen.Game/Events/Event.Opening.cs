/*
 * Plays the first cut-scene on a single sequence whose steps are entered at absolute seconds.
 * DoOpening moves the scenery to the event layer, builds the cast, balloon, spotlight and skip
 * button, and only then enters the steps that use them. SetBalloonSequence adds the balloon's
 * steps to the same sequence and finds the balloon through bln. The steps at 60.1 s clear the
 * stage, give the camera back and hand over to BeginTutorial, while the grandfather stays on the
 * farm.
 */
using static Hollowfen.Game.PartsController;
using Item = Hollowfen.Game.PartsController.ePartsItem;
using Slot = Hollowfen.Game.PartsController.Parts.eType;

namespace Hollowfen.Game;

// The opening: the farmer arrives with his bag, the grandfather tells how the meadows were fenced off, gives him his hat, and
// hugs him. One time line of 60.1 s, which the skip button speeds up.
public sealed partial class Event
{
    /// <summary>
    /// Sets only the step that opens the balloon. The other steps of SetBalloonSequence have
    /// literal seconds, so they do not follow a change made here.
    /// </summary>
    private const float BalloonStart = 12;
    private const int BalloonOrder = 10000;
    private const float QuestionSeconds = 1.5f;
    private static readonly Vector2 QuestionOffset = new(0.18f, 0.12f);
    private static readonly Vector2 GranpaAfterOpening = new(-0.35f, 1.04f);

    /// <summary>Builds the opening behind the white-out and plays it.</summary>
    public void DoOpening()
    {
        Log.Info("Event.DoOpening 1");
        state = eState.OPENING;
        // The scenery must be on the event layer once the camera is narrowed to that layer, or the
        // farm would drop out of view.
        SetLayer(LAYER_EVENT);
        ShowOnly(LAYER_EVENT);

        // The grandfather comes before the balloon, because the balloon is created as a child of
        // his node.
        CreateGranpa(hat: true);
        var figure = main = SetMain(data.main_type, Node);
        // He starts bareheaded, since he gets the hat from the grandfather at 43.5 s.
        figure.controller.SetHat(eHat.NONE);
        figure.controller.SetItem(Slot.ITEM1, Item.BAG_1);
        SetFigureLayer(figure.Node, LAYER_EVENT);
        Play(figure, eAnimType._WALK_1_UP);
        // This also stores the balloon in bln, which SetBalloonSequence reads while it adds its
        // steps.
        var balloon = CreateBalloon1(granpa!.Node, BalloonOrder, null);
        // Sets sphare, which the ScaleTo calls near the end need while the time line is still
        // being built, not only when it plays.
        CreateHollowedCamera(figure.Node.Position);
        CreateSkip();

        var old = granpa;
        var body = figure.Node;
        var sequence = Tween.Sequence(Node);
        // Enters an action at an absolute second; a null line means that the step runs without
        // logging.
        void Step(float time, string? line, Action action) => sequence.At(time, () =>
        {
            if (line is not null)
                Log.Info(line);
            action();
        });

        sequence.At(0, body.MoveLocalY(0.26f, 1));
        Step(1, "Event.DoOpening 2", () => Play(figure, eAnimType._STAY_1_UP));
        Step(2, "Event.DoOpening 3", () =>
        {
            Manager.sound.PlaySe(Sound.eSe.DOOR);
            ShowGranpa("granpa_1_stay_1_down");
        });
        Step(2, "Event.DoOpening 4", () => SetHat(granpa_hat!, true));
        Step(3, "Event.DoOpening 5", () =>
        {
            Play(old, "granpa_1_walk_1_down");
            Manager.sound.ToSmallBgm(0.3f, 4);
        });
        // A walk is made of separate entries that must agree: this move starts at 3 s and lasts 4,
        // so the standing clip follows at 7 s. If only one of them is changed, he slides while
        // standing or walks on the spot.
        sequence.At(3, old.Node.MoveLocalY(0.6f, 4).Linear());
        Step(7, "Event.DoOpening 6", () => Play(old, "granpa_1_stay_1_down"));
        Step(8, "Event.DoOpening 7", () =>
        {
            Manager.sound.PlayBgm(Sound.eBgm.OPENING);
            Play(figure, eAnimType._STAY_1_SIDE);
            Manager.sound.PlaySe(Sound.eSe.CLICK);
        });
        Step(8, "Event.DoOpening 8", () => figure.controller.SetItem(Slot.ITEM1, Item.BAG_2));
        Step(9, "Event.DoOpening 9", () => Manager.sound.PlaySe(Sound.eSe.CLICK));
        // A negative X scale mirrors the side pose, so he looks the other way. The step at 10 s
        // sets it back to 1, or his later poses would be mirrored too.
        Step(9, null, () => body.LocalScale = body.LocalScale with { X = -1 });
        Step(10, "Event.DoOpening 10", () =>
        {
            Play(figure, eAnimType._STAY_1_UP);
            Manager.sound.PlaySe(Sound.eSe.CLICK);
            Common.CreateQuestion(Node.ToLocal(body.Position + QuestionOffset), QuestionSeconds);
        });
        Step(10, null, () => body.LocalScale = body.LocalScale with { X = 1 });
        Step(10, "Event.DoOpening 11", () => figure.controller.SetItem(Slot.ITEM1, Item.BAG_1));
        // The story shares this sequence, so the skip button speeds it up as well. It ends at 37.5
        // s, 1 s before the fright.
        SetBalloonSequence(sequence);
        Step(38.5f, "Event.DoOpening 12", () =>
        {
            figure.controller.SetItem(Slot.ITEM2, Item.SWEAT);
            figure.controller.SetItem(Slot.ITEM3, Item.SWEAT);
            Play(figure, eAnimType._SUPRISE_1_UP);
            Manager.sound.PlaySe(Sound.eSe.PANIC);
        });
        Step(39.5f, "Event.DoOpening 13", () =>
        {
            figure.controller.SetItem(Slot.ITEM2, Item.NONE);
            figure.controller.SetItem(Slot.ITEM3, Item.NONE);
            Play(figure, eAnimType._STAY_1_UP);
        });
        Step(40.5f, "Event.DoOpening 14", () => Play(old, "granpa_1_walk_1_down"));
        sequence.At(40.5f, old.Node.MoveLocalY(0.5f, 1).Linear());
        Step(41.5f, "Event.DoOpening 15", () => Play(old, "granpa_1_stay_1_down"));
        Step(42.5f, "Event.DoOpening 16", () => Play(old, "granpa_1_give_hat_1_down"));
        // The hat changes heads in one moment: the grandfather's sprite is emptied and the
        // farmer's hat is set, both at 43.5 s, 1 s into the giving clip.
        Step(43.5f, "Event.DoOpening 17", () => granpa_hat!.Sprite = null);
        Step(43.5f, "Event.DoOpening 18", () => figure.controller.SetHat(eHat.TYPE_1));
        Step(44.5f, "Event.DoOpening 19", () => Play(figure, eAnimType._WALK_1_UP));
        // Two moves of 1 s, from 44.5 and 45.5, bring him to the hug at 46.5 s. The one at 47.5
        // takes him back to Y 0.26, where his first walk ended.
        sequence.At(44.5f, body.MoveLocal(new Vector2(0.035f, 0.32f), 1).Linear());
        Step(45.5f, "Event.DoOpening 20", () => Play(old, "granpa_1_hug_1_down"));
        sequence.At(45.5f, body.MoveLocal(new Vector2(0.05f, 0.41f), 1).Linear());
        Step(46.5f, "Event.DoOpening 21", () =>
        {
            Play(figure, eAnimType._HUG_1_UP);
            Manager.sound.PlaySe(Sound.eSe.HUG);
        });
        Step(47.5f, "Event.DoOpening 22", () => Play(figure, eAnimType._WALK_1_UP));
        Step(47.5f, "Event.DoOpening 23", () => Play(old, "granpa_1_stay_1_down"));
        sequence.At(47.5f, body.MoveLocal(new Vector2(0, 0.26f), 1.5f));
        Step(49, "Event.DoOpening 24", () => Play(old, "granpa_1_walk_1_down"));
        sequence.At(49, old.Node.MoveLocalY(0.6f, 1).Linear());
        Step(50, "Event.DoOpening 25", () => Play(old, "granpa_1_stay_1_down"));
        Step(51, "Event.DoOpening 25", () =>
        {
            figure.controller.SetItem(Slot.ITEM1, Item.NONE);
            figure.controller.SetItem(Slot.ITEM3, Item.BAG_1);
        });
        Step(51, "Event.DoOpening 25", () => Play(figure, eAnimType._POSE_1_DOWN));
        Step(51, "Event.DoOpening 25", () => Play(old, "granpa_1_stay_2_down"));
        foreach (float time in (float[])[51, 52, 53, 54])
            Step(time, "Event.DoOpening 25", () => Manager.sound.PlaySe(Sound.eSe.GOOD));
        // The position is read when the step runs, not when it is entered, so the hole centres on
        // where the farmer stands by then.
        Step(55, "Event.DoOpening 25", () => sphare!.Position = new Vector2(0, body.Position.Y + 0.1f));
        Step(55, "Event.DoOpening 25", () => Manager.sound.PlaySe(Sound.eSe.MASK));
        // The hole shrinks from scale 20 to 1 by 56.5 s, rests for 1 s, then closes by 58.1 s. The
        // screen is dark from there to 60.1 s, which hides the clearing of the stage.
        sequence.At(55, sphare!.ScaleTo(1, 1.5f));
        sequence.At(57.5f, sphare!.ScaleTo(0, 0.6f));
        Step(60.1f, "Event.DoOpening 25", () => Play(old, "granpa_1_stay_1_down"));
        Step(60.1f, null, () => old.Node.Place(GranpaAfterOpening, 0));
        Step(60.1f, "Event.DoOpening 25", () =>
        {
            skip.OrNull()?.Node.Destroy();
            skip = null;
        });
        Step(60.1f, "Event.DoOpening 25", () =>
        {
            figure.Node.Destroy();
            main = null;
        });
        Step(60.1f, "Event.DoOpening 25", RestoreCamera);
        Step(60.1f, "Event.DoOpening 25", DestroySpotlight);
        Step(60.1f, null, BeginTutorial);
        sequence.OnComplete(() => Log.Info("Event.DoOpening 100"));
        // Skip and ReleaseSkip change the speed through this field. At SKIP_SPEED 20, the 60.1 s
        // pass in about 3 s.
        seq = sequence;
    }

    /// <summary>The grandfather's story in his balloon, from 12 s to 37.5 s of the opening.</summary>
    public void SetBalloonSequence(Sequence sequence)
    {
        Log.Info("Event.SetBalloonSequence");
        var balloon = bln!;
        var picture = balloon.contents.Node;
        void Say(float time, Sound.eSe se) => sequence.At(time, () => Manager.sound.PlaySe(se));
        void Turn(float time, bool mirrored) => sequence.At(time, () =>
        {
            balloon.granpa_sr.FlipX = mirrored;
            Manager.sound.PlaySe(Sound.eSe.CLICK);
        });
        // x is a target and not a distance, which is why the slides to -0.35 and 0.35 are each
        // followed by one back to 0.
        void Slide(float time, float x, float seconds)
        {
            Say(time, Sound.eSe.SLIDE);
            sequence.At(time, picture.MoveLocalX(x, seconds));
        }

        sequence.At(BalloonStart, () =>
        {
            Log.Info("Event.SetBalloonSequence 1");
            balloon.anim.Play("op_appear", 1, 2);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
        });
        sequence.At(12, () => Utils.Play(balloon.granpa, "op_granpa_1", 1, 2));
        Say(13, Sound.eSe.UP);
        sequence.At(14, () => Utils.Play(balloon.granpa, "op_granpa_2", 1, 2));
        Say(14, Sound.eSe.DOWN);
        sequence.At(15, () => Utils.Play(balloon.contents, "op_animal_fade_in_out", 1));
        foreach (float time in (float[])[15, 15.5f, 16])
            Say(time, Sound.eSe.BYE);
        Turn(16.5f, true);
        Slide(17.5f, -0.35f, 1.5f);
        // Index 1 is the sign of graze_2. It plays once the picture has rested for 1 s: 17.5 + 1.5
        // = 19, then 20. The sign of graze_1 keeps the same gap: 25.5 + 2 = 27.5, then 28.5.
        sequence.At(20, () => balloon.keep_out[1].Play("op_keep_out", 1, 0));
        Say(21, Sound.eSe.KEEPOUT);
        Slide(22, 0, 1.5f);
        Turn(24.5f, false);
        Slide(25.5f, 0.35f, 2);
        sequence.At(28.5f, () => balloon.keep_out[0].Play("op_keep_out", 1, 0));
        Say(29.5f, Sound.eSe.KEEPOUT);
        Slide(30.5f, 0, 2);
        Turn(33.5f, true);
        Turn(34.5f, false);
        sequence.At(35.5f, () => Utils.Play(balloon.granpa, "op_granpa_3", 1, 2));
        Say(36.5f, Sound.eSe.NEGATIVE);
        sequence.At(37.5f, () =>
        {
            Log.Info("Event.SetBalloonSequence 50");
            // The clip that opened the balloon is run backwards to close it.
            balloon.anim.Play("op_appear", -1, 2);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
        });
    }
}
