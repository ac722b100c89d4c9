namespace Tavolin.Screens.Menus;

/// <summary>Why the calendar was opened.</summary>
public enum CanlendarRequestSource
{
    Main = 0,
    ChallengeComplete = 1,
    ChallengeStop = 2,
}
