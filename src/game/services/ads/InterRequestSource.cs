namespace Tavolin.Services;

/// <summary>Why an interstitial is shown.</summary>
public enum InterRequestSource
{
    ApplicationPause,
    GameWin,
}
