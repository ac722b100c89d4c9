namespace Tavolin.Platform;

/// <summary>The curves that a tween can follow.</summary>
public enum Ease
{
    InOutSine,
    Linear,
    InSine,
    OutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
}
