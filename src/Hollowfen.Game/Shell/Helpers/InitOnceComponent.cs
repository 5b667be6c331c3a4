namespace Hollowfen.Game;

/// <summary>A component whose initialiser runs once, when it is first needed.</summary>
public abstract class InitOnceComponent : Component
{
    private bool _isInitialized;

    public void InitIfNeeded()
    {
        if (_isInitialized)
            return;

        Init();
        _isInitialized = true;
    }

    protected virtual void Init()
    {
    }
}
