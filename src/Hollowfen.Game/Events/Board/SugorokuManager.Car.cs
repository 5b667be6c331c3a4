/*
 * Draws the player's piece on the sugoroku board and animates it. Create builds it from a prefab
 * and must run before Move, which needs the root node. The board then turns the car with SetDir,
 * glides it with Move and learns of the arrival through the callback it passed. The step count is
 * handed in for display and not kept here. One sequence is held at a time, and Destroy stops it
 * along with the node.
 */
using Dir = Hollowfen.Game.Data.SugorokuData.eDir;

namespace Hollowfen.Game;

public sealed partial class SugorokuManager
{
    /// <summary>The car token, with the reminder above it of the steps left.</summary>
    public sealed class Car
    {
        private const string ReminderClip = "sugoroku_reminder";
        private const float ReminderSpeed = 1.5f;

        public Node? root { get; private set; }

        public Animator? animator { get; private set; }

        public SpriteRenderer? body { get; private set; }

        public SpriteRenderer? tire { get; private set; }

        public SpriteRenderer? shadow { get; private set; }

        public Sequence? sequence { get; private set; }

        public ClipPlayer? reminder { get; private set; }

        public Label? reminder_text { get; private set; }

        public void Create(Node parent)
        {
            root = Resources.Create("Prefab/sugoroku_car", parent);
            animator = root.Get<Animator>();
            (body, tire, shadow) = (root.Get<SpriteRenderer>("body"), root.Get<SpriteRenderer>("tire"), root.Get<SpriteRenderer>("shadow"));
            reminder = root.Get<ClipPlayer>("reminder");
            reminder_text = root.Get<Label>("reminder/text");
            // Hidden until ShowReminder, which reads the inactive node as the sign that a new
            // count begins.
            reminder.Node.Active = false;
            sequence = Tween.Sequence(root);
        }

        public void SetDir(Dir dir)
        {
            // One side picture serves both ways: as drawn for LEFT, mirrored for RIGHT. Any other
            // value gives no state, so no clip is played, but the flip is still reset.
            var (state, flip) = dir switch
            {
                Dir.UP => ("sugoroku_car_up", false),
                Dir.DOWN => ("sugoroku_car_down", false),
                Dir.RIGHT => ("sugoroku_car_side", true),
                Dir.LEFT => ("sugoroku_car_side", false),
                _ => ((string?)null, false),
            };
            if (state is not null && animator is not null)
                Utils.Play(animator, state, 1);
            SetFlipX(flip);
        }

        public void ShowReminder(int count)
        {
            if (reminder is null)
                return;

            // The first count starts the clip a third of the way in; each later count replays it
            // from the beginning while the node stays active.
            if (!reminder.Node.Active)
            {
                reminder.Node.Active = true;
                Utils.Play(reminder, ReminderClip, ReminderSpeed, 1 / 3f);
            }
            else
            {
                Utils.Play(reminder, ReminderClip, ReminderSpeed, 0);
            }

            reminder_text!.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        public void HideReminder() => reminder?.Node.Active = false;

        public void SetFlipX(bool flip)
        {
            foreach (var sprite in (SpriteRenderer?[])[body, tire, shadow])
                sprite?.FlipX = flip;
        }

        public void Move(Vector2 target, float duration, Action done)
        {
            // The earlier glide is killed first, so that two sequences do not pull at the same
            // node. The callback is queued behind the move and so runs on arrival.
            sequence?.Kill();
            sequence = Tween.Sequence(root).Append(root!.MoveLocal(target, duration).Linear()).Call(done);
        }

        public void Destroy()
        {
            if (!root.Exists())
                return;

            sequence?.Kill();
            root.Destroy();
            (root, animator, body, tire, shadow) = (null, null, null, null, null);
        }
    }
}
