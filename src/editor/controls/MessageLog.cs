/*
 * Shows the tail of LogManager's message list on the screen. Start fills the text and subscribes
 * to the list's changes, each of which rebuilds the text whole, until OnDestroy unsubscribes. Warn
 * can be called without an instance, as it only adds to the logs.
 */
using System.Globalization;

namespace Tavolin.LevelEditor;

/// <summary>The latest lines of the message log. A click hides them, and another brings them back.</summary>
public sealed class MessageLog : Node, IPressHandler
{
    private const int ShownEntries = 5;

    private readonly Box group =
        new(Palette.Night.WithAlpha(0.9f)) { Anchor = Anchor.Fill, CornerRadius = 30, ClipsChildren = true };

    private readonly Text text = new("", TextStyles.Body(30) with { Color = Color.White })
    {
        Anchor = Anchor.Fill,
        Insets = new Padding(28, 18),
        Alignment = Alignment.Bottom | Alignment.Left,
        Wrap = true,
        RichText = true,
    };

    public MessageLog()
    {
        CatchesPointer = true;
        Add(group.With(text));
    }

    public bool showLog { get; private set; }

    /// <summary>Logs something that the designer should act on, in a colour that stands out.</summary>
    public static void Warn(string message)
    {
        Log.Warning(message);
        // The colour tag takes effect because the text node has RichText on; the engine log gets
        // the message without it.
        LogManager.Log($"<color=#FFD45E>{message}</color>", debug: false);
    }

    public static string GetText() => string.Join('\n', LogManager.GetMessageList()
        .TakeLast(ShownEntries)
        .Select(entry => $"{entry.Time.ToString("T", CultureInfo.CurrentCulture)} {entry.Message}"));

    public void UpdateText() => text.Value = GetText();

    public void OnPointerClick()
    {
        showLog = !showLog;
        // Only the group turns invisible. The node around it goes on catching the pointer, so the
        // next click can bring the lines back.
        group.Alpha = showLog ? 1 : 0;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) { }

    void IPressHandler.OnClick(PointerEvent pointer) => OnPointerClick();

    protected override void Start()
    {
        showLog = true;
        UpdateText();
        LogManager.OnValueChange += UpdateText;
    }

    /// <summary>
    /// The event belongs to the type and outlives this node; left subscribed, it would go on
    /// updating a destroyed text.
    /// </summary>
    protected override void OnDestroy() => LogManager.OnValueChange -= UpdateText;
}
