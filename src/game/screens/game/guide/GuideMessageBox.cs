/*
 * Stacks a message over an optional button in a bubble that fits its content. The message's width
 * is fixed by the constructor and its height follows the text, so callers should set the text
 * before they measure the box.
 */
namespace Tavolin.Screens.Game;

/// <summary>A tutorial step's message on paper, as tall as its text, with a button when the step needs one.</summary>
public sealed class GuideMessageBox : Image
{
    private const float Margin = 48;

    private readonly PopBoxTextNormal message = new() { Anchor = Anchor.Center, Fit = Axes.Y };
    private readonly ButtonNormal button = new() { Anchor = Anchor.Center, Width = 340, Active = false };

    public GuideMessageBox(float messageWidth) : base(Art.SpeechBubble)
    {
        (message.Width, Fit) = (messageWidth, Axes.Both);
        Layout = new VerticalLayout { Padding = new Padding(Margin, Margin, Margin, Margin + 16), Spacing = 24 };
        Add(message.SetTextSize(50, bestFit: false, 1, 50), button);
    }

    public GuideMessageBox SetMessage(string text)
    {
        message.SetText(text);
        return this;
    }

    public GuideMessageBox SetMessageKey([TextKey] string key) => SetMessage(Translate(key));

    public GuideMessageBox SetButtonWithKey([TextKey] string key, Action onClick) =>
        SetButton(Translate(key), onClick);

    public GuideMessageBox SetButton(string text, Action onClick)
    {
        // The button starts inactive and appears only through this call. The padding then becomes
        // 48 on all sides, replacing the 64 that one side has without a button.
        button.Active = true;
        button.SetText(text).SetOnClick(onClick);
        Layout!.Padding = new Padding(Margin);
        return this;
    }
}
