namespace Hollowfen.Engine;

/// <summary>Moves one value. It reads its start value when it begins, not when it is made.</summary>
public sealed class ValueTween : Tween
{
    private float seconds;
    private readonly Action<float>? apply;
    private readonly Node? mover;
    private Vector2 moveTo;
    private Vector2 moveFrom;
    private Action? begin;
    private bool hasBegun;
    private Ease ease;
    private bool isYoyo;

    /// <param name="begin">Notes the start value.</param>
    /// <param name="apply">Sets the value for an eased share of the way.</param>
    public ValueTween(SceneElement owner, float seconds, Action? begin, Action<float> apply)
        : base(owner)
    {
        this.seconds = seconds;
        this.begin = begin;
        this.apply = apply;
    }

    /// <summary>
    /// Moves a node's local position. It does what <see cref="Tween.Vector"/> does without its callbacks, because every walker
    /// takes each of its steps this way.
    /// </summary>
    internal ValueTween(Node node, Vector2 to, float seconds)
        : base(node)
    {
        this.seconds = seconds;
        mover = node;
        moveTo = to;
    }

    private protected override double CycleLength => seconds;

    /// <summary>
    /// Starts a move of <see cref="Tweens.MoveLocal"/> again once it has ended or been killed, towards a new point, just as a new
    /// one would start: from where the node then stands, eased by default, with no callback. Walkers step this way all the time.
    /// </summary>
    public ValueTween MoveAgain(Vector2 to, float seconds)
    {
        if (mover is null)
            throw new InvalidOperationException("Only a move of a node's local position can start again.");

        Renew();
        (moveTo, this.seconds, hasBegun, ease, isYoyo) = (to, seconds, false, default, false);
        return this;
    }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public ValueTween Linear() => Eased(Ease.Linear);

    /// <summary>Runs every second cycle backwards.</summary>
    public ValueTween Yoyo()
    {
        isYoyo = true;
        return this;
    }

    private protected override void Show(double timeInCycle, int cycle)
    {
        begin?.Invoke();
        begin = null;
        var t = seconds > 0 ? (float)(timeInCycle / seconds) : 1;
        var share = ease.At(isYoyo && cycle % 2 == 1 ? 1 - t : t);
        if (mover is null)
        {
            apply!(share);
            return;
        }

        if (!hasBegun)
            (moveFrom, hasBegun) = (mover.LocalPosition, true);
        mover.LocalPosition = share == 1 ? moveTo : Vector2.Lerp(moveFrom, moveTo, share);
    }
}
