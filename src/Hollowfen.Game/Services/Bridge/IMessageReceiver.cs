namespace Hollowfen.Game;

/// <summary>A scene object's component that the phone's own code can send a named message to.</summary>
public interface IMessageReceiver
{
    void OnMessage(string message, string argument);
}
