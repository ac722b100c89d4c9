namespace Tavolin;

/// <summary>The sorting orders of the screens, back to front. A stacked screen's dimmer lies one below it.</summary>
public static class Layers
{
    public const int Background = 0;
    public const int Home = 10;
    public const int Board = 20;
    public const int GameText = 30;
    public const int GameButtons = 40;

    /// <summary>Praise and confetti.</summary>
    public const int Celebration = 50;

    /// <summary>The level list, the shops and the calendar.</summary>
    public const int StackedScreen = 60;

    /// <summary>A box that leaves the coin counter lit, because coins fly there.</summary>
    public const int RewardBox = 70;

    /// <summary>The Back button and the coin counter.</summary>
    public const int Shell = 80;

    public const int PopBox = 100;
    public const int Guide = 110;
    public const int BonusWords = 200;

    /// <summary>Flying coins and letters.</summary>
    public const int Flights = 300;

    public const int Cover = 400;
    public const int Loading = 500;
}
