namespace Tavolin.Screens.Menus;

/// <summary>Where a day lies relative to that of the current challenge.</summary>
public enum DayState
{
    Past = 0,
    Now = 1,
    Future = 2,
}
