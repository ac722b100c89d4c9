/*
 * Builds one row for each language in the config and keeps a single tick marker that is moved
 * between them. Showing the box fills the list, and a routine then places the marker and scrolls
 * to the current row once the layout is known. Later changes arrive through OnLanguageChange,
 * which marks the new row and animates the marker towards it.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Lists the languages, with a tick that travels to the one in use.</summary>
public sealed class PopBoxLanguage : MenuBox
{
    private const float MoveTime = 0.25f;
    private const float TickDrawTime = 0.5f;

    private readonly ScrollView rectLanguagePlane = new() { Anchor = Anchor.Fill, Insets = new Padding(40, 140, 40, 50) };
    /// <summary>
    /// Lives among the rows but outside their layout, so it takes up no space; it stays hidden
    /// until AutoLocation has found its place.
    /// </summary>
    private readonly Node rectCurrent = new() { IgnoreLayout = true, Active = false };
    private readonly Image imageTick = new(Art.IconTick) { Size = new Vector2(72), FillMode = FillMode.Horizontal };
    private readonly List<LanguageButton> languageButtons = [];

    public PopBoxLanguage()
    {
        titleKey = "Language";
        rectLanguages.Layout = new VerticalLayout { Spacing = 28, Padding = new Padding(0, 16) };
        rectLanguages.Fit = Axes.Y;
        rectCurrent.Add(new Image(Art.Circle) { X = 295, Size = new Vector2(84), Color = Palette.Green }.With(imageTick));
        rectLanguages.Add(rectCurrent);
        Add(rectLanguagePlane);
    }

    public static Template<PopBoxLanguage> Template { get; } = Templates.PopBox<PopBoxLanguage>(PopBoxEnum.Language);

    private Node rectLanguages => rectLanguagePlane.Content;

    public override void ShowHandler() => GenerateUI();

    // While the frame pops in, the plane is not yet where it will stand.
    public override void ShowCompleteHandler() => languageButtons.ForEach(row => row.SetVisibleBand(rectLanguagePlane));

    public void GenerateUI()
    {
        // Rows keep the order of the config, and LanguageChangeHandler relies on a row's place in
        // the list matching info.index.
        foreach (var info in GameConfig.Current.localization.languages)
        {
            var row = rectLanguages.Add(new LanguageButton());
            row.Init(info, rectLanguagePlane, Art.FlagOf(info.language));
            languageButtons.Add(row.SetCurrent(info.language == LocalizationManager.Instance.Language));
        }

        // If no row matches the language in use, the marker stays hidden and the list is not
        // scrolled.
        if (languageButtons.Find(row => row.isCurrent) is { } current)
            StartRoutine(AutoLocation(current));
    }

    /// <summary>Marks a row and scrolls it as near to the middle of the plane as the ends of the list allow.</summary>
    public IEnumerator<Wait> AutoLocation(LanguageButton row)
    {
        // Row positions are read only after a frame and a layout rebuild, since the rows have just
        // been added.
        yield return Wait.Frame;
        rectLanguages.RebuildLayout();
        // The marker was added before the rows, so it has to be brought forward to show above
        // them.
        rectCurrent.BringToFront();
        (rectCurrent.Active, rectCurrent.LocalPosition) = (true, row.LocalPosition);
        // Y runs downwards as negative. For a row at -900 in a plane 600 high this gives 900 - 300
        // = 600; a row at -100 gives -200, which is clamped to 0.
        var centred = -row.LocalPosition.Y - rectLanguagePlane.Height / 2;
        rectLanguagePlane.Offset = Math.Clamp(centred, 0, rectLanguagePlane.MaxOffset);
    }

    public void LanguageChangeHandler(LanguageInfo info)
    {
        foreach (var (index, row) in languageButtons.Index())
            row.SetCurrent(index == info.index);
        // An index outside the list marks no row and sends the marker to the zero position.
        PlayAnimationCurrent(languageButtons.ElementAtOrDefault(info.index)?.LocalPosition ?? Vector2.Zero);
    }

    public void PlayAnimationCurrent(Vector2 position)
    {
        // Stops a run still under way, so that two quick changes do not pull the marker to two
        // rows.
        KillTweens();
        // The tween takes Position while the target is a LocalPosition, so the difference is
        // added: from -100 to -284 the marker moves by -184. The tick is emptied while it is
        // transparent, then fades in and is drawn anew.
        this.Sequence()
            .Append(imageTick.TweenAlpha(0, MoveTime))
            .Join(rectCurrent.TweenPosition(rectCurrent.Position + position - rectCurrent.LocalPosition, MoveTime))
            .AppendCallback(() => imageTick.FillAmount = 0)
            .Append(imageTick.TweenAlpha(1, Motions.FadeTime))
            .Append(imageTick.TweenFill(1, TickDrawTime));
    }

    protected override void Start() => ControlLocalization.Instance.OnLanguageChange += LanguageChangeHandler;

    protected override void OnDestroy() => ControlLocalization.Existing?.OnLanguageChange -= LanguageChangeHandler;
}
