namespace Tavolin.Platform;

/// <summary>
/// What a preference file must hold to be trusted, given by the program before it first reads a preference. A file that
/// fails for any value is not trusted whole: that value is taken from the last good copy, else dropped for its default.
/// </summary>
public interface IPreferenceRules
{
    /// <summary>Why the value cannot stand under the key, or null when it can.</summary>
    string? Check(string key, PreferenceValue value);

    /// <summary>
    /// Why a file that holds this value under the key, or none, cannot follow a good copy that held the other; null when
    /// it can. Only what the program never takes away fails here.
    /// </summary>
    string? CheckFollows(string key, PreferenceValue good, PreferenceValue? value);
}
