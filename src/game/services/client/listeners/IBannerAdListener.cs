namespace ConfigUtility;

/// <summary>What happens to the banner.</summary>
public interface IBannerAdListener
{
    event EventHandler? OnSuccess;
    event EventHandler? OnFailure;
    event EventHandler? OnClick;
}
