using System.Text;

namespace Tavolin.Storage;

/// <summary>
/// The lines of a UTF-8 text, looked up where they lie. As strings, a dictionary of 360,000 words would take five times the
/// memory and hold up every full collection. The packaged dictionaries are sorted, so they are searched as they stand; any
/// other text gets an index of where its words begin, in their order.
/// </summary>
public sealed class WordSet
{
    private readonly byte[] text;

    /// <summary>Where the words begin.</summary>
    private readonly int first;

    /// <summary>Where each word begins, in the order of the words; null when every line is a word and they are in order.</summary>
    private readonly List<int>? starts;

    /// <param name="text">The words, one a line.</param>
    /// <param name="token">Stops the reading before the next word, and the sorting before the next comparison.</param>
    /// <exception cref="OperationCanceledException">The token was cancelled; the sorting wraps it in another exception.</exception>
    public WordSet(byte[] text, CancellationToken token = default)
    {
        this.text = text;
        var mark = Encoding.UTF8.Preamble;
        first = text.AsSpan().StartsWith(mark) ? mark.Length : 0;

        var sorted = true;
        var previous = ReadOnlySpan<byte>.Empty;
        for (var start = first; start < text.Length && sorted; start = NextLine(start))
        {
            token.ThrowIfCancellationRequested();
            var word = WordAt(start);
            sorted = word.SequenceCompareTo(previous) > 0;
            previous = word;
        }

        if (sorted)
            return;

        starts = new List<int>(text.AsSpan().Count((byte)'\n') + 1);
        for (var start = first; start < text.Length; start = NextLine(start))
        {
            token.ThrowIfCancellationRequested();
            if (WordAt(start).Length > 0)
                starts.Add(start);
        }

        starts.Sort((one, other) =>
        {
            token.ThrowIfCancellationRequested();
            return WordAt(one).SequenceCompareTo(WordAt(other));
        });
    }

    public bool Contains(string word)
    {
        var wanted = Encoding.UTF8.GetBytes(word);
        return starts is null ? ContainsInOrder(wanted) : ContainsIndexed(wanted);
    }

    /// <summary>Halves the bytes that are left at the line that holds the middle one.</summary>
    private bool ContainsInOrder(ReadOnlySpan<byte> wanted)
    {
        for (var (low, high) = (first, text.Length); low < high;)
        {
            var middle = low + (high - low) / 2;
            var start = text.AsSpan(low, middle - low).LastIndexOf((byte)'\n') + 1 + low;
            var order = WordAt(start).SequenceCompareTo(wanted);
            if (order == 0)
                return true;
            (low, high) = order < 0 ? (NextLine(start), high) : (low, start);
        }

        return false;
    }

    private bool ContainsIndexed(ReadOnlySpan<byte> wanted)
    {
        for (var (low, high) = (0, starts!.Count); low < high;)
        {
            var middle = (low + high) / 2;
            var order = WordAt(starts[middle]).SequenceCompareTo(wanted);
            if (order == 0)
                return true;
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle);
        }

        return false;
    }

    private int NextLine(int start) => text.AsSpan(start).IndexOf((byte)'\n') is >= 0 and var end ? start + end + 1 : text.Length;

    private ReadOnlySpan<byte> WordAt(int start)
    {
        var rest = text.AsSpan(start);
        return rest.IndexOfAny((byte)'\n', (byte)'\r') is >= 0 and var end ? rest[..end] : rest;
    }
}
