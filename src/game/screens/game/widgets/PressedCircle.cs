/*
 * Passes a button's press changes on to the ButtonPress of the same node, and switches off the
 * button's own movement and pressed sprite.
 */
namespace Tavolin.Screens.Game;

/// <summary>Makes its button show a press through its <see cref="ButtonPress"/> alone.</summary>
public sealed class PressedCircle : Behaviour
{
    public void Display() => Node.Get<ButtonPress>()?.ShowImagePress();

    public void Disappear() => Node.Get<ButtonPress>()?.HideImagePress();

    protected override void Awake()
    {
        // The node must be a Button, or this cast throws.
        var button = (Button)Node;
        (button.MovesOnPress, button.PressedSprite) = (false, null);
        button.PressChanged += OnPressChanged;
    }

    protected override void OnDestroy() => ((Button)Node).PressChanged -= OnPressChanged;

    private void OnPressChanged(bool isPressed)
    {
        if (isPressed)
            Display();
        else
            Disappear();
    }
}
