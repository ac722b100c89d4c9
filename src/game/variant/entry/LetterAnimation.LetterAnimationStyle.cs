namespace Tavolin.Animation;

public sealed partial class LetterAnimation
{
    /// <summary>The ways in which the tiles of a board can enter.</summary>
    public enum LetterAnimationStyle
    {
        Fall = 0,
        LeftFall = 1,
        RightFall = 2,
        BorderFall = 3,
        CenterFall = 4,
        LeftPop = 5,
        CenterRotate = 6,
        AroundEnter = 7,
        TopShoot = 8,
        Volcano = 9,
        LeftSlide = 10,
        RotateShoot = 11,
        BorderSpray = 12,
        Bubble = 13,
    }
}
