namespace Tavolin;

/// <summary>The catalogue of the templates that can be loaded by their resource path.</summary>
public static class Templates
{
    /// <summary>Registers every template; the pop-up boxes come from <see cref="PopBoxTemplates"/>, one for each key.</summary>
    public static void Register()
    {
        Resources.Register([.. PopBoxTemplates.All]);
        Resources.Register(
            BibleTextArea.Template,
            Orvella.BubbleArea.Template,
            ButtonNormal.Template,
            ButtonRewardContent.Template,
            CanvasBottomContent.Template,
            CanvasCalendarContent.Template,
            CanvasGuideContent.Template,
            CanvasLevelContent.Template,
            CanvasShopContent.Template,
            CanvasThemeContent.Template,
            CanvasThemePreview.Template,
            CoinSpawner.Template,
            DailyItem.ParticleTemplate,
            DailyItem.Template,
            GameButtonContent.Template,
            GameTitle.Template,
            ImageQuad.Template,
            PopBoxContent.Template,
            PopBoxTextNormal.Template,
            ProgressBar.Template);
    }

    /// <summary>A template in the folder of the shared widgets.</summary>
    public static Template<T> Common<T>(string name) where T : Node, new() => In<T>(FileManager.Resource.commonTemplates, name);

    /// <summary>A template in the folder of the screens' contents.</summary>
    public static Template<T> CanvasContent<T>(string name) where T : Node, new() =>
        In<T>(FileManager.Resource.canvasContentTemplates, name);

    /// <summary>A template in the folder of the pop-up boxes.</summary>
    public static Template<T> PopBox<T>(PopBoxEnum key) where T : PopBox, new() =>
        In<T>(FileManager.Resource.popBoxTemplates, PopBoxTemplates.NameOf(key));

    private static Template<T> In<T>(string folder, string name) where T : Node, new() => new($"{folder}/{name}", () => new T());
}
