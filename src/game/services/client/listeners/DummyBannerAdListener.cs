namespace ConfigUtility;

/// <summary>A banner listener with no library behind it. Events that it never raises keep no handlers.</summary>
public sealed class DummyBannerAdListener : IBannerAdListener
{
    public event EventHandler? OnSuccess;
    public event EventHandler? OnFailure { add { } remove { } }
    public event EventHandler? OnClick { add { } remove { } }

    public void InvokeSuccess() => OnSuccess?.Invoke(this, EventArgs.Empty);
}
