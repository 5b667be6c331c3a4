namespace Hollowfen.Game;

public sealed partial class Manager
{
    /// <summary>A new game begins with the opening; until the first coin, the hand points at the fenced grass.</summary>
    private void StartStory()
    {
        if (data.opening == Data.NO)
            events.Opening();
        else if (data.first_coin == Data.NO)
            events.SetKeepOutGrassCut();
    }
}
