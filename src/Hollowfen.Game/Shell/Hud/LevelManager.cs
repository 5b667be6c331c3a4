namespace Hollowfen.Game;

/// <summary>The level counter. The farm's level rises here, when the experience on display has filled the gauge.</summary>
public sealed class LevelManager : CoinManager
{
    public const string GaugeClip = "level_exp_gauge";

    private static LevelManager self = null!;

    private Node exp_target = null!;
    private ClipPlayer gauge = null!;

    public Label level_text { get; set; } = null!;

    /// <summary>Raised after each level gained, for whatever grows or opens with the farm.</summary>
    public Signal LeveledUp { get; } = new();

    private int Threshold => Data.tFARM_LEVEL[data.level];

    /// <summary>Where experience flights end.</summary>
    public static Node ExpTarget() => self.exp_target;

    protected override void Awake()
    {
        self = this;
        exp_target = Node.Child("exp_text");
        gauge = Node.Get<ClipPlayer>();
    }

    protected override void Start()
    {
        base.Start();
        SetLevelText();
        ExpGuageAnimation();
    }

    protected override void Update()
    {
        base.Update();
        LevelUp();
        ExpGuageAnimation();
    }

    protected override int GetData() => data.exp;

    protected override void SetValueText() => value_text.Text = $"{current_value}/{Threshold}";

    private void SetLevelText() => level_text.Text = $"{data.level}";

    private void LevelUp()
    {
        if (current_value < Threshold || data.level >= Data.LEVEL_MAX)
            return;

        var surplus = data.exp - Threshold;
        data.SetLevelUp();
        data.SetExpCount(surplus);
        current_value = 0;
        SetLevelText();
        SetValueText();
        Common.CreateLevelUpEffect(data.level, data.main_type);
        LeveledUp.Raise();
    }

    private void ExpGuageAnimation() => Utils.Play(gauge, GaugeClip, 0, current_value / (float)Threshold);
}
