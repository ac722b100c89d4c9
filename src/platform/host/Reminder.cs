namespace Tavolin.Platform;

/// <summary>A local notification to show after a delay.</summary>
public sealed record Reminder(int Id, TimeSpan Delay, string Title, string Message);
