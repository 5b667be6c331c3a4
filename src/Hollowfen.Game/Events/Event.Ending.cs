/*
 * Builds the ending as one tween sequence of about 65 seconds, with steps placed at absolute times
 * from its start. Ending sets the stage through SetUpVisit and makes both balloons; VisitorAtDoor,
 * the two balloon methods and CloseVisit then each add their stretch to the same sequence. Code in
 * lambdas runs when its time comes, but tweens are created and positions captured while the
 * sequence is being built, so figures, balloons and spotlight must exist by then. The last step
 * puts the game back in order and records the ending.
 */
using static Hollowfen.Game.PartsController;

namespace Hollowfen.Game;

// The ending: the grandfather comes out once more, the fences come down, the animals come home, and he weeps in the farmer's arms.
public sealed partial class Event
{
    private static readonly Vector2 FigureAtDoor = new(0, 1.18f);
    /// <summary>
    /// Added to an intruder's own resting place, so each moves half a unit left and half a unit up
    /// from where it stood.
    /// </summary>
    private static readonly Vector2 IntruderLeaves = new(-0.5f, 0.5f);

    /// <summary>Plays the ending once; the office menu decides when it is due.</summary>
    public void Ending()
    {
        var (sequence, figure, old) = SetUpVisit(eState.ENDING);
        // Both balloons must be in their fields before SetBalloonEnding1Sequence and
        // SetBalloonSequenceEd are called, since those read them while adding their steps.
        bln = CreateBalloon1(old.Node, BalloonOrder, null);
        bln2 = CreateBalloonEd(old.Node, BalloonOrder);
        var body = figure.Node;

        // The walk starts at 1 and lasts 6 seconds, so it ends at 7, just when the standing pose
        // begins. The farmer's later walks are paired with poses in the same way: a changed
        // duration needs the next time changed too.
        sequence.At(1, body.MoveLocalY(0.26f, 6).Linear());
        sequence.At(7, () => Play(figure, eAnimType._STAY_1_DOWN));
        VisitorAtDoor(sequence, figure, old);
        SetBalloonEnding1Sequence(sequence);
        sequence.At(31.4f, () =>
        {
            Play(old, "granpa_1_crying_1_down");
            Manager.sound.PlaySe(Sound.eSe.UP);
        });
        // Two legs, 34.4 to 35.4 and 35.4 to 35.9, bring him to the grandfather as the hug starts.
        // Two seconds later he backs away, still facing up, to the place where his first walk
        // ended.
        sequence.At(34.4f, () => Play(figure, eAnimType._WALK_1_UP));
        sequence.At(34.4f, body.MoveLocal(new Vector2(0.035f, 0.4f), 1).Linear());
        sequence.At(35.4f, body.MoveLocal(new Vector2(0.05f, 0.46f), 0.5f).Linear());
        sequence.At(35.9f, () =>
        {
            Play(figure, eAnimType._HUG_1_UP);
            Manager.sound.PlaySe(Sound.eSe.HUG);
        });
        sequence.At(37.9f, () => Play(figure, eAnimType._WALK_1_UP));
        sequence.At(37.9f, body.MoveLocal(new Vector2(0, 0.26f), 1.5f));
        sequence.At(39.4f, () => Play(figure, eAnimType._STAY_1_UP));
        sequence.At(40.4f, () => Play(old, "granpa_1_stay_1_down"));
        sequence.At(41.4f, () => Play(old, "granpa_1_stay_2_down"));
        sequence.At(43.4f, () =>
        {
            Manager.sound.PlaySe(Sound.eSe.CLICK);
            Common.CreateQuestion(Node.ToLocal(body.Position + QuestionOffset), QuestionSeconds);
        });
        sequence.At(44.4f, () => Play(old, "granpa_1_stay_1_down"));
        SetBalloonSequenceEd(sequence);
        CloseVisit(sequence, figure, old, surprise: 54.4f);
        sequence.At(62.2f, () => Manager.sound.ToSmallBgm(0, 2));
        sequence.At(65.2f, () =>
        {
            // The ending is recorded here, in the last step, and not when it starts. The skip
            // button may be gone already, hence OrNull.
            state = eState.NONE;
            data.SetEnding();
            skip.OrNull()?.Node.Destroy();
            skip = null;
            DestroySpotlight();
            DestroySceneParts();
            bln = null;
            bln2 = null;
            RestoreCamera();
            tm.SetSpecificEnabled(false);
            m.main.FinishEvent();
            Manager.sound.SetVolumeBgm(1);
            Manager.sound.PlayBgm(Sound.eBgm.FIELD);
        });
        seq = sequence;
    }

    /// <summary>The ending's balloon, held closed, with its marks and its new animals shrunk to nothing.</summary>
    public BalloonEd CreateBalloonEd(Node t_parent, int order_in_layer)
    {
        var balloon = Resources.Create("Prefab/op_balloon_ending", t_parent);
        RaiseOrders(balloon, order_in_layer);
        bln2 = new BalloonEd
        {
            anim = balloon.Get<ClipPlayer>(),
            dev = balloon.Get<Animator>("contents/dev"),
            lv99 = balloon.Get<SpriteRenderer>("contents/level"),
            achievement = balloon.Get<SpriteRenderer>("contents/achievement"),
        };
        bln2.dev.Node.LocalScale = Vector2.Zero;
        Utils.Play(bln2.dev, "op_dev", 1);
        for (int n = 1; n <= 2; n++)
        {
            bln2.add_animal[n - 1] = balloon.Get<SpriteRenderer>($"contents/add_animal_{n}");
            bln2.add_animal[n - 1].Node.LocalScale = Vector2.Zero;
        }

        bln2.lv99.Node.LocalScale = Vector2.Zero;
        bln2.achievement.Node.LocalScale = Vector2.Zero;
        // Speed 0 at position 0 holds the clip on its first, closed frame. The same clip later
        // opens the balloon with speed 1 from 0 and closes it with speed -1 from 1.
        bln2.anim.Play("op_appear", 0, 0);
        return bln2;
    }

    /// <summary>The story balloon once more, but now the fences come down and the animals return.</summary>
    public void SetBalloonEnding1Sequence(Sequence sequence)
    {
        var balloon = bln!;
        var picture = balloon.contents.Node;
        // The resting places are read now, before a tween has moved an intruder, so that Unfence
        // can aim at fixed points.
        var intruders = balloon.enemy.Select(enemy => enemy.Node.LocalPosition).ToArray();
        void Say(float time, Sound.eSe se) => sequence.At(time, () => Manager.sound.PlaySe(se));
        void Slide(float time, float x, float seconds)
        {
            Say(time, Sound.eSe.SLIDE);
            sequence.At(time, picture.MoveLocalX(x, seconds));
        }

        // Clears one meadow: the fence clip runs backwards from its end while the intruder leaves
        // within 0.3 seconds. The sounds are placed apart by the Say calls below, so shifting a
        // meadow means shifting those as well.
        void Unfence(float time, int meadow)
        {
            sequence.At(time, () => balloon.keep_out[meadow].Play("op_keep_out", -1, 1));
            sequence.At(time, balloon.enemy[meadow].Node.MoveLocal(intruders[meadow] + IntruderLeaves, 0.3f));
        }

        sequence.At(17.5f, () =>
        {
            // Speed 0 at position 1 freezes the fences, and below them the animals, at the end of
            // their clips. The balloon thus opens on the state that later steps play backwards.
            foreach (ClipPlayer fence in balloon.keep_out)
                fence.Play("op_keep_out", 0, 1);
            Utils.Play(balloon.contents, "op_animal_fade_in_out", 0, 1);
            balloon.anim.Play("op_appear", 1, 0);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
            Utils.Play(balloon.granpa, data.main_type == Data.eMainType.MAIN_2 ? "op_granpa_girl" : "op_granpa_boy", 1);
        });
        Say(18.5f, Sound.eSe.UP);
        // Each slide ends 0.2 seconds before its meadow opens: 20.5 plus 0.5 gives 21 for meadow 1
        // at 21.2, and 22.4 plus 1 gives 23.4 for meadow 0 at 23.6.
        Slide(20.5f, -0.35f, 0.5f);
        Unfence(21.2f, 1);
        Say(21.5f, Sound.eSe.MASK);
        Say(21.5f, Sound.eSe.KEEPOUT);
        Slide(22.4f, 0.35f, 1);
        Unfence(23.6f, 0);
        Say(23.6f, Sound.eSe.KEEPOUT);
        Say(23.9f, Sound.eSe.MASK);
        Slide(24.8f, 0, 0.5f);
        sequence.At(25.8f, () => Utils.Reverse(balloon.contents, "op_animal_fade_in_out", 1.5f));
        foreach (float time in (float[])[25.8f, 26.1f, 26.4f])
            Say(time, Sound.eSe.BYE);
        sequence.At(29.4f, () =>
        {
            balloon.anim.Play("op_appear", -1, 1);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
        });
    }

    /// <summary>The ending's balloon: the top level, the trophy, and the new animals that come out of the worker's screen.</summary>
    public void SetBalloonSequenceEd(Sequence sequence)
    {
        var balloon = bln2!;
        // The homes must be read before the loop below moves the animals onto the worker; read
        // afterwards, they would equal his place and the animals would not travel.
        var homes = balloon.add_animal.Select(animal => animal.Node.LocalPosition).ToArray();
        foreach (SpriteRenderer animal in balloon.add_animal)
            animal.Node.LocalPosition = balloon.dev.Node.LocalPosition;
        void Say(float time, Sound.eSe se) => sequence.At(time, () => Manager.sound.PlaySe(se));

        sequence.At(44.4f, () =>
        {
            balloon.anim.Play("op_appear", 1, 0);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
        });
        sequence.At(45.4f, balloon.lv99.Node.ScaleTo(1, 0.1f));
        Say(45.5f, Sound.eSe.MASK);
        sequence.At(46.5f, balloon.achievement.Node.ScaleTo(1, 0.1f));
        Say(46.6f, Sound.eSe.MASK);
        sequence.At(48.6f, balloon.lv99.Node.ScaleTo(0, 0.1f));
        sequence.At(48.6f, balloon.achievement.Node.ScaleTo(0, 0.1f));
        sequence.At(48.7f, () => Utils.Play(balloon.dev, "op_dev", 1));
        sequence.At(48.7f, balloon.dev.Node.ScaleTo(1, 0.1f));
        Say(48.8f, Sound.eSe.KEYBOARD);
        foreach (var (i, start) in ((float[])[49.8f, 51.1f]).Index())
        {
            // Each animal travels and grows in the same 0.3 seconds, the first from 49.8 to 50.1
            // and the second from 51.1 to 51.4, and its sound falls on the arrival.
            var animal = balloon.add_animal[i].Node;
            sequence.At(start, animal.MoveLocal(homes[i], 0.3f));
            sequence.At(start, animal.ScaleTo(1, 0.3f));
            Say(start + 0.3f, Sound.eSe.KEEPOUT);
        }

        Say(51.1f, Sound.eSe.KEYBOARD);
        sequence.At(54.4f, () =>
        {
            balloon.anim.Play("op_appear", -1, 1);
            Manager.sound.PlaySe(Sound.eSe.BALLOON);
        });
    }

    /// <summary>What the ending and the resort's opening share at their start: the farm on the story's layer, the farmer's stand-in
    /// coming down from the door, the grandfather behind it, the spotlight open and the skip button.</summary>
    private (Sequence Sequence, Main Figure, Animator Granpa) SetUpVisit(eState scene)
    {
        state = scene;
        tm.SetSpecificEnabled(true);
        SetLayer(LAYER_EVENT);
        ShowOnly(LAYER_EVENT);
        CreateGranpa(hat: false);
        var figure = main = SetMain(data.main_type, Node);
        figure.Node.LocalPosition = FigureAtDoor;
        SetFigureLayer(figure.Node, LAYER_EVENT);
        Play(figure, eAnimType._WALK_1_DOWN);
        return (Tween.Sequence(Node), figure, granpa!);
    }

    /// <summary>The visit's first seventeen seconds, which the ending and the resort's opening share.</summary>
    private void VisitorAtDoor(Sequence sequence, Main figure, Animator old)
    {
        CreateHollowedCamera(figure.Node.Position);
        CreateSkip();
        seq = sequence;
        sequence.At(0, () => Manager.sound.ToSmallBgm(0, 2));
        sequence.At(1, () =>
        {
            Manager.sound.SetVolumeBgm(1);
            Manager.sound.PlayBgm(Sound.eBgm.OPENING);
        });
        sequence.At(7.5f, () =>
        {
            Manager.sound.PlaySe(Sound.eSe.DOOR);
            ShowGranpa("granpa_1_stay_1_down");
        });
        sequence.At(8, () => Play(figure, eAnimType._STAY_1_UP));
        sequence.At(8.5f, () =>
        {
            Play(old, "granpa_1_walk_1_down");
            Manager.sound.ToSmallBgm(0.3f, 4);
        });
        sequence.At(8.5f, old.Node.MoveLocalY(0.6f, 4).Linear());
        sequence.At(12.5f, () => Play(old, "granpa_1_stay_1_down"));
        sequence.At(13.5f, () =>
        {
            Play(old, "granpa_1_stay_1_side");
            Manager.sound.PlaySe(Sound.eSe.CLICK);
        });
        sequence.At(14.5f, () =>
        {
            Manager.sound.PlaySe(Sound.eSe.CLICK);
            // A negative X scale mirrors the side picture, so he looks the other way without
            // another clip. The step at 15.5 sets it back to 1, or his later pictures would stay
            // mirrored.
            old.Node.LocalScale = old.Node.LocalScale with { X = -1 };
        });
        sequence.At(15.5f, () =>
        {
            Play(old, "granpa_1_stay_1_down");
            Manager.sound.PlaySe(Sound.eSe.CLICK);
            Common.CreateQuestion(Node.ToLocal(figure.Node.Position + QuestionOffset), QuestionSeconds);
            old.Node.LocalScale = old.Node.LocalScale with { X = 1 };
        });
    }

    /// <summary>The farmer is startled, strikes his pose, and the spotlight closes on him.</summary>
    private void CloseVisit(Sequence sequence, Main figure, Animator old, float surprise)
    {
        // The surprise argument is a time on the sequence, and the rest counts from it. With 54.4
        // the pose comes at 57.4, the spotlight starts to close at 59.4 and is shut at 62.2, when
        // Ending begins to fade the music.
        var body = figure.Node;
        sequence.At(surprise, () =>
        {
            Play(figure, eAnimType._SUPRISE_1_UP);
            Manager.sound.PlaySe(Sound.eSe.PANIC);
        });
        sequence.At(surprise + 2, () => Play(figure, eAnimType._STAY_1_UP));
        sequence.At(surprise + 3, () =>
        {
            Play(figure, eAnimType._POSE_1_DOWN);
            Play(old, "granpa_1_stay_2_down");
        });
        foreach (float time in (float[])[0, 0.5f, 1, 1.5f])
            sequence.At(surprise + 3 + time, () => Manager.sound.PlaySe(Sound.eSe.GOOD));
        float close = surprise + 5;
        sequence.At(close, () =>
        {
            sphare!.Position = new Vector2(0, body.Position.Y + 0.1f);
            Manager.sound.PlaySe(Sound.eSe.MASK);
        });
        // Unlike the step above, this reads sphare while the sequence is being built, so the
        // spotlight must exist before CloseVisit is called. VisitorAtDoor, with its
        // CreateHollowedCamera, therefore comes first.
        sequence.At(close, sphare!.ScaleTo(1, 1.5f));
        // The first shrinking ends 1.5 seconds after close, so the spotlight rests on him for one
        // second before it shuts.
        sequence.At(close + 2.5f, sphare!.ScaleTo(0, 0.3f));
    }
}
