using ConfigUtility;

namespace Tavolin.Services;

/// <summary>A native advert with a media area, a call to action and an icon.</summary>
public sealed class UniNativeAd(AdManager library) : UniNativeAdBase(library)
{
    public void RegisterObjectsForInteraction(Node media, Node callToAction, Node icon) =>
        BaseRegisterObjectsForInteraction(media, callToAction, icon);
}
