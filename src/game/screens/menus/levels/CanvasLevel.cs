namespace Tavolin.Screens.Menus;

/// <summary>The level list: the levels of the current language, by chapter.</summary>
public sealed class CanvasLevel : Singleton<CanvasLevel>
{
}
