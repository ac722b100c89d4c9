/*
 * Runs a rating dialog that has two forms built on the same nodes. In the normal form, taps set
 * starCount and Rate acts on it: zero shakes the stars, one to four just record the rating, and
 * five also open the store. GenerateFiveStarUI swaps this for a form with five fixed stars, a coin
 * reward and a Later button. It expects Init to have run, because isNormalUI tells it whether the
 * box is already on screen with the normal form.
 */
namespace Tavolin.Screens.Menus;

/// <summary>Asks for one to five stars. Five lead to the store, and any rating ends the asking.</summary>
public sealed class PopBoxRate : MenuBox
{
    private const int Stars = 5;
    private const float StarPitch = 140;
    public const int FiveStarReward = 200;
    private const float ShakeReach = 10;
    /// <summary>
    /// The outer moves cover 10 units and the middle one 20, so doubling the time for the middle
    /// one keeps the speed nearly even. The whole shake lasts 0.267.
    /// </summary>
    private const float ShakeHalfSwing = 0.067f;
    private const float ShakeSwing = 0.133f;
    private const float messageY = -15;
    private const float starsY = 155;
    private const float rateX = PairX;
    private const float laterX = -PairX;

    private readonly Illustration picture = new(new Image(Art.AppIcon) { Size = new Vector2(210) });
    private readonly PopBoxTextNormal message = new();
    private readonly Node rectMessage = new(760, 130) { Y = -8 };
    private readonly Node rectStars = new() { Y = -140 };
    private readonly Node rectLayout = new();
    private readonly Node buttons = new() { Anchor = Anchor.Fill };
    private readonly Image[] imageStars = new Image[Stars];
    /// <summary>
    /// Zero means that no star has been tapped yet; otherwise it runs from 1 to Stars.
    /// </summary>
    private int starCount;
    private bool isNormalUI;

    public PopBoxRate()
    {
        (titleKey, boxHeight) = ("Rate Us", 840);
        Add(picture, rectMessage.With(message), rectStars.With(rectLayout), buttons);
        foreach (var index in Enumerable.Range(0, Stars))
        {
            imageStars[index] = new Image(Art.Star) { Alpha = 0 };
            // Stars / 2 is an integer division giving 2, so the five stars stand at -280, -140, 0,
            // 140 and 280.
            var star = new Button(Art.StarEmpty) { X = (index - Stars / 2) * StarPitch };
            // The loop variable is new in each round, so each handler keeps the index of its own
            // star.
            star.Clicked += () => OnButtonStarClick(index);
            rectLayout.Add(star.With(imageStars[index]));
        }
    }

    public static Template<PopBoxRate> Template { get; } = Templates.PopBox<PopBoxRate>(PopBoxEnum.Rate);

    /// <summary>Whether the player's country gets the normal form. Every country does.</summary>
    public static bool CheckCountryUI() => true;

    public override void Init(object? data)
    {
        isNormalUI = CheckCountryUI();
        GenerateNormalUI();
    }

    public void GenerateNormalUI()
    {
        starCount = 0;
        message.SetTextKey("What do you think of Mellory?");
        buttons.Add(new ButtonSlot(0, ButtonSlot.SoloWidth)).Grow().AddButton("Rate Us", Rate);
    }

    /// <summary>The form that asks for five stars outright. It takes the place of the normal one.</summary>
    public void GenerateFiveStarUI()
    {
        (starCount, rectStars.BlocksRaycasts, picture.Active) = (Stars, false, false);
        foreach (var star in imageStars)
        {
            // A tap may have left a fade running, which would go on changing the alpha after it is
            // set to 1.
            star.KillTweens();
            star.Alpha = 1;
        }

        (rectStars.Y, rectMessage.Y) = (starsY, messageY);
        message.SetTextKey("Give us a five-star");

        var light = new Image(Art.Rays) { Size = new Vector2(840, 340), Color = Palette.Gold.WithAlpha(0.55f) };
        rectStars.Add(light);
        // The rays were added after the star row and would cover it, so the row is moved back to
        // the front.
        rectLayout.BringToFront();
        Add(MenuParts.WithCoin(new Text($"+{FiveStarReward}", TextStyles.Heading(64)), 80)).Y = -150;

        // The normal button calls Rate, which pays nothing, so it has to go before the rewarded
        // one takes its place.
        buttons.DestroyChildren();
        var rectRate = buttons.Add(new ButtonSlot(rateX)).Swing(Alignment.Right);
        var rectLater = buttons.Add(new ButtonSlot(laterX)).Swing(Alignment.Left);
        rectRate.AddButton("Rate Us", RateWithReward);
        rectLater.AddButton("Later", Close).SetSpriteType(ButtonNormal.Secondary);

        // The frame plays only the entrances that it found when the box opened.
        if (isNormalUI)
        {
            rectRate.Entrance.Play();
            rectLater.Entrance.Play();
        }

        isNormalUI = false;
    }

    public void OnButtonStarClick(int index)
    {
        ControlSound.Instance.PlayClick();
        // Tapping index 2 lights stars 0 to 2, fades out 3 and 4, and makes starCount 3. A lower
        // star tapped later reduces the rating again.
        for (var i = 0; i < Stars; i++)
            imageStars[i].FadeTo(i > index ? 0 : 1);
        starCount = Math.Min(index + 1, Stars);
    }

    public void Rate()
    {
        // Without a rating the box stays open and the row shakes to ask for one.
        if (starCount == 0)
        {
            StarsVibration();
            return;
        }

        Close();
        if (starCount == Stars)
            GoRate();
        else
            MarkRated();
    }

    public void RateWithReward()
    {
        // A second press while the box is closing must not pay the coins again.
        if (!IsOpen)
            return;

        ControlMain.Instance.Bonus(FiveStarReward);
        Close();
        GoRate();
    }

    public static void GoRate()
    {
        // The rating is recorded before the link opens, so the record does not depend on the
        // player coming back from the store.
        MarkRated();
        OpenLink(PlatformUtility.GetStoreUrl(GameConfig.Current.general.appId));
    }

    public void StarsVibration()
    {
        // Pressing again during a shake restarts it. The last step returns to X 0, so the row does
        // not drift.
        rectLayout.KillTweens();
        rectLayout.Sequence()
            .Append(rectLayout.TweenX(-ShakeReach, ShakeHalfSwing))
            .Append(rectLayout.TweenX(ShakeReach, ShakeSwing))
            .Append(rectLayout.TweenX(0, ShakeHalfSwing));
    }

    /// <summary>
    /// The language argument is fixed, so the mark is made the same way whatever language the
    /// player uses.
    /// </summary>
    private static void MarkRated() => FileManager.CreateFile(FileManager.Files.rate, LanguageId.English);
}
