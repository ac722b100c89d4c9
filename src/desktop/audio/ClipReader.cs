namespace Tavolin.Desktop;

/// <summary>
/// Reads a clip from its file a little ahead of the mixer, on a worker, so that the mixer's thread never waits for the disk
/// and only a second of the clip is in memory. A loop starts over at the end of its file.
/// </summary>
internal sealed class ClipReader : IDisposable
{
    private const float SecondsAhead = 1;
    private const long LeastRead = 4096;

    private readonly Lock gate = new();
    private readonly AudioClip clip;
    private readonly bool loop;
    private readonly byte[] ring;
    private readonly int frameSize;
    private FileStream? file;
    private int first;
    private int count;
    private long read;
    private bool reading;
    private bool disposed;

    public ClipReader(AudioClip clip, bool loop)
    {
        this.clip = clip;
        this.loop = loop;
        frameSize = 2 * clip.Channels;
        var ahead = Math.Min(clip.SampleBytes, (long)(SecondsAhead * clip.SampleRate) * frameSize);
        ring = new byte[Math.Max(LeastRead, ahead)];
        ReadAhead();
    }

    /// <summary>Why the file could not be read to the end, once that happened.</summary>
    public string? Failure { get; private set; }

    /// <summary>Set once the file could not be read, or a one-shot has been read to its end and handed over.</summary>
    public bool IsOver
    {
        get
        {
            lock (gate)
                return file is null && !reading && count == 0;
        }
    }

    /// <summary>Hands over what has been read, up to the size of the span, and answers how much that was.</summary>
    public int Take(Span<byte> into)
    {
        int taken;
        lock (gate)
        {
            // The mixer takes whole frames, and a read may have ended within one.
            taken = Math.Min(into.Length, count) / frameSize * frameSize;
            var tail = Math.Min(taken, ring.Length - first);
            ring.AsSpan(first, tail).CopyTo(into);
            ring.AsSpan(0, taken - tail).CopyTo(into[tail..]);
            (first, count) = ((first + taken) % ring.Length, count - taken);
        }

        ReadAhead();
        return taken;
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            if (!reading)
                Close();
        }
    }

    /// <summary>Starts a read on a worker once half of the ring is free.</summary>
    private void ReadAhead()
    {
        lock (gate)
        {
            if (reading || disposed || count > ring.Length / 2 || (file is null && read > 0))
                return;
            reading = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(static reader => reader.Fill(), this, preferLocal: false);
    }

    private void Fill()
    {
        try
        {
            file ??= new FileStream(clip.File!, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 0,
                FileOptions.SequentialScan);
            while (ReadOnce())
            {
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            lock (gate)
            {
                Failure = $"The clip {clip.Name} cannot be read any further: {failure.Message}";
                Close();
            }
        }
        finally
        {
            lock (gate)
            {
                reading = false;
                if (disposed)
                    Close();
            }
        }
    }

    /// <summary>Reads into the free part of the ring, outside the lock; answers whether there is room and more to read.</summary>
    private bool ReadOnce()
    {
        int at, room;
        lock (gate)
        {
            if (disposed || file is null)
                return false;
            at = (first + count) % ring.Length;
            room = Math.Min(ring.Length - count, ring.Length - at);
        }

        var position = read % clip.SampleBytes;
        var wanted = (int)Math.Min(room, clip.SampleBytes - position);
        if (wanted <= 0)
            return false;

        // Only the worker writes the free part of the ring, and only the mixer reads the part that is full.
        file.Position = AudioClip.HeaderSize + position;
        var got = file.Read(ring, at, wanted);
        if (got == 0)
            throw new EndOfStreamException("The file is shorter than its header says.");

        lock (gate)
        {
            count += got;
            read += got;
            if (!loop && read >= clip.SampleBytes)
            {
                Close();
                return false;
            }
        }

        return true;
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
        read = Math.Max(read, 1);
    }
}
