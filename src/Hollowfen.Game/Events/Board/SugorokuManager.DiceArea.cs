/*
 * Runs the stock of dice from tap to throw and from empty to full. Touched spends a die and plays
 * its clip backwards; the clip's finish callback leads to FinishedTouched, which calls Dice.Throw
 * with the board's own callbacks. Update, meant for every frame, brings dice back through
 * Regenerate and then sets the video button to match. The count and the start of the waiting
 * period live in the saved record, so both the wait and a video's reward outlast the panel. Init
 * must come first, and Destroy ends the panel's use of the board.
 */
using System.Globalization;

namespace Hollowfen.Game;

public sealed partial class SugorokuManager
{
    /// <summary>
    /// The player's dice on the board's panel: up to three, the top one tapped to throw. A spent die comes back after ten
    /// minutes of the wall clock, one at a time; a video brings all that are missing at once.
    /// </summary>
    public sealed class DiceArea
    {
        public const int RESTORE_TIME = 600;
        public const string ANIM_ENABLED = "sugoroku_dice_enabled";
        public const float ALPHA = 0.5f;

        private const float ClosedAlpha = 0.25f;
        private const float RestingTextAlpha = 0.2f;
        private static readonly Vector2 PromptPlace = new(0.56f, 0.56f);

        /// <summary>A video buys four whole periods, more than three dice could take.</summary>
        private const ulong VideoTicks = 24_000_000_000;

        public SugorokuManager? sm { get; private set; }

        public DiceParts?[] dices { get; } = new DiceParts?[Data.SugorokuData.DICE_MAX];

        public Label text { get; private set; } = null!;

        public SpriteRenderer plus_icon { get; private set; } = null!;

        public TouchEvent plus_icon_touch { get; private set; } = null!;

        public Prompt? prompt { get; private set; }

        private Data.SugorokuData Record => sm!.sugoroku_data;

        /// <summary>
        /// Read from the record at each use, so a value set through SetDiceRemindCount shows in the
        /// very next line.
        /// </summary>
        private int Held => Record.dice_remind_count;

        /// <summary>
        /// The steps taken and the value thrown agree once a move is done. While they differ,
        /// SetDice keeps the next die from being tapped.
        /// </summary>
        private bool IsMovePending => Record.move_count != Record.dice_value;

        public void Init(SugorokuManager manager, Node parent)
        {
            sm = manager;
            var root = parent.Child("dice_area");
            for (var i = 0; i < dices.Length; i++)
            {
                var icon = root.Child($"dice_{i + 1}");
                dices[i] = new DiceParts(this, i, icon.Get<ClipPlayer>(), icon.Get<TouchEvent>(), icon.Get<AnimEvent>(),
                    icon.Get<SpriteRenderer>("sprite"), icon.Get<SpriteRenderer>("ledge"));
                // The icon must be in the array by now, since SetDice passes over empty places.
                // Opening the panel makes no sound.
                SetDice(i, Held, sound: false);
            }

            text = root.Get<Label>("timer_area/text");
            plus_icon_touch = root.Get<TouchEvent>("timer_area/plus_icon");
            plus_icon = root.Get<SpriteRenderer>("timer_area/plus_icon/contents");
            // Neither 1 nor ALPHA, the two values SetPlusIcon tests for, so its first call can
            // switch the button either way.
            plus_icon.Alpha = ClosedAlpha;
            SetTimeText(0);
        }

        /// <summary>Lets go of the panel. Its dice stop answering, for they stay on the screen while the panel closes.</summary>
        public void Destroy()
        {
            // Done before the array is emptied, as the icons can't be reached afterwards. It also
            // drops a pending finish callback, so a die tapped just before closing is not thrown.
            ChangeDiceTouchState(false);
            Array.Fill(dices, null);
            sm = null;
            prompt = null;
        }

        public void Update()
        {
            if (sm is null)
                return;

            if (Held < Data.SugorokuData.DICE_MAX)
                Regenerate();
            SetPlusIcon();
        }

        public void ChangeDiceTouchState(bool on)
        {
            foreach (var dice in dices)
                dice?.SetTouch(on);
        }

        public void EnableDice()
        {
            // With no dice held the index would be -1, hence the check.
            if (Held > 0)
                SetDice(Held - 1, Held, sound: true);
        }

        public void SetDice(int i, int held, bool sound)
        {
            if (dices[i] is not { } icon)
                return;

            // Die i is held when held is at least i + 1, and the top one is where the two are
            // equal. With held at 2, dice 0 and 1 are shown, only die 1 can be tapped, and die 2
            // is hidden.
            if (held >= i + 1)
            {
                icon.SetSprite(true);
                if (i + 1 == held && !Dice.IsExist() && !IsMovePending)
                {
                    Utils.Play(icon.anim, ANIM_ENABLED, 1, 0);
                    icon.SetTouch(true);
                    if (sound)
                        Manager.sound.PlaySe(Sound.eSe.FULL);
                }
                else
                {
                    // Plays backwards from wherever the clip stands, so a lit die goes dark
                    // without a jump.
                    Utils.Play(icon.anim, ANIM_ENABLED, -1, icon.anim[ANIM_ENABLED].NormalizedTime);
                    icon.SetTouch(false);
                }
            }
            else
            {
                icon.SetSprite(false);
                icon.SetTouch(false);
            }
        }

        /// <summary>Minutes and seconds, two digits each; dimmed at nought.</summary>
        public void SetTimeText(int seconds)
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
            text.Alpha = seconds == 0 ? RestingTextAlpha : 1;
        }

        public void Touched(DiceParts icon)
        {
            if (Dice.IsExist())
                return;

            Manager.sound.PlaySe(Sound.eSe.FULL);
            Utils.Play(icon.anim, ANIM_ENABLED, -1, 1);
            // SetTouch also clears the finish callback, so SetAnimEvent has to come after it or
            // the throw would never follow.
            icon.SetTouch(false);
            SetDiceRemind();
            Record.SetDiceValue(-1);
            icon.SetAnimEvent();
        }

        public void SetDiceRemind()
        {
            Record.SetDiceRemindCount(Held - 1);
            // Zero means that no period is running. Spending a second die leaves the first one's
            // period alone, so the wait does not start over.
            if (Record.restore_time == 0)
                Record.SetRestoreTime(Clock.Ticks);
        }

        public void FinishedTouched(DiceParts icon)
        {
            if (sm is not { } board)
                return;

            // Throwing first makes Dice.IsExist true, so the loop below leaves the remaining dice
            // shown but not tappable.
            Dice.Throw(board.PreFinishThrow, board.FinishedThrow);
            for (var i = 0; i < dices.Length; i++)
                SetDice(i, Held, sound: true);
        }

        public void SetPlusIcon()
        {
            var possible = Held < Data.SugorokuData.DICE_MAX && Record.move_count >= Record.dice_value && !Dice.IsExist();
            var hub = sm!.manager;
            if (possible && hub.load_video.state == Manager.VideoRwd.eState.LOAD_COMPLETED && AdController.IsRewardAdReady())
            {
                // Full alpha doubles as the mark that the handlers are attached; without this
                // return they would be added again in every frame.
                if (plus_icon.Alpha == 1)
                    return;

                plus_icon.Alpha = 1;
                plus_icon_touch.ClickDown.Add(() => plus_icon_touch.Node.Get<ClipPlayer>().Play("press"));
                plus_icon_touch.ClickUp.Add(TouchedPlusIcon);
                plus_icon_touch.ClickUp.Add(() => Manager.sound.PlaySe(Sound.eSe.HUG));
            }
            else if (possible)
            {
                // Asks for a video only when none has been requested, as this branch can be
                // reached frame after frame.
                if (hub.load_video.state == Manager.VideoRwd.eState.NONE)
                    hub.LoadVideo();
            }
            else if (plus_icon.Alpha != ALPHA)
            {
                plus_icon.Alpha = ALPHA;
                plus_icon_touch.ClickDown.Clear();
                plus_icon_touch.ClickUp.Clear();
            }
        }

        public void TouchedPlusIcon()
        {
            if (prompt.Exists())
                return;

            prompt = Prompt.CreateVideoSugorokuPrompt(plus_icon_touch.Node, PromptPlace, () => sm?.manager.PlayVideo(PlayVideoCompleted, null), null);
        }

        /// <summary>Fills the dice, even when the board has closed since the video began.</summary>
        public void PlayVideoCompleted()
        {
            // Taken from the manager because Record needs sm, which is null once the panel has
            // closed.
            var record = Manager.GetData().sugoroku_data;
            Utils.Log("Sugoroku : PlayVideoCompleted - reminder_count=" + record.dice_remind_count);
            // Backdating the period by 2400 seconds lets Regenerate hand out a die a frame: from
            // none held, 1800 seconds remain after the first, 1200 after the second, and the third
            // fills the stock. A full stock is left alone, or the next die spent would come back
            // at once.
            if (record.dice_remind_count < Data.SugorokuData.DICE_MAX)
                record.SetRestoreTime(Clock.Ticks - VideoTicks);
            Manager.instance.LoadVideo();
        }

        /// <summary>One die comes back for each whole period that has passed, one a frame; the rest of a period carries on.</summary>
        private void Regenerate()
        {
            var now = Clock.Ticks;
            var start = Record.restore_time;

            // A clock set back before the period began counts as a very long wait.
            var elapsed = now >= start ? (long)((now - start) / Clock.TicksPerSecond) : long.MaxValue / 2;
            SetTimeText((int)Math.Max(0, RESTORE_TIME - elapsed));
            if (elapsed < RESTORE_TIME)
                return;

            Record.SetDiceRemindCount(Held + 1);
            if (Held == Data.SugorokuData.DICE_MAX)
            {
                // Back to zero, so that the next die spent starts a new period. An open video
                // prompt is closed too, as there is nothing left for it to fill.
                Record.SetRestoreTime(0);
                SetTimeText(0);
                prompt?.Node.Destroy();
                prompt = null;
            }
            else
            {
                // After 750 seconds one die returns and 150 are left over, so the new period
                // starts 150 seconds ago and the text shows 07:30. The cap of four periods still
                // fills the stock after a very long wait and keeps the backdating small.
                var surplus = Math.Min(elapsed - RESTORE_TIME, RESTORE_TIME * 4L);
                Record.SetRestoreTime(now - ((ulong)surplus * Clock.TicksPerSecond));
                SetTimeText((int)(RESTORE_TIME - surplus));
            }

            for (var i = 0; i < dices.Length; i++)
                SetDice(i, Held, sound: true);
        }

        /// <summary>One die's icon.</summary>
        public sealed class DiceParts(DiceArea dice_area, int index, ClipPlayer anim, TouchEvent touch, AnimEvent events, SpriteRenderer sprite, SpriteRenderer ledge)
        {
            public DiceArea dice_area { get; } = dice_area;

            public int index { get; } = index;

            public ClipPlayer anim { get; } = anim;

            public TouchEvent touch { get; } = touch;

            public AnimEvent events { get; } = events;

            public SpriteRenderer sprite { get; } = sprite;

            public SpriteRenderer ledge { get; } = ledge;

            public void SetSprite(bool on) => (sprite.Enabled, ledge.Enabled) = (on, on);

            public void SetTouch(bool on)
            {
                // Cleared first, so that switching on twice leaves one handler and a tap spends
                // one die.
                touch.ClickUp.Clear();
                if (on)
                    touch.ClickUp.Add(() => dice_area.Touched(this));
                events.SetFinishCallback(null);
            }

            public void SetAnimEvent() => events.SetFinishCallback(() =>
            {
                // Removes itself before the throw, so one tap leads to one throw however often the
                // clip ends later.
                events.SetFinishCallback(null);
                dice_area.FinishedTouched(this);
            });
        }
    }
}
