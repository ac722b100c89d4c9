namespace Tavolin.Screens.Menus;

/// <summary>The title logo.</summary>
public sealed class LogoAnimation : Node;
