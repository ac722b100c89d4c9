namespace Tavolin.Storage;

/// <summary>Owns the language table and the localized sprites, switches the language and refreshes the views.</summary>
public sealed class ControlLocalization : Singleton<ControlLocalization>
{
    private readonly HashSet<ILocalizedText> texts = [];
    private readonly HashSet<ILocalizedImage> images = [];
    private readonly Dictionary<string, Sprite> localizationSprites = [];
    private Dictionary<LanguageId, LanguageInfo> languageInfos = [];
    private LanguageId currentLanguage;

    /// <summary>Raised at the end of a switch, and not for the language set at start-up.</summary>
    public event Action<LanguageInfo>? OnLanguageChange;

    public IReadOnlyCollection<LanguageId> LanguageCollection => languageInfos.Keys;

    public void InitLanguageInfo()
    {
        texts.Clear();
        images.Clear();
        localizationSprites.Clear();
        languageInfos = GameConfig.Current.localization.languages.ToDictionary(info => info.language);
    }

    /// <summary>The language itself when it is in the catalogue, else the default one.</summary>
    public LanguageId GetCanUseLanguage(LanguageId language) =>
        languageInfos.ContainsKey(language) ? language : GameConfig.Current.localization.defaultLanguage;

    public LanguageInfo GetLanguageInfo(LanguageId language) => languageInfos[GetCanUseLanguage(language)];

    /// <summary>Sets the language without telling anyone. The loader calls it from its worker.</summary>
    public void InitLanguage(LanguageId language, Localization document)
    {
        currentLanguage = language;
        LocalizationManager.Instance.SetLocalization(language, document, GetLanguageInfo(language));
    }

    public void LoadLocalizationSprites(LanguageId language)
    {
        localizationSprites.Clear();
        foreach (var sprite in FileManager.LoadAllResource<Sprite>(FileManager.Resource.localizationImages, language))
            localizationSprites.TryAdd(sprite.Name, sprite);
    }

    public Sprite? GetSprite(string name) => localizationSprites.GetValueOrDefault(name);

    /// <summary>Switches to the language. Should its texts be unreadable, it throws before anything has changed.</summary>
    public void ChangeLanguage(LanguageId language)
    {
        var target = GetCanUseLanguage(language);
        if (target == currentLanguage)
            return;

        InitLanguage(target, Localization.Parse(FileManager.LoadResourceToBytes(FileManager.Resource.localizations, target)));
        LoadLocalizationSprites(target);
        RefreshLocalizations();
        OnLanguageChange?.Invoke(LocalizationManager.Instance.LanguageInfo);
    }

    public void RefreshLocalizations()
    {
        foreach (var text in texts.ToArray())
            text.RefreshText();
        foreach (var image in images.ToArray())
            image.RefreshImage();
    }

    public void RegisterText(ILocalizedText text) => texts.Add(text);

    public void CancelRegisterText(ILocalizedText text) => texts.Remove(text);

    public void RegisterImage(ILocalizedImage image) => images.Add(image);

    public void CancelRegisterImage(ILocalizedImage image) => images.Remove(image);
}
