/*
 * A single-line editor made of a text, a placeholder, a caret and a selection box. A press takes
 * the keyboard focus and remembers the old text, and the keyboard handlers then edit at
 * caretIndex. Edits and caret moves go through Show, which keeps the index within the text, places
 * the caret and drops the selection. The caret's Active flag doubles as the editing state, and
 * OnFocusLost uses it to tell whether EditEnded is due.
 */
namespace Tavolin.Platform;

/// <summary>One line of typed text. A click starts editing; Enter or a click elsewhere ends it, and Escape undoes it.</summary>
public sealed class TextField : Box, IPressHandler, IKeyboardHandler
{
    /// <summary>
    /// Shared by the line insets, the selection and the caret, which line up only while they use
    /// the same value.
    /// </summary>
    private const float Margin = 18;

    private readonly Text text;
    private readonly Text placeholder;
    private readonly Box caret;
    private readonly Box selection;
    private int caretIndex;
    private string beforeEdit = "";

    public TextField(TextStyle style) : base(Color.White)
    {
        CatchesPointer = ClipsChildren = true;
        text = CreateLine(style);
        placeholder = CreateLine(style with { Color = style.Color.WithAlpha(0.55f) });
        caret = new Box(style.Color) { Anchor = Anchor.Left, Size = new(style.Size / 12, style.Size * 1.2f), Active = false };
        selection = new Box(style.Color.WithAlpha(0.2f))
        {
            Anchor = Anchor.Left,
            Pivot = new Vector2(0, 0.5f),
            X = Margin,
            Height = caret.Height,
            Active = false,
        };
        Add(selection, placeholder, text, caret);
    }

    /// <summary>Raised with the text when the editing ends, unless Escape ended it.</summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// Setting it puts the caret at the end and raises no event. MaxLength is checked for typed
    /// text only.
    /// </summary>
    public string Value { get => text.Value; set => Show(value, value.Length); }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get => placeholder.Value; set => placeholder.Value = value; }

    public int MaxLength { get; set; } = 100;

    /// <summary>Makes the first thing typed after a click replace the text, as suits a short number.</summary>
    public bool SelectsAllOnFocus { get; set; }

    public bool IsEditing => caret.Active;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // A press while already editing is ignored, so it neither moves the caret nor overwrites
        // the text kept for Escape.
        if (!IsInteractable || IsEditing && Stage.Input.Focus == this)
            return;

        Stage.Input.Focus = this;
        (beforeEdit, caret.Active) = (Value, true);
        // Must come before the selection is set, because Show switches the selection off. It also
        // leaves the full text in place, whose printed width the selection takes.
        Show(Value, Value.Length);
        (selection.Active, selection.Width) = (SelectsAllOnFocus, text.PrintedSize.X);
    }

    void IKeyboardHandler.OnText(string typed)
    {
        // Clearing through Value also resets the caret to 0 and ends the selection, so the typed
        // text becomes the whole value.
        if (selection.Active)
            Value = "";
        // Text that does not fit is dropped whole, not cut: at 98 of 100 characters, a typed run
        // of three adds nothing.
        if (Value.Length + typed.Length <= MaxLength)
            Show(Value.Insert(caretIndex, typed), caretIndex + typed.Length);
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Stage.Input.Focus = null;
                break;
            // The caret goes off before the focus does, so OnFocusLost finds no editing in
            // progress and raises no EditEnded.
            case Key.Escape:
                (Value, caret.Active) = (beforeEdit, false);
                Stage.Input.Focus = null;
                break;
            // Stands before the plain Backspace and Delete cases because the first match wins;
            // with a selection, either key empties the field.
            case Key.Backspace or Key.Delete when selection.Active:
                Value = "";
                break;
            // At index 0 there is nothing to the left, and Remove would throw on -1. With "abc"
            // and the caret at 2, the result is "ac" with the caret at 1.
            case Key.Backspace when caretIndex > 0:
                Show(Value.Remove(caretIndex - 1, 1), caretIndex - 1);
                break;
            case Key.Delete when caretIndex < Value.Length:
                Show(Value.Remove(caretIndex, 1), caretIndex);
                break;
            // No range check is needed here, since Show clamps the index.
            case Key.Left or Key.Right:
                Show(Value, caretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Show(Value, key == Key.Home ? 0 : Value.Length);
                break;
        }
    }

    void IKeyboardHandler.OnFocusLost()
    {
        if (!IsEditing)
            return;

        // Switched off before the event, so a handler already sees IsEditing as false.
        caret.Active = selection.Active = false;
        EditEnded?.Invoke(Value);
    }

    private static Text CreateLine(TextStyle style) =>
        new("", style) { Anchor = Anchor.Fill, Insets = new Padding(Margin, 0), Alignment = Alignment.Left };

    private void Show(string value, int newCaretIndex)
    {
        selection.Active = false;
        caretIndex = Math.Clamp(newCaretIndex, 0, value.Length);
        // Shows only the part before the caret for a moment, because its printed width is the
        // caret's position. The full text is put back after the measurement.
        text.Value = value[..caretIndex];
        caret.X = Margin + text.PrintedSize.X;
        (text.Value, placeholder.Active) = (value, value.Length == 0);
    }
}
