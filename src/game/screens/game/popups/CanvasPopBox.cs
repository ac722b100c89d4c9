namespace Tavolin.Screens.Game;

/// <summary>The host of every pop-up. It is one screen, pushed on the stack once for each open box.</summary>
public sealed class CanvasPopBox : Singleton<CanvasPopBox>
{
    public const string prePopBoxContentName = "Pre_PopBoxContent";

    private const float DimmerAlpha = 0.65f;

    private readonly List<PopBoxContent> frames = [];

    public CanvasPopBox()
    {
        (Anchor, SortingOrder) = (Anchor.Fill, Layers.PopBox);
        gameCanvas = Add(new GameCanvas
        {
            rectContent = Add(new Node { Anchor = Anchor.Fill }),
            EnableQuit = true,
            EnableBlackBackground = true,
            BlackBackgroundAlpha = DimmerAlpha,

            // A box moves over a scene that waits, and the tallest ones took half of each frame to draw it again.
            BlackBackgroundCachesScene = true,
        });
        gameCanvas.OnHide += Hide;
    }

    public GameCanvas gameCanvas { get; }

    /// <summary>The frames that are open or closing, oldest first.</summary>
    public IReadOnlyList<PopBoxContent> boxContents => frames;

    private PopBoxContent? TopFrame => frames.FindLast(frame => !frame.IsClosing);

    public void ShowPopBox(PopBoxEnum popBoxEnum, object? popBoxData = null)
    {
        var popBoxName = PopBoxTemplates.NameOf(popBoxEnum);
        if (FileManager.LoadResource<Template>(FileManager.Resource.popBoxTemplates, popBoxName) is { } template)
            ShowPopBox((PopBox)template.Instantiate(), popBoxData);
        else
            Log.Error($"The pop-up template {popBoxName} is missing.");
    }

    /// <summary>Opens a box that has been built but is not in the scene yet.</summary>
    public void ShowPopBox(PopBox box, object? popBoxData = null)
    {
        var frame = PopBoxContent.Template.Instantiate(gameCanvas.rectContent);
        frame.groupItem.Init();
        frame.Init(box, popBoxData);
        TopFrame?.SetCovered(true);
        frames.Add(frame);
        Follow(box);

        frame.groupItem.onShowComplete += () => ShowComplete(frame);
        frame.groupItem.onHideComplete += () => HideComplete(frame);
        frame.groupItem.Show();
        ControlCanvas.Instance.ShowCanvas(gameCanvas);

        // It pops in near its full size, so its pictures are begun at that size before its first frame.
        Stage.Current.RasteriseAhead(frame);
    }

    /// <summary>Closes the newest box that is not closing already. Only the screen stack calls for this.</summary>
    public void Hide()
    {
        if (TopFrame is not { } frame)
            return;

        frame.StartClosing();
        if (TopFrame is { } below)
        {
            below.SetCovered(false);
            Follow(below.popBox);
        }

        frame.Escape();
    }

    public void SetSortingOrder(int order) => (SortingOrder, gameCanvas.BlackBackgroundOrder) = (order, order - 1);

    public void SetEnableClickBackgroundEscape(bool enable) => gameCanvas.EnableClickBlackEscape = enable;

    /// <summary>Asks for the frame and the most used box ahead of their first opening.</summary>
    public void PreLoad()
    {
        _ = FileManager.LoadResourceAsync<Template>(FileManager.Resource.canvasContentTemplates, prePopBoxContentName);
        _ = FileManager.LoadResourceAsync<Template>(FileManager.Resource.popBoxTemplates, PopBoxTemplates.NameOf(PopBoxEnum.Settings));
    }

    protected override void Start() => PreLoad();

    private void Follow(PopBox box)
    {
        SetEnableClickBackgroundEscape(box.enableClickBackgrounEscape);
        SetSortingOrder(box.sortintOrder);
    }

    private void ShowComplete(PopBoxContent frame)
    {
        if (frames.Contains(frame))
            frame.ShowComplete();
    }

    private void HideComplete(PopBoxContent frame)
    {
        if (frames.Remove(frame))
            frame.DestroySelf();
    }
}
