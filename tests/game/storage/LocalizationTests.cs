/*
 * Tests text lookup and the switch of language. `ControlLocalization` carries out a switch and
 * informs registered views and listeners, while `LocalizationManager` holds the texts and the
 * current language. The views here write to one shared list, which turns the order of the
 * notifications into something that can be compared.
 */
using System.Text.Json;

namespace Tavolin.Tests.Storage;

public sealed class LocalizationTests
{
    private static LocalizationManager Texts => LocalizationManager.Instance;

    [Fact]
    public void TextsAreFormattedOnlyWhenValuesAreGiven()
    {
        using var run = new StorageRun(language: LanguageId.French);

        // Without values the placeholder is returned untouched, so a caller can fill it in later.
        Assert.Equal(("Niveau 12", "Niveau {0}"), (Texts.GetText("Level", "12"), Texts.GetText("Level")));
        Assert.Equal("TEXT ERROR", Texts.GetText("No such key", "12"));
    }

    [Fact]
    public void ASwitchRefreshesTextsThenImagesThenTellsListeners()
    {
        using var run = new StorageRun();
        var control = ControlLocalization.Instance;
        var heard = new List<string>();
        var (view, gone) = (new View(heard), new View(heard));
        control.RegisterImage(view);
        control.RegisterText(view);
        // Registered twice on purpose: the view must still be refreshed once per switch. The image
        // was registered first, yet texts have to come before it.
        control.RegisterText(view);
        control.RegisterText(gone);
        control.CancelRegisterText(gone);
        control.OnLanguageChange += info => heard.Add(info.name);

        control.ChangeLanguage(LanguageId.English);
        // Thai resolves to English here, the language already in use, so neither call counts as a
        // change. Coming from Spanish later, the same request does switch, and reports English.
        control.ChangeLanguage(LanguageId.Thai);
        Assert.Empty(heard);

        control.ChangeLanguage(LanguageId.Spanish);
        var spanishPraise = control.GetSprite("unbelievable");
        control.ChangeLanguage(LanguageId.Thai);
        Assert.Equal(["Ajustes", "image", "Spanish", "Settings", "image", "English"], heard);
        Assert.NotNull(spanishPraise);
        Assert.NotSame(spanishPraise, control.GetSprite("unbelievable"));
    }

    [Fact]
    public void AFailedSwitchChangesNothingAndCanBeRepeated()
    {
        using var run = new StorageRun();
        var french = Resources.Require<byte[]>("Localizations/French");
        // An unclosed brace makes the load throw. The exception reaches the caller, the old
        // language stays in force, and the failure must not be remembered once the good data is
        // back.
        Resources.Replace("Localizations/French", "{"u8.ToArray());
        Assert.ThrowsAny<JsonException>(() => ControlLocalization.Instance.ChangeLanguage(LanguageId.French));
        Assert.Equal(LanguageId.English, Texts.Language);

        Resources.Replace("Localizations/French", french);
        ControlLocalization.Instance.ChangeLanguage(LanguageId.French);
        Assert.Equal(LanguageId.French, Texts.Language);
    }

    [Fact]
    public void TheManagersUnderTheConfigurationSurviveTheChangeOfScene()
    {
        using var run = new TestRun();
        // `ControlLocalization` sits under `ControlConfig` and `ControlData` beside it, so the
        // change of scene should spare the first and remove the second. A frame follows each load
        // before anything is checked.
        run.Stage.LoadScene(() => new Node().With(new ControlConfig().With(new ControlLocalization()), new ControlData()));
        run.Frame();
        Assert.NotNull(ControlData.Existing);
        run.Stage.LoadScene(() => new Node());
        run.Frame();

        Assert.Null(ControlData.Existing);
        Assert.True(ControlLocalization.Instance.IsLive);
    }

    private sealed class View(List<string> heard) : ILocalizedText, ILocalizedImage
    {
        /// <summary>
        /// Looks the text up at the moment of the call, so `Ajustes` in the list proves that the
        /// new texts were in place before views were refreshed.
        /// </summary>
        public void RefreshText() => heard.Add(Texts.GetText("Settings"));

        public void RefreshImage() => heard.Add("image");
    }
}
