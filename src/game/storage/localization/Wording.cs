using System.Globalization;

namespace Tavolin.Storage;

/// <summary>Texts and numbers as the game writes them. Imported everywhere, by <c>Usings.props</c>.</summary>
public static class Wording
{
    /// <summary>The key's text in the language of this moment; a label that must follow a change takes the key itself.</summary>
    public static string Translate([TextKey] string key, params string[] values) => LocalizationManager.Instance.GetText(key, values);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name of a key, a file or a resource, with the value in place of the pattern's {0}.</summary>
    public static string Numbered(string pattern, object value) => string.Format(CultureInfo.InvariantCulture, pattern, value);
}
