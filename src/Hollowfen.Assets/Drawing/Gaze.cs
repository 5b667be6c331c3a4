namespace Hollowfen.Assets;

/// <summary>How a pair of eyes is drawn.</summary>
public enum Gaze
{
    Open,
    Shut,
    Happy,
    Weary,
}
