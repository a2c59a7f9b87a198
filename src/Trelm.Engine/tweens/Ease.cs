namespace Trelm.Engine;

/// <summary>How progress is spread over the length of a tween or between two keyframes.</summary>
public enum Ease
{
    Linear,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
}
