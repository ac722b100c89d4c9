namespace Tavolin.Flow;

/// <summary>A way to play, with its own levels and progress. The names appear in stored data and resource paths.</summary>
public enum GameMode
{
    Normal = 0,
    Bible = 1,
    DailyChallenge = 2,
}
