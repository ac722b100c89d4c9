/*
 * Draws a switch over a Toggle that fills the whole row and holds the state. SetToggle puts the
 * picture in place at once and then attaches the listener, while a press plays the click and
 * slides the knob to the new state. The setters return the row, so that calls can be chained.
 */
namespace Tavolin.Screens.Menus;

/// <summary>One row of the settings box: an icon, a label and a switch. The whole row answers a press.</summary>
public sealed class SettingToggle : Node
{
    private const float KnobX = 37;
    private const float SlideTime = 0.15f;

    private readonly Toggle toggle = new(Art.Row) { Anchor = Anchor.Fill };
    private readonly Image image = new() { Anchor = Anchor.Left, X = 70, Color = Palette.SoftInk };
    private readonly Image trackOn = new(Art.ToggleTrackOn);
    private readonly Image knob = new(Art.ToggleKnob);
    private readonly Node rectText = new() { Anchor = Anchor.Fill, Left = 145, Right = 205 };

    private PopBoxTextNormal? textNormal;

    public SettingToggle()
    {
        Anchor = Anchor.Fill;
        // The lit track lies over the unlit one, so fading it in or out is enough to change the
        // colour.
        var track = new Image(Art.ToggleTrackOff) { Anchor = Anchor.Right, X = -110 };
        Add(toggle.With(image, rectText, track.With(trackOn, knob)));
        toggle.Clicked += OnClick;
    }

    public SettingToggle SetImage(Sprite picture)
    {
        (image.Sprite, image.Size) = (picture, picture.Size);
        return this;
    }

    public SettingToggle SetTextKey([TextKey] string key)
    {
        CheckTextNormal().SetTextKey(key);
        return this;
    }

    public SettingToggle SetText(string text)
    {
        CheckTextNormal().SetText(text);
        return this;
    }

    public SettingToggle SetToggle(bool isOn, Action<bool> changed)
    {
        // Set first, listen second: building the row must not rewrite the setting.
        (toggle.IsOn, trackOn.Alpha, knob.X) = (isOn, isOn ? 1 : 0, isOn ? KnobX : -KnobX);
        toggle.Changed += changed;
        return this;
    }

    /// <summary>
    /// The label is made at the first text and reused afterwards, so a second call replaces the
    /// words and adds no second label.
    /// </summary>
    private PopBoxTextNormal CheckTextNormal() => textNormal ??=
        rectText.Add(new PopBoxTextNormal { Style = TextStyles.Heading(50), Wrap = false, Alignment = Alignment.Left });

    private void OnClick()
    {
        ControlSound.Instance.PlayClick();
        // Reads the state after the press, so it relies on the toggle having flipped before
        // Clicked is raised.
        trackOn.FadeTo(toggle.IsOn ? 1 : 0, SlideTime);
        // On a quick second press the old slide must stop, or one tween would pull towards 37 and
        // the other towards -37.
        knob.KillTweens();
        knob.TweenX(toggle.IsOn ? KnobX : -KnobX, SlideTime);
    }
}
