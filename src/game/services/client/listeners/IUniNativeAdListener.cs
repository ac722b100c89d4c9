namespace ConfigUtility;

/// <summary>What happens to the native advert.</summary>
public interface IUniNativeAdListener
{
    event EventHandler? OnSuccess;
    event EventHandler? OnFailure;
    event EventHandler? OnClick;
    event EventHandler? OnShow;
    event EventHandler? OnMediaDownloaded;
}
