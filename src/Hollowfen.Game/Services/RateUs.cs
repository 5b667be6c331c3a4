namespace Hollowfen.Game;

/// <summary>A plain rate panel whose controls open the store page of the running game.</summary>
public sealed class RateUs : Component
{
    public Node? go_panel { get; set; }

    public void Open() => go_panel?.Active = true;

    public void Close() => go_panel?.Active = false;

    /// <summary>Opening the page is tried once more if it fails.</summary>
    public void Rate()
    {
        var address = Links.StoreDetails + App.Identifier;
        try
        {
            App.System.OpenUrl(address);
        }
        catch (InvalidOperationException)
        {
            App.System.OpenUrl(address);
        }
    }
}
