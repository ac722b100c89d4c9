namespace ConfigUtility;

/// <summary>The library's banner. Only <see cref="IsLoaded"/> is called on the library's thread.</summary>
public interface IBannerView
{
    void SetPosition(int position);

    void Load(BannerAdListener listener);

    /// <summary>With <paramref name="autopause"/>, a hidden banner stops fetching adverts.</summary>
    void SetVisibility(bool show, bool autopause = false);

    bool IsLoaded();

    void Destroy();
}
