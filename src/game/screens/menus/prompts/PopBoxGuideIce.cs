/*
 * Fills a guide box with a message, one button and a plate that carries a demonstration board. The
 * constructor places the parts, Init adds the text and the button, and the board starts when the
 * box has finished showing. The button records the guide as complete for the current game mode and
 * then closes the box.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Explains frozen letters with a small board that plays itself.</summary>
public sealed class PopBoxGuideIce : MenuBox
{
    /// <summary>
    /// Cells are written as row, then column, so (0, 2) is the third letter of the upper row.
    /// </summary>
    private static readonly IntVector2[] UpperRow = [new(0, 0), new(0, 1), new(0, 2)];
    private static readonly IntVector2[] LowerRow = [new(1, 0), new(1, 1), new(1, 2)];

    /// <summary>
    /// Built with each box, so the letters follow the language in force at that moment.
    /// </summary>
    private readonly GuideHintIce.Data[] hintDatas = [Demonstration()];
    private readonly GuideHintIce guideHintIce = new() { Scale = 1.25f, Y = 30 };
    private readonly Node rectMessage = new(760, 280) { Anchor = Anchor.Top, Y = -806 };
    private readonly ButtonSlot rectOk = new(0, ButtonSlot.SoloWidth);

    public PopBoxGuideIce()
    {
        (titleKey, boxHeight) = ("Frozen Letters", 1150);
        var plate = new Box(Palette.Night.WithAlpha(0.9f))
        {
            Anchor = Anchor.Top,
            Size = new Vector2(760, 490),
            Y = -385,
            CornerRadius = 44,
        };
        Add(rectMessage, rectOk, plate.With(guideHintIce));
    }

    public static Template<PopBoxGuideIce> Template { get; } = Templates.PopBox<PopBoxGuideIce>(PopBoxEnum.GuideIce);

    public override void Init(object? data)
    {
        rectMessage.Add(new PopBoxTextNormal()).SetTextKey("Ice Guide").SetTextSize(42, bestFit: true, 30, 42);
        rectOk.Grow().AddButton("Got It", OnClickOk);
    }

    public override void ShowCompleteHandler() => guideHintIce.Initialize(hintDatas[0]);

    public void OnClickOk()
    {
        GuideStrategy.GuideComplete(ControlMain.Instance.GameModeInfo);
        Close();
    }

    /// <summary>Two words of three letters in the player's language; the second is frozen.</summary>
    private static GuideHintIce.Data Demonstration()
    {
        // Separators are dropped: "CAT DOG" would give the six strings C, A, T, D, O, G. The board
        // has 2 × 3 = 6 cells, so a translation has to supply six letters.
        var letters = Translate("Ice Demo Words").Where(char.IsLetter).Select(char.ToString);
        // LowerRow is passed twice, once as the cells of the second word and once as the frozen
        // cells.
        return new GuideHintIce.Data(new IntVector2(2, 3), [.. letters], UpperRow, LowerRow, LowerRow);
    }
}
