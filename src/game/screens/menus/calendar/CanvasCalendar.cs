/*
 * Shows the calendar and loads and saves the month's record. ShowCanvasCalendar stores why it was
 * opened and has ControlCanvas show gameCanvas, whose OnShow event runs Show; that builds fresh
 * content from the stored source and the saved month. OnHideComplete destroys the content again.
 * CheckMonthCollectInfo keeps a single month on record and replaces it when a challenge falls in
 * another.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The daily-challenge calendar, and the keeper of the month's record of stars.</summary>
public sealed class CanvasCalendar : StackedScreen<CanvasCalendar>
{
    public const string preCalendarContentName = "Pre_CalendarContent";

    /// <summary>
    /// Null while no content is built, hence the null checks in the methods that use it.
    /// </summary>
    private CanvasCalendarContent? calendarContent;
    private CanlendarRequestSource requestSource;

    public CanvasCalendar()
    {
        gameCanvas.OnShow += Show;
        gameCanvas.OnHideComplete += HideComplete;
        gameCanvas.OnEscape += Escape;
    }

    public static MonthCollectInfo LoadMonth() => DataManager.LoadData(FileManager.Prefs.monthCollect, MonthCollectInfo.Default);

    public static void SaveMonth(MonthCollectInfo month) => DataManager.SaveData(FileManager.Prefs.monthCollect, month);

    /// <summary>Starts a new record when the challenge lies in another month, and notes the challenge's level in it.</summary>
    public void CheckMonthCollectInfo(DailyChallengeInfo dailyChallengeInfo)
    {
        var (time, language) = (dailyChallengeInfo.time, dailyChallengeInfo.language);
        var month = LoadMonth();
        // The year counts too, so the same month a year later starts a new record.
        if ((month.year, month.month) != (time.Year, time.Month))
        {
            SaveMonth(month = MonthCollectInfo.Of(time));
            DataManager.ClearAllDailyChallengeData(GameConfig.Current.localization.languages);
        }

        // Days count from 1 and the list from 0: the 9th is at index 8.
        var day = month.infos[time.Day - 1];
        // Saves only when the level for this language has changed.
        if (day.GetLevel(language) == dailyChallengeInfo.level)
            return;

        day.SetLevel(language, dailyChallengeInfo.level);
        SaveMonth(month);
    }

    public void ShowCanvasCalendar(CanlendarRequestSource source)
    {
        // Must be set before ShowCanvas, because Show hands it to the content.
        requestSource = source;
        ControlMain.Instance.HideAllCanvas();
        // After a completed challenge the back button is not displayed here and escape is turned
        // off.
        if (source is CanlendarRequestSource.Main or CanlendarRequestSource.ChallengeStop)
            CanvasButtonBack.Instance.Display();
        else
            ControlInput.EscapeEnable = false;

        CanvasButtonShop.Instance.Display();
        ControlCanvas.Instance.ShowCanvas(gameCanvas);
    }

    public void PlayAnimationCollect() => calendarContent?.PlayAnimationCollect();

    /// <summary>Where a collected star flies to, in world units.</summary>
    public Vector2 GetProgressTextPosition() => calendarContent?.textProgress.WorldPosition ?? Vector2.Zero;

    public void Show()
    {
        // Content that is still fading out was built for another request.
        HideComplete();
        calendarContent = CreateContent<CanvasCalendarContent>(preCalendarContentName);
        calendarContent.Init(requestSource, LoadMonth(), ControlMain.Instance.DailyChallengeInfo.time.Day);
    }

    /// <summary>
    /// Runs on the hide event and at the start of Show; a second call finds null and does nothing.
    /// </summary>
    public void HideComplete()
    {
        calendarContent?.DestroySelf();
        calendarContent = null;
    }

    public void Escape()
    {
        ControlCanvas.Instance.HideCanvas();
        ControlMain.Instance.DisplayCanvasMain(false);
    }

    public void PreLoad() => PreLoadContent(preCalendarContentName);

    protected override void Start() => PreLoad();
}
