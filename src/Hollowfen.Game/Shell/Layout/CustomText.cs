namespace Hollowfen.Game;

/// <summary>Lets the label beside it be shifted in the sorting order with its panel, and kept inside a list's mask.</summary>
public sealed class CustomText : Component
{
    public Label text => field ??= Node.Get<Label>();

    /// <summary>The label's own order until it is set.</summary>
    public int order_in_layer
    {
        get => text.Order;
        set => text.Order = value;
    }

    public bool mask { get; set; }

    public void Init()
    {
        if (mask)
            SetShader();
    }

    public void SetOrderInLayer(int oil) => order_in_layer = oil;

    public void SetShader() => text.Material = new Material("Custom/CustomFontShader");

    public void SetText(string str) => text.Text = str;

    protected override void Start() => Init();
}
