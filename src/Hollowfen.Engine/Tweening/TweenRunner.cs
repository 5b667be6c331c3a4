/*
 * Lists tweens and ticks them once per Run. A tween adds itself when it is constructed or renewed;
 * one that a sequence takes in becomes nested, so it is skipped here and moved by the sequence.
 * Killing only sets a flag, and the list shrinks only at the end of Run.
 */
namespace Hollowfen.Engine;

/// <summary>Moves the tweens on, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween)
    {
        tween.IsQueued = true;
        tweens.Add(tween);
    }

    public void KillWhere(Func<Tween, bool> condition)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && condition(tween))
                tween.Kill();
        }
    }

    /// <summary>Kills the tweens that a node under <paramref name="root"/>, or a component of one, owns.</summary>
    public void KillWithin(Node root)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && tween.OwnerNode?.IsWithin(root) == true)
                tween.Kill();
        }
    }

    public void Run()
    {
        // Tweens made during the loop lie past this count and wait for the next run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || World.Current.Graph.IsFrozen(tween.OwnerNode))
                continue;

            try
            {
                tween.Tick();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }

        tweens.RemoveAll(static tween =>
        {
            var hasEnded = tween.IsNested || !tween.IsActive;
            // A tween renewed in its own completion callback is active again by now and stays
            // queued; Renew saw the flag still set and added no second entry.
            tween.IsQueued = !hasEnded;
            return hasEnded;
        });
    }
}
