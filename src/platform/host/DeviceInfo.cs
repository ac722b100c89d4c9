namespace Tavolin.Platform;

/// <summary>Facts about the machine and its locale.</summary>
/// <param name="Language">The two-letter language code in lower case, or empty.</param>
/// <param name="Country">The two-letter country code, or empty.</param>
/// <param name="Model">The kind of machine, such as its processor architecture.</param>
/// <param name="OperatingSystem">The system's name and version.</param>
public sealed record DeviceInfo(string Language, string Country, string Model, string OperatingSystem);
