/*
 * Carries a native advert's texts as one immutable value. Each text is set while the record is
 * created, or in a with-copy, and has a non-null default, so a caller may fill in only what it
 * has.
 */
namespace ConfigUtility;

/// <summary>The texts of a native advert. They come from outside, its two addresses included.</summary>
public sealed record NativeAdData
{
    public string AdvertiserName { get; init; } = "";
    public string Headline { get; init; } = "";
    public string LinkDescription { get; init; } = "";
    public string SponsoredTranslation { get; init; } = "";
    public string AdTranslation { get; init; } = "";
    public string PromotedTranslation { get; init; } = "";
    public string Body { get; init; } = "";
    public string CallToAction { get; init; } = "";
    public string SocialContext { get; init; } = "";
    public string AdChoicesImageURL { get; init; } = "";
    public string AdChoicesText { get; init; } = "";
    public string AdChoicesLinkURL { get; init; } = "";
}
