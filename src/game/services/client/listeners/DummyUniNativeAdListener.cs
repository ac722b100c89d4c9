namespace ConfigUtility;

/// <summary>A native-advert listener with no library behind it. It raises nothing, so it keeps no handlers.</summary>
public sealed class DummyUniNativeAdListener : IUniNativeAdListener
{
    public event EventHandler? OnSuccess { add { } remove { } }
    public event EventHandler? OnFailure { add { } remove { } }
    public event EventHandler? OnShow { add { } remove { } }
    public event EventHandler? OnMediaDownloaded { add { } remove { } }
    public event EventHandler? OnClick { add { } remove { } }
}
