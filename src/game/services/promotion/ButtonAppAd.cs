namespace Tavolin.Services;

/// <summary>Advertises our other apps on the home screen.</summary>
public sealed class ButtonAppAd : Button
{
    public void Show() => Alpha = 1;

    public void Hide() => Alpha = 0;
}
