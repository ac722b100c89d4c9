/*
 * Draws a closed padlock from two images; ToUnlock swings the shackle by -35 degrees in half a
 * second about a pivot right of its centre, while the body stays still.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The padlock of a theme.</summary>
public sealed class ImageThemeUnlock : Node
{
    private const float OpenAngle = -35;
    private const float OpenTime = 0.5f;

    private readonly Image rect2 = new(Art.PadlockBody);

    public ImageThemeUnlock()
    {
        rect1.SetPivotSmart(new Vector2(0.725f, 0.5f));
        Add(rect1, rect2);
    }

    /// <summary>The shackle.</summary>
    public Image rect1 { get; } = new(Art.PadlockShackle);

    public void ToUnlock() => rect1.TweenRotation(OpenAngle, OpenTime);
}
