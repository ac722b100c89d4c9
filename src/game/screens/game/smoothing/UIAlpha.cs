namespace Tavolin.Screens.Game;

/// <summary>Fades an image and, when that is a button, switches it on and off with the fade.</summary>
public sealed class UIAlpha : GraphicAlpha
{
    public override void Display()
    {
        (Node as Button)?.Interactable = true;
        base.Display();
    }

    public override void Disappear()
    {
        (Node as Button)?.Interactable = false;
        base.Disappear();
    }

    public void DisplayWithoutInteractable() => base.Display();

    public void DisappearWithoutInteractable() => base.Disappear();
}
