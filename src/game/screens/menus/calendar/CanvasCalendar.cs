namespace Tavolin.Screens.Menus;

/// <summary>The daily-challenge calendar.</summary>
public sealed class CanvasCalendar : Singleton<CanvasCalendar>
{
    public void ShowCanvasCalendar(CanlendarRequestSource source) { }

    public void PlayAnimationCollect() { }

    public Vector2 GetProgressTextPosition() => WorldPosition;
}
