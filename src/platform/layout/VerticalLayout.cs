namespace Tavolin.Platform;

/// <summary>A column, from top to bottom.</summary>
public sealed class VerticalLayout() : StackLayout(1);
