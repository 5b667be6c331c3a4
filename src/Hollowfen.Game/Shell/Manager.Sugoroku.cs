namespace Hollowfen.Game;

/// <summary>The hub's side of the dice board.</summary>
public sealed partial class Manager
{
    public SugorokuManager sugoroku { get; private set; } = null!;

    private void InitSugoroku()
    {
        sugoroku = Scene.Find("UI/sugoroku").Get<SugorokuManager>();
        sugoroku.Init(this);
    }
}
