namespace Tavolin.Content;

/// <summary>One clip as it was written, and the line it starts on.</summary>
public sealed class Score(string name, int line)
{
    public string Name => name;

    public int Line => line;

    public List<Note> Notes { get; } = [];

    /// <summary>The written length, rests included.</summary>
    public double Seconds { get; set; }

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public double Loudness { get; set; } = -18;

    /// <summary>How much reverberation is mixed in.</summary>
    public double Room { get; set; }

    public bool IsLoop { get; set; }
}
