namespace Tavolin.Services;

/// <summary>The interstitial: a tip that can be closed at once.</summary>
public sealed class InterstitialCard : TipCard
{
    public InterstitialCard(PlayingTip tip) : base(tip) => Footer.Add(CreateContinueButton());
}
