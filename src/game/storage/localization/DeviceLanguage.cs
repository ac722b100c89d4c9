/*
 * Maps the language code that the host's device reports to a LanguageId, asking the device again
 * at each read of Current.
 */
using static Tavolin.Storage.LanguageId;

namespace Tavolin.Storage;

/// <summary>The language of the system's locale.</summary>
public static class DeviceLanguage
{
    public static LanguageId Current => FromCode(Stage.Current.Host.Device.Language);

    /// <summary>
    /// The match is exact and case-sensitive, so "en" gives English but "en-US" gives Unknown. Some
    /// codes share a language, as "nb" and "nn" do with "no". Check refuses Unknown as a catalogue
    /// entry, so GetCanUseLanguage turns it into the default language.
    /// </summary>
    private static LanguageId FromCode(string code) => code switch
    {
        "af" => Afrikaans,
        "ar" => Arabic,
        "eu" => Basque,
        "be" => Belarusian,
        "bg" => Bulgarian,
        "ca" => Catalan,
        "zh" => Chinese,
        "cs" => Czech,
        "da" => Danish,
        "nl" => Dutch,
        "en" => English,
        "et" => Estonian,
        "fo" => Faroese,
        "fi" => Finnish,
        "fr" => French,
        "de" => German,
        "el" => Greek,
        "he" => Hebrew,
        "hu" => Hungarian,
        "is" => Icelandic,
        "id" => Indonesian,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "lv" => Latvian,
        "lt" => Lithuanian,
        "no" or "nb" or "nn" => Norwegian,
        "pl" => Polish,
        "pt" => Portuguese,
        "ro" => Romanian,
        "ru" => Russian,
        "sr" or "hr" or "bs" => SerboCroatian,
        "sk" => Slovak,
        "sl" => Slovenian,
        "es" => Spanish,
        "sv" => Swedish,
        "th" => Thai,
        "tr" => Turkish,
        "uk" => Ukrainian,
        "vi" => Vietnamese,
        _ => Unknown,
    };
}
