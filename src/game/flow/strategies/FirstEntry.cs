namespace Tavolin.Strategy;

/// <summary>Lets a rule act once for each install, whatever the language. No two rules may claim the same level.</summary>
internal static class FirstEntry
{
    /// <summary>Markers count levels from 1: marker 0 stands for the first run.</summary>
    public static bool ClaimLevel(int level, GameMode mode) => Claim(level + 1, mode);

    /// <summary>True the first time, when it also leaves the marker.</summary>
    public static bool Claim(object identifier, GameMode mode)
    {
        if (!DataManager.IsFirstEnterLevel(identifier, mode))
            return false;

        DataManager.SaveFirstEnterLevel(identifier, mode);
        return true;
    }
}
