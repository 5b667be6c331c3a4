namespace Hollowfen.Assets.Art;

/// <summary>The stretchable surfaces, the buttons and the balloons.</summary>
internal sealed class Surfaces : PictureSet
{
    private static readonly (string Name, Ramp Colour)[] Colours =
        [("green", Leaf), ("red", Red), ("gold", Gold), ("blue", Water), ("wood", Wood), ("cream", Cream), ("grey", Stone)];

    protected override void Define()
    {
        AddSliced("ui/panel", 160, 160, 56, () => Kit.Panel(160, 160));
        AddSliced("ui/paper", 80, 80, 28, () => Kit.Paper(80, 80));
        AddSliced("ui/inset", 80, 80, 28, () => Kit.Inset(80, 80));
        AddSliced("ui/board", 120, 88, new Borders(40, 30, 40, 30), () => Kit.Board(120, 88));
        AddSliced("ui/rounded", 64, 64, 24, () => Fill(Box(-31, -31, 62, 62, 22), White));
        AddSliced("ui/pill", 120, 64, Ends(34), () => Kit.Pill(120, 64));
        AddSliced("ui/ribbon", 160, 72, Ends(48), () => Kit.Ribbon(160, 72, Red));
        AddSliced("ui/bar_frame", 120, 44, Ends(24), () => Kit.Bar(120, 44));
        AddSliced("ui/bar_track", 60, 30, Ends(16), () => Fill(Box(-30, -15, 60, 30, 15), Bark.Shade));
        foreach ((string name, Ramp colour) in Colours[..4])
            AddSliced($"ui/bar_fill_{name}", 60, 30, Ends(16), () => Kit.BarFill(60, 30, colour));
        AddSliced("ui/selector", 112, 112, 44, Selector);
        Add("ui/selector_corner", () => Rope("M-18,8 V-4 Q-18,-18 -4,-18 H8", Gold, 7, MainLine));
        Add("ui/tile", () => Kit.Tile());
        Add("ui/tile_large", () => Kit.Tile(148));
        Add("ui/medallion", () => Kit.Medallion());
        Add("ui/shadow", () => Glow(Ellipse(0, 0, 44, 12), Ink.Alpha(0.22f), 2));
        DefineBalloons();
        DefineButtons();
    }

    private static Borders Ends(int width) => new(width, 0, width, 0);

    private static void Selector()
    {
        Shape corner = "M-48,-22 V-34 Q-48,-48 -34,-48 H-22";
        Rope(Join(corner, corner.Turned(90), corner.Turned(180), corner.Turned(270)), Gold, 7, MainLine);
    }

    /// <summary>Lies over the edge of "ui/balloon_body", with its origin on that edge, and covers the outline there.</summary>
    private static void Tail(float lean)
    {
        Shape edge = $"M13,-2.5 Q{8 + lean / 2},12 {lean},18 Q{lean / 2 - 5},8 -11,-2.5";
        Fill(Box(-11, -4.5f, 24, 3), Cream.Shade);
        Fill(edge, Cream.Shade);
        Fill($"M10,-9 Q{5 + lean / 2},7 {lean},14 Q{lean / 2 - 5},8 -11,-2.5 V-9Z", Cream);
        Line(edge, MainLine);
    }

    private void DefineBalloons()
    {
        Add("ui/balloon", () => Kit.Balloon());
        Add("ui/balloon_large", () => Kit.Balloon(104, 88));
        AddSliced("ui/balloon_body", 96, 80, 34, () => Kit.Paper(96, 80, 28));
        Add("ui/balloon_tail", () => Tail(0));
        Add("ui/balloon_tail_left", () => Tail(-18));
        Add("ui/balloon_tail_right", () => Tail(20));
    }

    private void DefineButtons()
    {
        foreach ((string name, Ramp colour) in Colours)
            AddSliced($"ui/button_{name}", 88, 72, new Borders(34, 32, 34, 38), () => Kit.Button(colour));
        AddButton("ok", Leaf, () => Icons.Tick());
        AddButton("ok_off", Stone, () => Icons.Tick(Stone.Light));
        AddButton("cancel", Red, () => Icons.Cross());
        AddButton("video", Leaf, () => Scale(0.9f).Draw(Icons.Video));
        AddButton("trash", Cream, () => Scale(0.8f).Draw(Icons.Trash));
        AddRoundButton("close", Red, () => Icons.Cross());
        AddRoundButton("plus", Leaf, () => Icons.Plus());
        AddRoundButton("question", Water, () => Icons.Question());
        AddRoundButton("left", Gold, () => Mirror().Draw(() => Icons.Chevron()));
        AddRoundButton("right", Gold, () => Icons.Chevron());
    }

    private void AddButton(string name, Ramp colour, Action sign) => Add($"ui/button_{name}", () =>
    {
        Kit.Button(colour);
        At(0, -3).Draw(sign);
    });

    private void AddRoundButton(string name, Ramp colour, Action sign) => Add($"ui/button_{name}", () =>
    {
        Kit.RoundButton(colour);
        At(0, -1).Scale(0.82f).Draw(sign);
    });
}
