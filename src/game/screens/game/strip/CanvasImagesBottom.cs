namespace Tavolin.Screens.Game;

/// <summary>The strip that congratulates the player on a won level.</summary>
public sealed class CanvasImagesBottom : Singleton<CanvasImagesBottom>
{
    public void Display() { }
    public void Disappear() { }
}
