using ConfigUtility;

namespace Tavolin.Services;

/// <summary>Hands out playing tips as native adverts.</summary>
public sealed class NativeTipSource(TipAdLibrary library) : INativeAdSource
{
    private NativeTip? loaded;

    public void Load(UniNativeAdListener listener) => library.Post(() =>
    {
        loaded = new NativeTip(library, library.NextTip(), listener, () => Load(listener));
        listener.onSuccess();
        listener.onMediaDownloaded();
    });

    public bool IsLoaded() => loaded is not null;

    public INativeAd? GetFirstValidAd() => loaded;
}
