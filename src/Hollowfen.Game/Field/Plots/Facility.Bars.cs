namespace Hollowfen.Game;

public sealed partial class Facility
{
    /// <summary>Replaces a slot's bar by one that the plot does not hold on to: it removes itself when it has been seen.</summary>
    private Progress ShowLooseBar(int slot, Node parent, Vector2 pos)
    {
        progress.ForcedDestroy(parent, slot);
        Progress bar = progress.Create(slot, parent, pos, PROGRESS_ORDER, oneOff: true);
        progress.AtOnce(slot);
        return bar;
    }

    /// <summary>Replaces a slot's bar by a hidden one that runs on the wall clock from the slot's timer.</summary>
    private Progress RunTimerBar(int slot, Node parent, Vector2 pos, int seconds, Action finished)
    {
        progress.ForcedDestroy(parent, slot);
        Progress bar = progress.Create(slot, parent, pos, PROGRESS_ORDER);
        bar.Loop(timer[slot], seconds, finished);
        return bar;
    }

    /// <summary>Shows a slot's timer bar for a moment.</summary>
    private void Peek(int slot, float seconds)
    {
        if (progress.Get(slot) is not { } bar)
            return;
        bar.Show();
        bar.Hide(seconds);
    }

    /// <summary>The plot's three bars: construction, fishing or the left animal; the right animal; the tree.</summary>
    private sealed class ProgressInfo
    {
        private readonly Progress?[] bars = new Progress?[ANIMAL_MAX];

        public Progress Create(int index, Node parent, Vector2 pos, int order, bool oneOff = false)
        {
            Destroy(index);
            Node node = oneOff ? Progress.TakeOneOff(parent).Node : Resources.Create("Prefab/progress_1", parent);
            node.Name = PROGRESS_NAME;
            node.Place(pos, 0);
            Progress bar = node.Get<Progress>();
            bar.SetOrderInLayer(order);
            return bars[index] = bar;
        }

        public Progress? Get(int index) => bars[index].OrNull();

        /// <summary>Lets go of a bar without destroying it.</summary>
        public void AtOnce(int index) => bars[index] = null;

        public void Destroy(int index)
        {
            Get(index)?.Node.Destroy();
            bars[index] = null;
        }

        /// <summary>
        /// Destroys the slot's bar, also one that was let go of and still hangs under <paramref name="parent"/>; a one-off bar
        /// goes back to the copies instead.
        /// </summary>
        public void ForcedDestroy(Node parent, int index)
        {
            Destroy(index);
            // Indexed, from the end: a bar given back leaves the list at once, and a loop over the read-only list would make an
            // enumerator at every harvest.
            IReadOnlyList<Node> children = parent.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].Name == PROGRESS_NAME)
                    Progress.PutAway(children[i]);
            }
        }
    }
}
