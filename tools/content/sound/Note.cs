namespace Tavolin.Content;

/// <summary>A tone placed in a clip: when it starts in seconds, how strongly, and where from left (-1) to right (1).</summary>
public sealed record Note(Tone Tone, double Start, double Volume, double Pan);
