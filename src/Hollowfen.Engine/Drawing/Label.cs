namespace Hollowfen.Engine;

/// <summary>A text, centred vertically on its node. Numbers are set in the library's drawn digits, wording in the host's font.</summary>
public sealed class Label : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The height of a digit or a capital letter, in units.</summary>
    public float Height { get; set; } = 0.08f;

    public TextAlign Align { get; set; }

    /// <summary>
    /// The colour of an edge around the letters; none when it is clear. Drawn digits bring their edge's colour. The edge fades with
    /// the nodes' opacity but not with the text's own alpha, so that pale translucent figures keep a firm edge on light paper.
    /// </summary>
    public Color Outline { get; set; }

    /// <summary>A longer text is shrunk or wrapped to this width; 0 for no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Whether long wording is broken into lines rather than shrunk.</summary>
    public bool Wrap { get; set; }

    protected internal override bool HasContent => Text.Length > 0;

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, Color color)
    {
        var opacity = Color.A > 0 ? color.A / Color.A : 0;
        var run = new TextRun(Text, transform, Height, Align, color, Outline.WithAlpha(Outline.A * opacity), MaxWidth, Wrap);
        if (World.Current.Library.Digits is { } digits && digits.CanSet(Text))
            digits.Draw(list, run);
        else
            list.Add(run);
    }
}
