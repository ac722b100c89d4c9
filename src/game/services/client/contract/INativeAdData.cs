namespace ConfigUtility;

/// <summary>The texts of a native advert, as the library hands them out on the game thread.</summary>
public interface INativeAdData
{
    string getAdvertiserName();

    string getAdHeadline();

    string getAdLinkDescription();

    string getSponsoredTranslation();

    string getAdTranslation();

    string getPromotedTranslation();

    string getAdBodyText();

    string getAdCallToAction();

    string getAdSocialContext();

    string getAdChoicesImageUrl();

    string getAdChoicesText();

    string getAdChoicesLinkUrl();
}
