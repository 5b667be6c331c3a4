namespace Hollowfen.Engine;

/// <summary>A component that moves on after the updates, routines and tweens of a frame.</summary>
internal interface IAnimated
{
    void Animate(float seconds);
}
