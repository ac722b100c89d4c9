namespace Tavolin.Screens.Game;

/// <summary>Fades a text.</summary>
public sealed class TextAlpha : GraphicAlpha;
