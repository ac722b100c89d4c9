namespace Tavolin;

/// <summary>The names of the sprites that every language has its own drawing of.</summary>
public static class LocalizedArt
{
    public const int PraiseCount = 6;

    /// <summary>1000 × 440, the banner of a won level.</summary>
    public const string WinSplash = "unbelievable";

    /// <summary>720 × 240, a word of praise; <paramref name="number"/> runs from 1 to <see cref="PraiseCount"/>.</summary>
    public static string Praise(int number) => $"jiangli{number}";
}
