namespace Hollowfen.Game;

/// <summary>The coin counter. It holds no money: its number runs toward the saved one, so that gains and costs are seen to count.</summary>
public class CoinManager : Component
{
    /// <summary>How far the number moves in a frame while it is more than a distance away.</summary>
    private static readonly (int Distance, int Step)[] Paces = [(100_000, 5000), (10_000, 500), (1000, 50), (100, 10), (20, 5), (0, 1)];

    private static CoinManager self = null!;

    private Node coin_target = null!;
    private Manager manager = null!;
    private int? written_value;

    public Label value_text { get; set; } = null!;

    /// <summary>The number on display.</summary>
    protected int current_value { get; set; }

    protected Data data => manager.data;

    /// <summary>Where coin flights end.</summary>
    public static Node CoinTarget() => self.coin_target;

    // The targets are known from the moment the scene stands, for rewards that are paid during start-up.
    protected override void Awake()
    {
        self = this;
        coin_target = Node.Child("bg");
    }

    protected override void Start()
    {
        manager = Scene.Find("Manager").Get<Manager>();
        current_value = GetData();
        UpdateText();
    }

    protected override void Update() => UpdateText();

    /// <summary>The saved value to count toward.</summary>
    protected virtual int GetData() => data.coin;

    protected virtual void OverflowValue()
    {
        if (data.coin >= Data.BALANCE_MAX)
            data.SetCoinCount(Data.BALANCE_MAX);
    }

    protected virtual void SetValueText() => value_text.Text = $"{current_value}";

    private void UpdateText()
    {
        current_value += StepFor(GetData() - current_value);
        OverflowValue();
        if (current_value == written_value)
            return;

        written_value = current_value;
        SetValueText();
    }

    private static int StepFor(int difference)
    {
        foreach (var (distance, step) in Paces)
        {
            if (Math.Abs(difference) > distance)
                return Math.Sign(difference) * step;
        }

        return 0;
    }
}
