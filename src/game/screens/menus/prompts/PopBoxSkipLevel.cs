/*
 * Asks for confirmation before a level is skipped. Init builds the message and the two buttons;
 * Cancel just closes the box, while Skip closes it, has ControlGame skip the level and logs the
 * type of offer that led here.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Asks whether the board should really be skipped.</summary>
public sealed class PopBoxSkipLevel : MenuBox
{
    private readonly Node message = MessageSlot();
    private readonly ButtonSlot no = new(-PairX) { Name = "No" };
    private readonly ButtonSlot yes = new(PairX) { Name = "Yes" };

    public PopBoxSkipLevel()
    {
        titleKey = "Skip";
        Add(Illustration.OfTiles("A", Art.IconSkip, "Z"), message, no, yes);
    }

    public static Template<PopBoxSkipLevel> Template { get; } = Templates.PopBox<PopBoxSkipLevel>(PopBoxEnum.SkipLevel);

    public override void Init(object? data) => GenerateUI();

    public void GenerateUI()
    {
        message.Add(new PopBoxTextNormal()).SetTextKey("use SKIP to the next level.");
        no.Grow().AddButton("Cancel", Close).SetSpriteType(ButtonNormal.Secondary);
        yes.Grow().AddButton("Skip", Skip);
    }

    private void Skip()
    {
        // Skipping may win the level, which clears the record.
        var offer = DataManager.LoadData(
            FileManager.Prefs.skipLevelButtonEnable,
            SkipLevelButtonListenerBase.Data.DefaultValue,
            LocalizationManager.Instance.Language,
            ControlMain.Instance.GameModeInfo);
        Close();
        ControlGame.Instance.SkipLevel();
        // Uses the offer read before the skip. Loading it at this point could return the default
        // value, and the log would then name the wrong type.
        FlurryAnalyticsManager.LogSkipDialogTapSkip(offer.type);
    }
}
