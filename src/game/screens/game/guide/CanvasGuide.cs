namespace Tavolin.Screens.Game;

/// <summary>The tutorial overlay: shows queued steps one at a time, each with its targets lifted above the dimmer.</summary>
public sealed class CanvasGuide : Singleton<CanvasGuide>
{
    public event Action<GuideType>? OnQuitGuide;

    public bool IsGuiding => false;

    public int GuideQueueCount => 0;

    public void AddGuide(GuideType type, Node[]? transGames, int? sortingOrder, bool canPlay) { }
    public void QuitGuide() => OnQuitGuide?.Invoke(GuideType.None);
    public GuideType PeekCurrentGuide() => GuideType.None;
}
