/*
 * Holds an advert's texts as plain strings, copied once from the library's object when
 * UniNativeAdBase loads it. NativeAdArea shows four of them and passes the two addresses to the
 * AdChoices badge.
 */
using ConfigUtility;

namespace Tavolin.Services;

/// <summary>The texts of a native advert. They come from outside, its two addresses included.</summary>
public sealed record NativeAdData
{
    /// <summary>
    /// The empty defaults let the data be read before an advert is loaded.
    /// </summary>
    public string AdvertiserName { get; init; } = "";
    public string Headline { get; init; } = "";
    public string LinkDescription { get; init; } = "";
    public string SponsoredTranslation { get; init; } = "";
    public string AdTranslation { get; init; } = "";
    public string PromotedTranslation { get; init; } = "";
    public string Body { get; init; } = "";
    public string CallToAction { get; init; } = "";
    public string SocialContext { get; init; } = "";
    /// <summary>
    /// When empty, AdChoices fetches nothing and keeps its own icon.
    /// </summary>
    public string AdChoicesImageURL { get; init; } = "";
    public string AdChoicesText { get; init; } = "";
    /// <summary>
    /// Opened through Links when the badge is tapped.
    /// </summary>
    public string AdChoicesLinkURL { get; init; } = "";

    /// <summary>
    /// Calls each getter once, so later reads of the record do not go back to the library's object.
    /// </summary>
    public static NativeAdData Read(INativeAdData source) => new()
    {
        AdvertiserName = source.getAdvertiserName(),
        Headline = source.getAdHeadline(),
        LinkDescription = source.getAdLinkDescription(),
        SponsoredTranslation = source.getSponsoredTranslation(),
        AdTranslation = source.getAdTranslation(),
        PromotedTranslation = source.getPromotedTranslation(),
        Body = source.getAdBodyText(),
        CallToAction = source.getAdCallToAction(),
        SocialContext = source.getAdSocialContext(),
        AdChoicesImageURL = source.getAdChoicesImageUrl(),
        AdChoicesText = source.getAdChoicesText(),
        AdChoicesLinkURL = source.getAdChoicesLinkUrl(),
    };
}
