namespace ConfigUtility;

/// <summary>An interstitial listener with no library behind it. Events that it never raises keep no handlers.</summary>
public sealed class DummyInterstitialAdListener : IInterstitialAdListener
{
    public event EventHandler? OnSuccess { add { } remove { } }
    public event EventHandler? OnFailure { add { } remove { } }
    public event EventHandler? OnShow { add { } remove { } }
    public event EventHandler? OnClick { add { } remove { } }
    public event EventHandler? OnDismiss;

    public void InvokeDismiss() => OnDismiss?.Invoke(this, EventArgs.Empty);
}
