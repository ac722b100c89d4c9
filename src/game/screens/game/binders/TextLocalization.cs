namespace Tavolin.Screens.Game;

/// <summary>Keeps the text it is added to in the current language.</summary>
public sealed class TextLocalization([TextKey] string key = "", params string[] insertStrings) : Behaviour, ILocalizedText
{
    public string key { get; private set; } = key;

    public string[]? insertStrings { get; private set; } = insertStrings;

    public Text GameText => (Text)Node;

    public void SetKey([TextKey] string key)
    {
        this.key = key;
        RefreshText();
    }

    public void SetInsertStrings(params string[]? strings)
    {
        insertStrings = strings;
        RefreshText();
    }

    /// <summary>Changes both at once, so that the new text is never formatted with the old one's values.</summary>
    public void SetKey([TextKey] string key, string[]? strings)
    {
        insertStrings = strings ?? insertStrings;
        SetKey(key);
    }

    public void RefreshText()
    {
        if (key.Length > 0)
            GameText.Value = Translate(key, insertStrings ?? []);
    }

    protected override void Start()
    {
        ControlLocalization.Existing?.RegisterText(this);
        RefreshText();
    }

    protected override void OnDestroy() => ControlLocalization.Existing?.CancelRegisterText(this);
}
