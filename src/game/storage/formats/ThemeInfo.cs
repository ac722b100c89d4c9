using System.Text.Json.Serialization;

namespace Tavolin.Storage;

/// <summary>One entry of the theme catalogue.</summary>
public sealed class ThemeInfo
{
    /// <summary>The key of the theme's name in the text tables.</summary>
    public string themeName = "";

    /// <summary>The position in the catalogue.</summary>
    [JsonIgnore]
    public int index;

    /// <summary>The number of the theme's interface sprites and of its colour.</summary>
    public int indexTheme;
    public int indexBackground;
    public int themePrice;

    /// <summary>The tint of the shine that crosses the shop's tiles in this theme. Every theme must give one.</summary>
    public SerializationColor? sweepColor;
}
