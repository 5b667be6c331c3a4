namespace Hollowfen.Engine;

/// <summary>Moves one value. It reads its start value when it begins, not when it is made.</summary>
public sealed class ValueTween : Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private Action? begin;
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

    private protected override double CycleLength => seconds;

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
        apply(ease.At(isYoyo && cycle % 2 == 1 ? 1 - t : t));
    }
}
