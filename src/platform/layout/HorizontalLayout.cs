namespace Tavolin.Platform;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : StackLayout(0);
