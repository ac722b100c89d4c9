/*
 * Lets the game follow an interstitial from load to close without knowing what raises the events.
 */
namespace ConfigUtility;

/// <summary>What happens to the interstitial.</summary>
public interface IInterstitialAdListener
{
    event EventHandler? OnSuccess;
    event EventHandler? OnFailure;
    event EventHandler? OnShow;
    event EventHandler? OnClick;
    event EventHandler? OnDismiss;
}
