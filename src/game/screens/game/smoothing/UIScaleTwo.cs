namespace Tavolin.Screens.Game;

/// <summary>Pops its node in with a large overshoot.</summary>
public sealed class UIScaleTwo() : PopScale(overshoot: 1.2f);
