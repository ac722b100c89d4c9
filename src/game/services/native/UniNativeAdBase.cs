using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Ties a native advert to the node that shows it. Work on its views is posted to the library's thread.</summary>
public abstract class UniNativeAdBase(AdManager library) : IDisposable
{
    private INativeAd? androidNativeAd;
    private Handler? handler;
    private bool hasViews;

    /// <summary>The advert's texts; all empty until one is loaded.</summary>
    public NativeAdData Data { get; private set; } = new();

    public void RegisterObject(Node owner) => handler = owner.Add(new Handler(this));

    public void LoadAd(INativeAd ad)
    {
        if (handler is null)
            Log.Error("The native ad was loaded before it was registered.");
        (androidNativeAd, Data) = (ad, NativeAdData.Read(ad.getNativeAdData()));
    }

    public void SetViewVisible(bool visible)
    {
        if (hasViews && androidNativeAd is { } ad)
            library.Post(() => ad.SetViewsVisible(visible));
    }

    public void Dispose()
    {
        handler?.Destroy();
        if (androidNativeAd is { } ad)
            library.Post(ad.destroy);
        (handler, androidNativeAd, hasViews) = (null, null, false);
        GC.SuppressFinalize(this);
    }

    protected void BaseRegisterObjectsForInteraction(Node media, Node callToAction, Node icon)
    {
        if (androidNativeAd is not { } ad)
            return;

        var (mediaArea, callToActionArea, iconArea) = (media.CanvasRect, callToAction.CanvasRect, icon.CanvasRect);
        hasViews = true;
        library.Post(() => ad.RegisterViews(mediaArea, callToActionArea, iconArea));
    }

    /// <summary>Takes the library's views away with the node that they lie over.</summary>
    private sealed class Handler(UniNativeAdBase ad) : Behaviour
    {
        protected override void OnDestroy()
        {
            if (ad.handler == this)
                ad.Dispose();
        }
    }
}
