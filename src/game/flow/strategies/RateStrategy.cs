namespace Tavolin.Strategy;

/// <summary>On which levels the player is asked for a rating.</summary>
public static class RateStrategy
{
    private static readonly int[] rateLevels = [9, 19, 39];

    public static void CheckRate(GameMode mode, int level, Action? callback)
    {
        if (mode != GameMode.DailyChallenge && rateLevels.Contains(level) && FirstEntry.ClaimLevel(level, mode))
            callback?.Invoke();
    }
}
