namespace Tavolin.Platform;

/// <summary>A stored preference: a text, or an integer when there is no text.</summary>
public readonly record struct PreferenceValue(int Number, string? Text)
{
    public static PreferenceValue Of(int number) => new(number, null);

    public static PreferenceValue Of(string text) => new(0, text);

    public bool IsText => Text is not null;

    public override string ToString() => Text ?? Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
