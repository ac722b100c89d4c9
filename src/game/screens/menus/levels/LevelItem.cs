/*
 * Draws one chapter and is filled again for another as the list scrolls, so everything it shows
 * comes from the LevelItemInfo it was last given. ScrollCellIndex fills and registers the cell,
 * and ScrollCellReturn undoes that before reuse. All opening and closing goes through SetExpanded,
 * which writes the flag in the shared info, changes the height and claims the light if the chapter
 * holds the current level. A tap also tells the screen to close the other chapters and the content
 * to keep this one in place.
 */
using Tavolin.Data;

namespace Tavolin.Screens.Menus;

/// <summary>One chapter of the level list: a title slab that unfolds into a row for each level.</summary>
public sealed class LevelItem : Node, IRecycledCell
{
    private const float CellWidth = 960;
    private const float RowsTop = 172;

    /// <summary>The panel is raised by this much, or the shadow of a cell just above the window would show in it.</summary>
    private const float ShadowDepth = 8;

    private readonly CanvasLevelContent content;
    private readonly Node rectBoard = new() { Anchor = Anchor.Fill, Top = -ShadowDepth, Bottom = ShadowDepth };
    private readonly Image imagePaper = new(Art.Card) { Anchor = Anchor.Fill, Top = 24, Bottom = -10 };
    private readonly Image imageOpen = new(ControlTheme.Instance.GetSprite(ThemedArt.ChapterOpen)) { Anchor = Anchor.Fill };
    private readonly Node rectContent = new() { Anchor = Anchor.Fill, Top = RowsTop, Bottom = 24 };

    private readonly Text textTitle = new("", TextStyles.Heading(58))
    {
        Anchor = Anchor.Fill,
        Insets = new Padding(50, 40, 390, 40),
        Alignment = Alignment.Left,
        BestFit = true,
    };

    private readonly Text textRange = new("", TextStyles.Body(44))
    {
        Anchor = Anchor.Right,
        Size = new Vector2(220, 80),
        X = -280,
        Alignment = Alignment.Right,
        BestFit = true,
    };

    public LevelItem(CanvasLevelContent content) : base(CellWidth, CanvasLevelContent.CollapseHeight)
    {
        this.content = content;
        buttonExpand = new Button(Art.Chapter) { Anchor = Anchor.TopEdge, Y = -88, OnClicked = OnClickExpand };
        levelButtons = new LevelRow[Screen.ChapterLevelCount];
        for (var row = 0; row < levelButtons.Length; row++)
        {
            // Each handler needs its own copy: a for loop has a single row variable, so all the
            // handlers would otherwise see its final value.
            var clicked = row;
            levelButtons[row] = new LevelRow(row, () => OnClickLevel(clicked));
        }

        buttonExpand.Add(imageOpen, textTitle, textRange, imageTitleUnlock, imageMedal);
        Add(rectBoard.With(imagePaper, rectContent.With(levelButtons), buttonExpand));
    }

    public Button buttonExpand { get; }

    public LevelRow[] levelButtons { get; }

    /// <summary>The padlock of a chapter that has no open level.</summary>
    public Image imageTitleUnlock { get; } = new(Art.IconPadlock) { Anchor = Anchor.Right, Size = new Vector2(84), X = -86 };

    public Image imageMedal { get; } = new(Art.Medal) { Anchor = Anchor.Right, X = -86, Y = -2 };

    /// <summary>The height that the cell has, or is on its way to.</summary>
    public float TargetHeight { get; private set; }

    /// <summary>
    /// Readable only after GenerateUI has run; an earlier read throws.
    /// </summary>
    public LevelItemInfo itemInfo
    {
        get => field ?? throw new InvalidOperationException("The cell has not been filled.");
        private set;
    }

    private static CanvasLevel Screen => CanvasLevel.Instance;

    public void ScrollCellIndex(int index)
    {
        // Comes first, since it sets the itemInfo that the later steps and ScrollCellReturn rely
        // on.
        GenerateUI(Screen.GetLevelItemInfo(index));
        if (Screen.IsLastItem(index))
            content.SetBannerPaddingEnable(true);
        content.AddLevelItem(index, this);
    }

    public void ScrollCellReturn()
    {
        if (Screen.IsLastItem(itemInfo.index))
            content.SetBannerPaddingEnable(false);
        // The light has to leave before the cell is reused, or it would go along to a row of
        // another chapter.
        ReturnImageLight();
        content.RemoveLevelItem(itemInfo.index);
    }

    public void GenerateUI(LevelItemInfo info)
    {
        itemInfo = info;
        (Name, textTitle.Value, textRange.Value) = (info.title, info.title, info.titleLevel);
        foreach (var (row, level) in levelButtons.Zip(info.genesis))
        {
            // Levels count from zero and the unlock level is itself open: with UnlockLevel 12,
            // levels 0 to 12 can be played.
            var isOpen = Screen.AllLevelComplete || level.level <= Screen.UnlockLevel;
            row.Fill(level.tips, isOpen, isCurrent: level.level == Screen.CurrentLevel);
        }

        // For a chapter with levels 10 to 19, the medal shows from UnlockLevel 20 on and the
        // padlock below 10; from 10 to 19 neither does. Once all levels are complete, the medal
        // rules the padlock out.
        imageMedal.Active = Screen.AllLevelComplete || info.genesis[^1].level < Screen.UnlockLevel;
        imageTitleUnlock.Active = !imageMedal.Active && Screen.UnlockLevel < info.genesis[0].level;
        buttonExpand.Sprite = imageTitleUnlock.Active ? Art.ChapterLocked : Art.Chapter;

        // A reused cell may still be sliding or transparent from its entrance, so the board is put
        // back in its resting state.
        rectBoard.KillTweens();
        (rectBoard.Alpha, rectBoard.X) = (1, 0);
        // Comes after the padlock is set, because Unfold picks the title's closed colour by it.
        SetExpanded(info.isExpand, isImmediate: true);
    }

    public void OnClickExpand()
    {
        ControlMain.Instance.PlaySoundClick();
        // The flag is flipped before the screen is told, so that ExpandIndex finds this chapter
        // already open and only closes the others. The content comes last, as it needs the new
        // TargetHeight and has to run after the height tweens.
        SetExpanded(!itemInfo.isExpand, isImmediate: false);
        Screen.SetItemExpand(itemInfo.index, itemInfo.isExpand);
        content.StartLevelAnimationHandle(itemInfo.index);
    }

    public void OnClickLevel(int index)
    {
        var main = ControlMain.Instance;
        MenuParts.LeaveForLevel(main.CanvasBack);
        main.SetLevel(GameMode.Normal, itemInfo.genesis[index].level);
        main.StartNormal();
    }

    public void Expand(bool isImmediate)
    {
        // A chapter that is already open is left alone, so that its running tween is not started
        // again.
        if (!itemInfo.isExpand)
            SetExpanded(true, isImmediate);
    }

    public void Collapse(bool isImmediate)
    {
        if (itemInfo.isExpand)
            SetExpanded(false, isImmediate);
    }

    /// <summary>
    /// Moves the board and not the cell, so the layout of the list stays put during the entrance.
    /// </summary>
    public void ShowAnimationInit() => (rectBoard.Alpha, rectBoard.X) = (0, -rectBoard.Width);

    public void PlayShowAnimation(float duration)
    {
        rectBoard.TweenAlpha(1, duration / 2);
        rectBoard.TweenX(0, duration).SetEase(Ease.OutBack);
    }

    public bool IsCurrent() => itemInfo.index == Screen.CurrentLevel / Screen.ChapterLevelCount;

    public void GetImageLight()
    {
        // With 10 levels to a chapter, level 23 belongs to chapter 23 / 10 = 2 and to row 23 % 10
        // = 3.
        if (IsCurrent())
            content.GetImageLight(levelButtons[Screen.CurrentLevel % Screen.ChapterLevelCount].Face);
    }

    public void ReturnImageLight()
    {
        if (IsCurrent())
            content.ReturnImageLight();
    }

    public void EnableLinesAndButtons(bool enable) => rectContent.Active = imagePaper.Active = enable;

    public void ToElementHeight(float targetHeight, bool isImmediate)
    {
        // Stops a height tween still under way, which would otherwise pull against the new one and
        // run its own completion.
        KillTweens(TweenKind.Value);
        TargetHeight = targetHeight;
        if (isImmediate)
        {
            Unfold(targetHeight);
            OnToElementHeightComplete();
            return;
        }

        // While the height changes, the rows may need more room than there is, and are cut off at
        // the edge instead of showing below the card.
        rectContent.ClipsChildren = true;
        this.TweenValue(() => Height, Unfold, targetHeight, CanvasLevelContent.levelItemAnimationDuration)
            .OnComplete(OnToElementHeightComplete);
    }

    private void OnToElementHeightComplete()
    {
        EnableLinesAndButtons(itemInfo.isExpand);
        rectContent.ClipsChildren = false;
    }

    private void SetExpanded(bool isExpand, bool isImmediate)
    {
        itemInfo.isExpand = isExpand;
        // Rows must be visible from the start of opening; when closing they stay until
        // OnToElementHeightComplete hides them.
        if (isExpand)
            EnableLinesAndButtons(true);
        ToElementHeight(isExpand ? CanvasLevelContent.ExpandHeight : CanvasLevelContent.CollapseHeight, isImmediate);
        GetImageLight();
    }

    /// <summary>Sets the height; the title takes on the theme's colour as the chapter opens.</summary>
    private void Unfold(float height)
    {
        Height = height;
        const float travel = CanvasLevelContent.ExpandHeight - CanvasLevelContent.CollapseHeight;
        // Runs from 0 when closed to 1 when open: a height of 665 gives 485 / 970 = 0.5, halfway
        // between the two colours.
        var share = (height - CanvasLevelContent.CollapseHeight) / travel;
        var closedInk = imageTitleUnlock.Active ? Palette.SoftInk : Palette.Ink;
        imageOpen.Alpha = share;
        textTitle.Color = Color.Lerp(closedInk, Color.White, share);
        textRange.Color = imageTitleUnlock.Color = Color.Lerp(Palette.SoftInk, Color.White, share);
    }
}
