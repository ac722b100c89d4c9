/*
 * Keeps only the newest tip. A load builds it on the library's thread and stores it before telling
 * the listener, so a handler of onSuccess can already fetch it.
 */
using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Hands out playing tips as native adverts.</summary>
public sealed class NativeTipSource(TipAdLibrary library) : INativeAdSource
{
    private NativeTip? loaded;

    public void load(UniNativeAdListener listener) => library.Post(() =>
    {
        loaded = new NativeTip(library, library.NextTip(), listener, () => load(listener));
        listener.onSuccess();
        listener.onMediaDownloaded();
    });

    public bool isLoaded() => loaded is not null;

    public INativeAd? getFirstValidAd() => loaded;
}
