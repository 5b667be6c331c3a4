namespace Hollowfen.Engine;

/// <summary>How a tween paces itself between its start and its end.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    OutQuint,
    InBack,
    OutBack,
    OutBounce,
}
