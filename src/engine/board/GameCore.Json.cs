using System.Diagnostics.CodeAnalysis;

namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>Reads the stored form as it stands. Call <see cref="Validate"/> before using the result.</summary>
    /// <exception cref="JsonException">The text is not the stored form of a level.</exception>
    public static GameCore FromJson(string json) =>
        JsonSerializer.Deserialize(json.AsSpan().TrimStart(ByteOrderMark), BoardJsonContext.Stored.GameCore)
        ?? throw new JsonException("The document holds no level.");

    /// <summary>Reads the stored form and accepts it only when it <see cref="BoardCheck.IsValid"/>.</summary>
    public static bool TryFromJson(string json, [NotNullWhen(true)] out GameCore? game, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            var read = FromJson(json);
            var check = read.Validate();
            (game, problem) = check.IsValid ? (read, null) : ((GameCore?)null, check.ToString());
        }
        catch (JsonException exception)
        {
            (game, problem) = (null, exception.Message);
        }

        return game is not null;
    }

    /// <summary>The stored form, of a saved game and of a hand-made layout alike.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, BoardJsonContext.Stored.GameCore);
}
