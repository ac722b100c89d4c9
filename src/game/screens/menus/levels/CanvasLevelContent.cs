/*
 * Holds the recycled chapter cells and moves the scroll offset whenever their heights change. Init
 * fills the list from the current chapter, and then a routine slides the cells in and only at its
 * end lets the player scroll. When a chapter is tapped, its cell starts its own height tween and
 * calls StartLevelAnimationHandle, which blocks scrolling and corrects the offset on each step
 * until the tween ends. Cells enter and leave levelItems themselves as they are filled and
 * returned.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The level list while it is open: the scrolling chapters, their entrance and the light on the current level.</summary>
public sealed partial class CanvasLevelContent : Node
{
    public const float levelItemAnimationDuration = 0.5f;
    /// <summary>
    /// Leaves the rows 954 once LevelItem's insets of 172 and 24 are taken off; ten rows of 94 that
    /// start 6 down need 946, so an eleventh would not fit.
    /// </summary>
    public const float ExpandHeight = 1150;
    public const float CollapseHeight = 180;

    private const float Spacing = 18;
    private const float SlideTime = 0.5f;
    private const float SlideInterval = 0.1f;

    private static readonly Padding scrollPlanePadding = new(0, Spacing, 0, 40);

    /// <summary>
    /// The chapters that have a cell at present, by chapter index; the entrance plays in the order
    /// in which they were added.
    /// </summary>
    private readonly OrderedDictionary<int, LevelItem> levelItems = [];
    private float bannerHeight;

    public CanvasLevelContent()
    {
        Anchor = Anchor.Fill;
        scrollRect = new RecyclingList<LevelItem>(() => new LevelItem(this))
        {
            Anchor = Anchor.Fill,
            Top = MenuParts.HeaderHeight,
        };
        (scrollPlaneLayout.Padding, scrollPlaneLayout.Spacing) = (scrollPlanePadding, Spacing);
        imageLightParent = this;
        Add(MenuParts.Title("Levels"), scrollRect, imageLight);
    }

    public static Template<CanvasLevelContent> Template { get; } =
        Templates.CanvasContent<CanvasLevelContent>(CanvasLevel.preLevelContentName);

    public RecyclingList<LevelItem> scrollRect { get; }

    private VerticalLayout scrollPlaneLayout => scrollRect.Column;

    public void Init(int chapterCount, int initIndex)
    {
        bannerHeight = ControlAds.Instance.ShownBannerHeight;
        scrollRect.TotalCount = chapterCount;
        scrollRect.FillFrom(initIndex);
        StartRoutine(InitCheck());
    }

    public void AddLevelItem(int index, LevelItem item) => levelItems.TryAdd(index, item);

    public void RemoveLevelItem(int index) => levelItems.Remove(index);

    public void EnableScrollArea(bool enable) => scrollRect.BlocksRaycasts = scrollRect.Interactable = enable;

    public void RefreshScrollRect() => scrollRect.Refresh();

    public void StopMovement() => scrollRect.StopMovement();

    /// <summary>
    /// Works from the fixed padding and not from the current one, so repeated calls don't add up: a
    /// banner of 100 gives a bottom of 140 each time.
    /// </summary>
    public void SetBannerPaddingEnable(bool enable) => scrollPlaneLayout.Padding =
        scrollPlanePadding with { Bottom = scrollPlanePadding.Bottom + (enable ? (int)bannerHeight : 0) };

    public void ExpandIndex(int index)
    {
        foreach (var (chapter, item) in levelItems)
        {
            if (chapter == index)
                item.Expand(false);
            else
                item.Collapse(false);
        }
    }

    public void StartLevelAnimationHandle(int index)
    {
        StopMovement();
        EnableScrollArea(false);
        LevelAnimationHandle(index).OnComplete(() => EnableScrollArea(true));
    }

    public void DestroySelf()
    {
        Active = false;
        Destroy();
    }

    private IEnumerator<Wait> InitCheck()
    {
        yield return Wait.Frame;
        CloseGapBelow();
        StopMovement();
        yield return Wait.For(ShowAnimation());
        EnableScrollArea(true);
    }

    private IEnumerator<Wait> ShowAnimation()
    {
        // A copy, because the loop below waits between cells, and a collection that changed
        // meanwhile would make its enumerator throw.
        var items = levelItems.Values.ToArray();
        foreach (var item in items)
            item.ShowAnimationInit();

        yield return Wait.Seconds(CanvasLevel.Instance.gameCanvas.PopTimeInMax);
        foreach (var item in items)
        {
            item.PlayShowAnimation(SlideTime);
            yield return Wait.Seconds(SlideInterval);
        }

        // The last cell started one interval ago, so 0.4 of its 0.5 seconds remain.
        yield return Wait.Seconds(SlideTime - SlideInterval);
    }

    /// <summary>
    /// Follows a chapter while its height changes. One that opens moves to the top of the window, or as near to it as the
    /// end of the list allows; one that closes stays where it is.
    /// </summary>
    private Tween LevelAnimationHandle(int index)
    {
        var item = levelItems[index];
        // Only ever raised here, so a smaller chapter can't undo the margin that an earlier one
        // needed.
        scrollRect.FillMargin = Math.Max(scrollRect.FillMargin, 1.5f * (item.TargetHeight + Spacing));

        var chaptersBelow = scrollRect.TotalCount - index - 1;
        var endRoom = scrollPlanePadding.Bottom + (int)bannerHeight;
        var need = item.TargetHeight + (Spacing + CollapseHeight) * chaptersBelow + endRoom;
        var start = DepthOf(item);
        // With 5 chapters, no banner and index 3 opening, need is 1150 + 198 + 40 = 1388. A window
        // of 1600 puts the cell's top at 212, so that the list ends at the window's bottom edge; a
        // window of 1200 would give -188, so the cell stops at the top spacing of 18.
        var target = item.itemInfo.isExpand ? Math.Max(Spacing, scrollRect.Height - need) : start;

        // Started after the cells' own tweens, it sees each frame's heights before they are drawn.
        return this.TweenValue(() => start, depth => HoldAt(item, depth), target, levelItemAnimationDuration);
    }

    /// <summary>How far the cell's top lies below the top of the window.</summary>
    private float DepthOf(LevelItem item) => -(item.LocalPosition.Y + item.Rect.Max.Y + scrollRect.Offset);

    private void HoldAt(LevelItem item, float depth)
    {
        // The layout must be rebuilt first, or DepthOf would measure positions that belong to the
        // old heights. Raising the offset lowers the depth by as much: a cell at 300 that should
        // be at 250 adds 50.
        scrollRect.Content.RebuildLayout();
        scrollRect.Offset += DepthOf(item) - depth;
        CloseGapBelow();
    }

    private void CloseGapBelow()
    {
        RefreshScrollRect();
        // Pulls the list back when its end has risen above the window's bottom edge. Content of
        // 900 in a window of 1200 gives -300 here, which the last line turns into 0.
        scrollRect.Offset = Math.Min(scrollRect.Offset, scrollRect.Content.Height - scrollRect.Height);
        RefreshScrollRect();
        scrollRect.Offset = Math.Max(scrollRect.Offset, 0);
    }
}
