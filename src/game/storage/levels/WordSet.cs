using System.Text;

namespace Tavolin.Storage;

/// <summary>
/// The lines of a UTF-8 text, looked up where they lie. As strings, a dictionary of 360,000 words would take five times the
/// memory and hold up every full collection.
/// </summary>
public sealed class WordSet
{
    private readonly byte[] text;

    /// <summary>Where each word begins, in the order of the words.</summary>
    private readonly List<int> starts;

    /// <param name="text">The words, one a line.</param>
    /// <param name="token">Stops the reading before the next word, and the sorting before the next comparison.</param>
    /// <exception cref="OperationCanceledException">The token was cancelled; the sorting wraps it in another exception.</exception>
    public WordSet(byte[] text, CancellationToken token = default)
    {
        this.text = text;
        starts = new List<int>(text.AsSpan().Count((byte)'\n') + 1);
        var mark = Encoding.UTF8.Preamble;
        for (var start = text.AsSpan().StartsWith(mark) ? mark.Length : 0; start < text.Length;)
        {
            token.ThrowIfCancellationRequested();
            var length = WordAt(start).Length;
            if (length > 0)
                starts.Add(start);
            start += length + 1;
        }

        starts.Sort((first, second) =>
        {
            token.ThrowIfCancellationRequested();
            return WordAt(first).SequenceCompareTo(WordAt(second));
        });
    }

    public bool Contains(string word)
    {
        var wanted = Encoding.UTF8.GetBytes(word);
        for (var (low, high) = (0, starts.Count); low < high;)
        {
            var middle = (low + high) / 2;
            var order = WordAt(starts[middle]).SequenceCompareTo(wanted);
            if (order == 0)
                return true;
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle);
        }

        return false;
    }

    private ReadOnlySpan<byte> WordAt(int start)
    {
        var rest = text.AsSpan(start);
        return rest.IndexOfAny((byte)'\n', (byte)'\r') is >= 0 and var end ? rest[..end] : rest;
    }
}
