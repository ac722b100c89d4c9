/*
 * Frames one PopBox and passes the stages of its life on to it. CanvasPopBox resets groupItem,
 * calls Init to place and start the box, and then has groupItem show the frame, while PlayElements
 * runs the entrances of the elements inside. Closing begins with StartClosing and Escape; when
 * groupItem has finished hiding, DestroySelf ends both frame and box. Everything that reads popBox
 * needs Init to have run, or it throws.
 */
namespace Tavolin.Screens.Game;

/// <summary>The frame around a pop-up box: its paper, its title and its close button.</summary>
public sealed class PopBoxContent : Node
{
    public const float FrameWidth = 880;

    private const float MinHeight = 550;
    private const float PaperEdge = 24;
    private const int titleSize = 64;
    private const float MinOutsideTitleSize = 40;

    /// <summary>
    /// Holds all that is visible, apart from the frame node that groupItem fades, so covering a
    /// frame does not disturb its own showing or hiding.
    /// </summary>
    private readonly Node rectPlane = new() { Anchor = Anchor.Fill };
    private readonly Node rectContent = new() { Anchor = Anchor.Fill };
    private readonly ThemedImage rectTitle = new(ThemedArt.Title) { Anchor = Anchor.Top, Width = 600, Y = -8 };
    private readonly PopBoxTextNormal textTitle = new();
    private Routine? entrance;

    public PopBoxContent() : base(FrameWidth, MinHeight)
    {
        var paper = new Image(Art.Panel) { Anchor = Anchor.Fill, Bottom = -PaperEdge, CatchesPointer = true };
        Add(groupItem, rectPlane.With(paper, rectContent, rectTitle.With(textTitle), buttonClose));
        InitTitle();
        buttonClose.Clicked += OnClickButtonClose;
    }

    public static Template<PopBoxContent> Template { get; } =
        Templates.CanvasContent<PopBoxContent>(CanvasPopBox.prePopBoxContentName);

    public GroupItem groupItem { get; } =
        new() { blocksRaycasts = true, interactable = true, isPop = true, isDefaultHide = true };

    public Button buttonClose { get; } = new(Art.ButtonClose) { Anchor = Anchor.TopRight, Position = new Vector2(-40, -20) };

    public PopBox popBox { get => field ?? throw new InvalidOperationException("The frame holds no box yet."); private set; }

    public bool IsClosing { get; private set; }

    /// <summary>
    /// True for an empty sequence, so a box without animated elements does not hold up
    /// PlayElements.
    /// </summary>
    public static bool IsAnimationCompleted(IEnumerable<PopBoxAnimation> popBoxAnimations) =>
        popBoxAnimations.All(element => element.IsCompleted);

    public void Init(PopBox box, object? popBoxData)
    {
        // The height is set before the box is added, so that it wakes at its proper size, and
        // again below, because Init and ShowHandler may change boxHeight. Title and close button
        // are read after those two calls for the same reason.
        SetHeight(box.boxHeight);
        popBox = rectContent.Add(box);
        box.Init(popBoxData);
        box.ShowHandler();

        // An outside title keeps a size that reads, and is cut short if it still does not fit.
        (textTitle.MinFontSize, textTitle.Truncates) = box.titleFromOutside ? (MinOutsideTitleSize, true) : (1, false);
        if (box.titleKey.Length > 0)
            SetTitleKey(box.titleKey);
        else
            SetTitle(box.title);
        SetHeight(box.boxHeight);
        buttonClose.Active = box.enableCloseButton;
        entrance = StartRoutine(PlayElements());
    }

    public PopBoxContent SetHeight(float height)
    {
        if (height < MinHeight)
            Log.Warning("面板高度低于 550，将被强制设置为 550");
        // A height of 500 becomes 550, with a warning; 750 passes unchanged.
        Height = Math.Max(height, MinHeight);
        return this;
    }

    /// <summary>Shows a literal title; an empty one takes its ribbon away.</summary>
    public PopBoxContent SetTitle(string title)
    {
        textTitle.SetText(title);
        rectTitle.Active = title.Length > 0;
        return this;
    }

    public PopBoxContent SetTitleKey([TextKey] string key)
    {
        textTitle.SetTextKey(key);
        // An earlier empty title may have switched the ribbon off.
        rectTitle.Active = true;
        return this;
    }

    public void ShowComplete() => popBox.ShowCompleteHandler();

    public void Escape() => popBox.HideHandler();

    public void DestroySelf()
    {
        // Destruction waits for the end of the frame; asking first means that a failing handler leaves nothing behind.
        Destroy();
        popBox.HideCompleteHandler();
    }

    public void OnClickButtonClose()
    {
        ControlSound.Instance.PlayClick();
        // Closing goes through the screen stack, which holds one entry per open box. Hiding the
        // frame directly would leave its entry behind.
        ControlMain.Instance.CanvasBack();
    }

    /// <summary>Steps aside while another box lies over it, and comes back afterwards.</summary>
    internal void SetCovered(bool isCovered)
    {
        if (isCovered)
            rectPlane.FadeOut();
        else
            rectPlane.FadeIn();
    }

    internal void StartClosing()
    {
        // Set first, since CanvasPopBox looks for the next top frame right after this call and
        // must pass over this one.
        IsClosing = true;
        // Left running, the entrance could make the frame interactable again while it hides.
        entrance?.Stop();
        groupItem.Hide();
    }

    private void InitTitle()
    {
        (textTitle.Style, textTitle.Insets, textTitle.Wrap) = (TextStyles.Label(titleSize), new Padding(44, 28), false);
        textTitle.SetTextSize(titleSize, bestFit: true, 1, titleSize).SetAlignByGeometry(true);
    }

    private IEnumerator<Wait> PlayElements()
    {
        // Gathered before the wait, so an element added during it is not played.
        var elements = FindAll<PopBoxAnimation>();
        // The elements start as the frame reaches its overshoot, not after the whole pop.
        yield return Wait.Seconds(groupItem.PopTimeInMax);
        foreach (var element in elements)
            element.Play();
        // Elements that are no longer live are left out, as one removed halfway might never
        // complete and the wait would not end.
        yield return Wait.Until(() => IsAnimationCompleted(elements.Where(element => element.IsLive)));
        // GroupItem also sets this when its fade in ends, so the frame answers touches from
        // whichever comes first.
        Interactable = true;
    }
}
