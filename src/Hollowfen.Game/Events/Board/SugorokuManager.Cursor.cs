/*
 * Builds the arrow buttons with which the player picks a way and passes each tap on to the board's
 * TouchDirectionButton. Create fills an array indexed by direction, SetEnabled uses it to switch
 * one arrow at a time, and Destroy empties it again. The choice itself is not kept here.
 */
using Dir = Hollowfen.Game.Data.SugorokuData.eDir;

namespace Hollowfen.Game;

public sealed partial class SugorokuManager
{
    /// <summary>The four arrows around the car's square.</summary>
    public sealed class Cursor
    {
        public SugorokuManager? sm { get; private set; }

        public Node? root { get; private set; }

        public Parts[] parts { get; private set; } = [];

        public void Create(SugorokuManager manager, Node parent)
        {
            sm = manager;
            root = Resources.Create("Prefab/sugoroku_cursor", parent);
            parts = new Parts[(int)Dir.MAX];
            for (var dir = Dir.UP; dir < Dir.MAX; dir++)
            {
                // A fresh copy for each round: the tap handler runs later, and capturing the loop
                // variable would give every arrow its last value, MAX.
                var way = dir;
                // The prefab's children are found by the enum names in lower case, so renaming a
                // direction means renaming its child too.
                var node = root.Child(dir.ToString().ToLowerInvariant());
                var part = new Parts(node.Get<TouchEvent>(), node.Get<SpriteRenderer>("contents/sprite"), node.Get<SpriteRenderer>("contents/shadow"));
                part.touch.ClickDown.Add(() => node.Get<ClipPlayer>().Play("press"));
                part.touch.ClickUp.Add(() => manager.TouchDirectionButton(way));
                parts[(int)dir] = part;
            }
        }

        public void SetEnabled(bool enabled, Dir dir)
        {
            // The array is empty before Create and after Destroy, when there is nothing to switch.
            if (parts.Length == 0)
                return;

            var part = parts[(int)dir];
            (part.arrow.Enabled, part.shadow.Enabled) = (enabled, enabled);
            part.touch.SetEnabled(enabled);
        }

        public void Destroy()
        {
            if (!root.Exists())
                return;

            root.Destroy();
            (root, sm, parts) = (null, null, []);
        }

        /// <summary>One arrow: its tap target and its two pictures.</summary>
        public sealed record Parts(TouchEvent touch, SpriteRenderer arrow, SpriteRenderer shadow);
    }
}
