namespace Tavolin.Storage;

/// <summary>Which of a language's running games is being played. The flow sets it; the game files follow it.</summary>
public sealed class GameSlot
{
    private static readonly RunLocal<GameSlot> Local = new(() => new GameSlot());

    public static GameSlot Current => Local.Value;

    public GameMode Mode { get; set; }

    /// <summary>The day of the month of the daily challenge being played.</summary>
    public int DailyChallengeDay { get; set; }
}
