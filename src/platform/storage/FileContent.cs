namespace Tavolin.Platform;

/// <summary>
/// A file's new content on its way to the disk: bytes, or a snapshot that the writer makes them from, so that the frame
/// that saved hands it over and goes on. The bytes are made once, by whichever thread asks first.
/// </summary>
internal class FileContent
{
    private byte[]? bytes;

    public FileContent(byte[] bytes) => this.bytes = bytes;

    protected FileContent()
    {
    }

    public byte[] Bytes
    {
        get
        {
            if (Volatile.Read(ref bytes) is { } made)
                return made;
            made = Make();
            return Interlocked.CompareExchange(ref bytes, made, null) ?? made;
        }
    }

    /// <summary>Whether the disk may hold this content already, unknown to the run: the writer looks before it writes.</summary>
    public bool MayBeOnDisk { get; init; }

    public bool Holds(byte[] other) => Bytes.AsSpan().SequenceEqual(other);

    /// <summary>Called on the writer once the content is on the disk.</summary>
    public virtual void Landed()
    {
    }

    protected virtual byte[] Make() => throw new InvalidOperationException("A content of bytes has nothing to make.");
}
