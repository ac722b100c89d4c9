namespace Tavolin.Screens.Menus;

/// <summary>The home screen.</summary>
public sealed class CanvasMain : Singleton<CanvasMain>
{
    public LogoAnimation logoAnimation { get; } = new();
}
