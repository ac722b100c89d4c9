/*
 * Shows the themes as a two-column grid of cards that opens scrolled to the one in use.
 * CanvasTheme calls Init once after creating the page; it makes a card per theme and starts
 * AutoLocation, which waits for the layout, scrolls and then spreads the rows apart.
 * KeepAboveBanner is called around the canvas's movements to switch the mask and to set the room
 * kept for the banner. Show and Hide fade the page without destroying it, so the list survives a
 * preview.
 */
namespace Tavolin.Screens.Menus;

/// <summary>The theme shop's grid of themes.</summary>
public sealed class CanvasThemeContent : FadingPage
{
    private readonly List<ThemeItem> themeItems = [];
    private readonly Node rectScrollPlaneContent = new() { Anchor = Anchor.Fill, Alpha = 0 };

    private readonly GridLayout layoutGroup = new()
    {
        Columns = 2,
        CellSize = ThemeItem.CellSize,
        Spacing = new Vector2(36, 26),
        Alignment = Alignment.Top,
        Padding = new Padding(0, 30, 0, 40),
    };

    public CanvasThemeContent()
    {
        rectScrollPlaneContent.Layout = layoutGroup;
        scrollRect.Content.Add(rectScrollPlaneContent);
        var scrollMask = new Node { Anchor = Anchor.Fill }.With(scrollRect);
        var area = new Node { Anchor = Anchor.Fill }.With(scrollMask);

        // The scroll view cuts off its own ends, so the cover over the upper one needs no picture.
        var cover = new Node();
        contentBannerMask = new ContentBannerMask(area, scrollMask, cover, cover.Add(new Node()));
        Add(contentBannerMask, area, cover, MenuParts.Title("Themes"));
    }

    public static Template<CanvasThemeContent> Template { get; } =
        Templates.CanvasContent<CanvasThemeContent>(CanvasTheme.preThemeContentName);

    public ScrollView scrollRect { get; } = new() { Anchor = Anchor.Fill, Top = 22 };

    public ContentBannerMask contentBannerMask { get; }

    /// <summary>
    /// Needs an unlock flag for each theme and a currentItem within themeInfos; an index out of
    /// range throws.
    /// </summary>
    public void Init(ThemeInfo[] themeInfos, int currentItem, bool[] unlock)
    {
        for (var i = 0; i < themeInfos.Length; i++)
            themeItems.Add(GenerateThemeItem(themeInfos[i], i == currentItem, unlock[i]));
        StartRoutine(AutoLocation(themeItems[currentItem]));
    }

    public ThemeItem GenerateThemeItem(ThemeInfo themeInfo, bool isCurrent, bool isUnlock)
    {
        var path = $"{FileManager.Resource.themesBackground}/background{themeInfo.indexBackground}";
        var item = rectScrollPlaneContent.Add(new ThemeItem());
        item.Init(themeInfo, isCurrent, isUnlock, Resources.Require<Sprite>(path));
        return item;
    }

    public void KeepAboveBanner(bool isMasked, float bannerHeight)
    {
        contentBannerMask.SetMaskEnable(isMasked).SetBottomOffset(bannerHeight);

        // The mask reaches on under the banner, but the last row must be able to scroll clear of it.
        scrollRect.Bottom = bannerHeight;
    }

    public void Show() => Fade(true);

    public void Hide() => Fade(false);

    /// <summary>Scrolls the cell into the first cell's place, once the layout has placed them.</summary>
    public IEnumerator<Wait> AutoLocation(ThemeItem item)
    {
        // The cards have their places only after a layout pass, so the routine waits a frame and
        // rebuilds before it measures anything.
        yield return Wait.Frame;
        rectScrollPlaneContent.RebuildLayout();
        scrollRect.Content.Height = rectScrollPlaneContent.PreferredSize.Y;
        // Y grows upwards, so a lower card has the smaller Y and the difference is how far down to
        // scroll. Rows are 716 + 26 = 742 apart, so a card two rows down adds 1484.
        scrollRect.Offset += themeItems[0].Y - item.Y;
        // Comes last because it alters the very spacing and padding that the scroll distance was
        // measured with.
        PlayAnimationShowItem();
    }

    public void PlayAnimationShowItem()
    {
        // A spacing of minus the cell's height cancels the height, so the rows start on top of one
        // another. Halfway, the spacing is (-716 + 26) / 2 = -345 and the rows stand 371 apart.
        var height = ThemeItem.CellSize.Y;
        var (piled, spacing) = (new Vector2(10, -height), layoutGroup.Spacing);
        MenuParts.Spread(
            rectScrollPlaneContent,
            new Padding(0, -height, 0, 40),
            share => layoutGroup.Spacing = Vector2.Lerp(piled, spacing, share));
    }
}
