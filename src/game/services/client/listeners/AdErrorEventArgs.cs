namespace ConfigUtility;

/// <summary>Why an advert could not be loaded.</summary>
public sealed class AdErrorEventArgs : EventArgs
{
    public required string ErrorMsg { get; init; }
}
