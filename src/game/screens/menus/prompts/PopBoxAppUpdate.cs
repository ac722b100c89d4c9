/*
 * Builds an update notice whose title, message and button labels are read from the online
 * document. Init sets the title and chooses the forced or the optional layout from UpdateType, and
 * GenerateUI then adds the picture, the text and the buttons. The optional layout has a button
 * that closes the box, while the forced one has just the update button and turns escape off. When
 * the box hides, ControlMain decides whether the game quits.
 */
using Tavolin.Configure;

namespace Tavolin.Screens.Menus;

/// <summary>Tells of a newer version in the online document's words. Its forced form cannot be dismissed.</summary>
public sealed class PopBoxAppUpdate : MenuBox
{
    private const float updateX = PairX;
    private const float laterX = -PairX;

    private readonly ScrollingText messageRT = new() { Size = new Vector2(790, 250), Y = -82 };

    // Its texts come from the server, and nobody has measured them against the box.
    public PopBoxAppUpdate() =>
        (boxHeight, enableCloseButton, enableClickBackgrounEscape, titleFromOutside) = (840, false, false, true);

    public static Template<PopBoxAppUpdate> Template { get; } = Templates.PopBox<PopBoxAppUpdate>(PopBoxEnum.AppUpdate);

    public override void Init(object? data)
    {
        // With no document, GenerateUI does not run and no buttons are added. The constructor
        // turned the close button off, so it is turned on here to leave the player a way out.
        if (ControlMain.Instance.ConfigOnline is not { } document)
        {
            enableCloseButton = true;
            return;
        }

        title = ConfigOnlineParse.GetPopupTitle(document) ?? "";
        GenerateUI(ControlMain.Instance.UpdateType == AppUpdateType.ForceUpdate);
    }


    public override void HideHandler() => ControlMain.Instance.CheckAppUpdateQuit();

    public void GenerateUI(bool isForceUpdate)
    {
        var document = ControlMain.Instance.ConfigOnline;
        var badge = new Image(Art.RoundGreen) { Position = new Vector2(92, -72), Scale = 0.6f }.With(new Image(Art.IconDownload));
        Add(new Illustration(new Image(Art.AppIcon) { Size = new Vector2(210) }.With(badge)), messageRT);
        messageRT.Text.SetText(ConfigOnlineParse.GetPopupContent(document) ?? "");
        messageRT.FitText();

        ButtonSlot updateRT;
        if (isForceUpdate)
        {
            updateRT = Add(new ButtonSlot(0, ButtonSlot.SoloWidth)).Grow(Alignment.Bottom);
            ControlInput.EscapeEnable = false;
        }
        else
        {
            var laterRT = Add(new ButtonSlot(laterX)).Swing(Alignment.Left, grows: true);
            laterRT.AddButton(ButtonLaterClickHandler)
                .SetText(ConfigOnlineParse.GetPopupButtonLater(document) ?? "").SetSpriteType(ButtonNormal.Secondary);
            updateRT = Add(new ButtonSlot(updateX)).Swing(Alignment.Right, grows: true);
        }

        updateRT.AddButton(ButtonUpdateClickHandler).SetText(ConfigOnlineParse.GetPopupButtonUpdate(document) ?? "");
        // This comes after the last AddButton, because the search finds just the buttons that
        // exist by now.
        foreach (var button in FindAll<ButtonNormal>())
            button.textButton.Truncates = true;
    }

    public void ButtonLaterClickHandler() => Close();

    /// <summary>
    /// The app id is taken from the document and not from the local configuration, so the link can
    /// lead to another app than the installed one. The box stays open.
    /// </summary>
    public static void ButtonUpdateClickHandler() =>
        OpenLink(PlatformUtility.GetStoreUrl(ConfigOnlineParse.GetNewAppId(ControlMain.Instance.ConfigOnline)));
}
