namespace Tavolin.Screens.Game;

/// <summary>The screen that shows a level's clue while its board is being laid out.</summary>
public sealed class CanvasGameTips : Singleton<CanvasGameTips>
{
    public void Display(string tips) { }
    public void Disappear() { }
}
