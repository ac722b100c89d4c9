/*
 * Builds the calendar page and fills it with one month. The constructor lays out the sheet and a
 * fixed grid of 42 empty slots, six weeks of seven days, before any month is known. Init then
 * stores the month, the current day and the source of the request, and GenerateUI reads those
 * fields to write the texts and to put a DailyItem into each slot that has a day. A slot's index
 * among the children of rectDailyPlane is its place in the grid, which both GenerateDailyItems and
 * SpreadWeeks rely on.
 */
using static Tavolin.Screens.Menus.MenuParts;

namespace Tavolin.Screens.Menus;

/// <summary>The calendar while it is open: the month's days, its stars with their rewards, and one button.</summary>
public sealed partial class CanvasCalendarContent : Node
{
    private const int DaysInWeek = 7;
    private const int Weeks = 6;
    private const float GridWidth = 896;
    /// <summary>
    /// A DailyItem is 264 by 260, so this makes it about 116 by 114, inside a cell of 128 by 124.
    /// </summary>
    private const float CellScale = 0.44f;

    private static readonly Vector2 Cell = new(GridWidth / DaysInWeek, 124);

    private readonly Node rectMonth = new(GridWidth - 40, 80) { Anchor = Anchor.Top, Y = -84 };
    private readonly Text textDay = new("", TextStyles.Label(76)) { Y = 4 };
    private readonly Text textYear = new("", TextStyles.Body(48)) { Anchor = Anchor.Right, Size = new Vector2(130, 70), X = -65 };
    private readonly Text textMonth = new("", TextStyles.Heading(68)) { Anchor = Anchor.Left, Alignment = Alignment.Left };
    private readonly Node rectLine = new(0, 4) { Anchor = Anchor.Right, Pivot = new Vector2(1, 0.5f) };
    private readonly Node rectDailyPlane = new(GridWidth, Cell.Y * Weeks) { Anchor = Anchor.Bottom, Y = 46 + Cell.Y * Weeks / 2 };
    private readonly List<DailyItem> dailyItems = [];

    private CanlendarRequestSource requestSource;
    private MonthCollectInfo collectInfo = MonthCollectInfo.Default;
    private int currentDay;

    public CanvasCalendarContent()
    {
        Anchor = Anchor.Fill;
        // Only the column is set here, because the row height depends on how many weeks the month
        // touches; SpreadWeeks sets Y later.
        for (var slot = 0; slot < DaysInWeek * Weeks; slot++)
            rectDailyPlane.Add(new Node { X = ColumnX(slot % DaysInWeek) });

        (textMonth.Pivot, textMonth.Height) = (new Vector2(0, 0.5f), 90);
        // The inset of 150 keeps the line clear of the year, which takes the last 130 units, with
        // a gap of 20.
        rectLine.Add(new Box(Palette.Edge) { Anchor = Anchor.Fill, Right = 150, CornerRadius = 2 });
        var today = new Image(ControlTheme.Instance.GetSprite(ThemedArt.TileSelected)) { Anchor = Anchor.Top, Y = -20 };
        var sheet = new Image(Art.Panel) { Size = new Vector2(960, 1020), Y = 192 };
        sheet.Add(rectMonth.With(textMonth, rectLine, textYear), today.With(textDay), WeekdayRow(), rectDailyPlane);
        var title = new GameTitle { Anchor = Anchor.Top, Width = 470, Y = -90, Scale = 0.76f }.SetTitleKey("Daily");
        Add(title, sheet, BuildProgress(), imageTips, rectButton.With(groupButton), rectCoinSpawner);
    }

    public static Template<CanvasCalendarContent> Template { get; } =
        Templates.CanvasContent<CanvasCalendarContent>(CanvasCalendar.preCalendarContentName);

    /// <summary>
    /// The current day also starts as the selected one. The fields must be set before GenerateUI,
    /// which takes no arguments and reads them.
    /// </summary>
    public void Init(CanlendarRequestSource source, MonthCollectInfo info, int day)
    {
        (requestSource, collectInfo, currentDay, selectDay) = (source, info, day, day);
        GenerateUI();
    }

    public void GenerateUI()
    {
        textDay.Value = Number(currentDay);
        textYear.Value = Number(collectInfo.year);
        // Must be set before GenerateMonthText, which measures this text.
        textMonth.Value = Translate($"Month {PlatformUtility.GetMonthName(collectInfo.month)}").ToUpperInvariant();
        GenerateButton();
        GenerateMonthText();
        GenerateCollectProgress();
        GenerateDailyItems();
        OnClickButtonItem(selectDay, 0);
    }

    /// <summary>
    /// Gives the month's name the width it needs and the line the rest of the row's 856 units: a
    /// name 300 wide gets 320 and leaves 536 for the line.
    /// </summary>
    public void GenerateMonthText()
    {
        textMonth.Width = textMonth.PreferredSize.X + 20;
        rectLine.Width = rectMonth.Width - textMonth.Width;
    }

    /// <summary>
    /// Adds one cell for each entry of collectInfo.infos. It only adds, so it expects the slots and
    /// dailyItems to be empty.
    /// </summary>
    public void GenerateDailyItems()
    {
        // DayOfWeek counts from Sunday as 0, so Sunday is the left column and day 1 goes into the
        // slot with this index.
        var firstSlot = (int)new DateOnly(collectInfo.year, collectInfo.month, 1).DayOfWeek;
        // Takes the row of the last day, plus one. A month of 31 days that starts on a Friday ends
        // in slot 5 + 31 - 1 = 35, which makes 6 weeks; 28 days from a Sunday end in slot 27 and
        // make 4.
        SpreadWeeks((firstSlot + collectInfo.infos.Length - 1) / DaysInWeek + 1);
        for (var day = 1; day <= collectInfo.infos.Length; day++)
        {
            var state = day < currentDay ? DayState.Past : day == currentDay ? DayState.Now : DayState.Future;
            var item = DailyItem.Template.Instantiate(rectDailyPlane.Children[firstSlot + day - 1])
                .SetDay(day).SetScale(CellScale).SetStar(IsStarCollected(day), 0)
                .SetState(state).SetCurrent(state == DayState.Now, 0);
            if (state == DayState.Now)
                item.SetCurrentAnimation(true);
            // A future day gets no action and keeps CatchesPointer false, so it cannot be chosen.
            if (state != DayState.Future)
                item.SetOnClick(OnClickButtonItem);
            dailyItems.Add(item);
        }
    }

    /// <summary>
    /// Days count from 1 and the array from 0; a day outside the month throws.
    /// </summary>
    public bool IsStarCollected(int day) => collectInfo.infos[day - 1].starCollected;

    public void DestroySelf() => Destroy();

    /// <summary>
    /// Centres the seven columns on 0: column 0 lies at -3 * 128 = -384, column 3 at 0 and column 6
    /// at 384.
    /// </summary>
    private static float ColumnX(int column) => (column - (DaysInWeek - 1) / 2f) * Cell.X;

    /// <summary>
    /// The translated names, parted by single spaces, must start with Sunday to match the columns
    /// of the days.
    /// </summary>
    private static Node WeekdayRow() => new Node { Anchor = Anchor.Top, Y = -186 }.With(
    [
        .. Translate("Weekdays").Split(' ')
            .Select((name, column) => new Text(name, TextStyles.Body(34)) { X = ColumnX(column), Color = Palette.SoftInk }),
    ]);

    /// <summary>Shares the grid's height among the weeks that this month touches.</summary>
    private void SpreadWeeks(int weeks)
    {
        // Integer division turns the slot into its row, and the rows are centred on 0 from the top
        // down. With 5 weeks a row is 744 / 5 = 148.8 high, so row 0 lies at 297.6 and row 4 at
        // -297.6; the unused sixth row falls below the grid and stays empty.
        foreach (var (slot, node) in rectDailyPlane.Children.Index())
            node.Y = ((weeks - 1) / 2f - slot / DaysInWeek) * rectDailyPlane.Height / weeks;
    }
}
