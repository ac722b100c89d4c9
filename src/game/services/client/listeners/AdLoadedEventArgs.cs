namespace ConfigUtility;

/// <summary>Which advert is being shown, in the library's own words.</summary>
public sealed class AdLoadedEventArgs : EventArgs
{
    public required string Source { get; init; }

    public required string Id { get; init; }
}
