using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Desktop;

/// <summary>
/// Reads a clip from its file a second ahead of the mixer onto its stream, on a thread of its own, so that the mixer's thread
/// never waits for the disk and only a second of the clip is in memory. The second is in four pieces that the stream
/// plays where they lie and gives back as each is heard; once half are back, the thread reads into them. So the mixer
/// calls back four times a second, not once a period, and the thread wakes twice. A loop starts over at the end of its file.
/// </summary>
internal sealed unsafe class ClipReader : IDisposable
{
    private const float SecondsAhead = 1;
    private const int Pieces = 4;
    private const int LeastPiece = 1024;

    private readonly Lock gate = new();
    private readonly AudioClip clip;
    private readonly bool loop;
    private readonly SDL_AudioStream* stream;
    private readonly int frameSize;
    private readonly byte[][] pieces = new byte[Pieces][];

    /// <summary>Which pieces the stream holds: set before a piece is given, cleared on the mixer's thread when it is heard.</summary>
    private readonly int[] given = new int[Pieces];

    private GCHandle self;
    private FileStream? file;
    private long read;
    private bool reading;
    private bool disposed;

    public ClipReader(AudioClip clip, bool loop, SDL_AudioStream* stream)
    {
        this.clip = clip;
        this.loop = loop;
        this.stream = stream;
        frameSize = 2 * clip.Channels;
        var ahead = Math.Min(clip.SampleBytes / frameSize, (long)(SecondsAhead * clip.SampleRate));
        var pieceFrames = (int)Math.Max(LeastPiece / frameSize, (ahead + Pieces - 1) / Pieces);
        for (var i = 0; i < Pieces; i++)
            pieces[i] = GC.AllocateUninitializedArray<byte>(pieceFrames * frameSize, pinned: true);

        self = GCHandle.Alloc(this);
        ReadingThread.Queue(this);
    }

    /// <summary>Why the file could not be read to the end, once that happened.</summary>
    public string? Failure { get; private set; }

    /// <summary>Set once the file could not be read, or a one-shot has been read to its end and handed over.</summary>
    public bool IsOver
    {
        get
        {
            lock (gate)
                return file is null && read > 0 && !reading;
        }
    }

    /// <summary>Stops the reading; the stream must go after this, and then <see cref="Free"/>.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            if (!reading)
                Close();
        }
    }

    /// <summary>Once the stream is gone and has given back every piece.</summary>
    public void Free()
    {
        if (self.IsAllocated)
            self.Free();
    }

    /// <summary>On the reading thread: reads into every free piece until the file ends or the reader is disposed.</summary>
    internal void Fill()
    {
        lock (gate)
        {
            if (disposed || (file is null && read > 0))
                return;
            reading = true;
        }

        try
        {
            file ??= new FileStream(clip.File!, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 0,
                FileOptions.SequentialScan);
            for (var piece = 0; piece < Pieces; piece++)
            {
                if (Volatile.Read(ref given[piece]) == 0 && !ReadInto(piece))
                    break;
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

    /// <summary>Fills a piece and gives it to the stream; answers whether there is more to read.</summary>
    private bool ReadInto(int piece)
    {
        var into = pieces[piece];
        var position = read % clip.SampleBytes;
        var wanted = (int)Math.Min(into.Length, clip.SampleBytes - position);
        file!.Position = AudioClip.HeaderSize + position;
        // The stream takes whole frames, and a file cut short may end within one.
        var got = file.ReadAtLeast(into.AsSpan(0, wanted), wanted, throwOnEndOfStream: false) / frameSize * frameSize;
        if (got == 0)
            throw new EndOfStreamException("The file is shorter than its header says.");

        lock (gate)
        {
            if (disposed)
                return false;
            Volatile.Write(ref given[piece], 1);
            fixed (byte* data = into)
            {
                if (!SDL_PutAudioStreamDataNoCopy(stream, (nint)data, got, &Heard, GCHandle.ToIntPtr(self)))
                {
                    Volatile.Write(ref given[piece], 0);
                    throw new IOException(SDL_GetError());
                }
            }

            read += got;
            if (!loop && read >= clip.SampleBytes)
            {
                Close();
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Called by the stream when it has played a piece, on the mixer's thread, or when it is destroyed. The stream may hold
    /// its own lock meanwhile, so this takes none of ours that is held around a call to the stream.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Heard(nint reader, nint data, int length)
    {
        if (GCHandle.FromIntPtr(reader).Target is not ClipReader heard)
            return;
        var free = 0;
        for (var piece = 0; piece < Pieces; piece++)
        {
            fixed (byte* start = heard.pieces[piece])
            {
                if ((nint)start == data)
                    Volatile.Write(ref heard.given[piece], 0);
            }

            free += 1 - Volatile.Read(ref heard.given[piece]);
        }

        if (free >= Pieces / 2)
            ReadingThread.Queue(heard);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
        read = Math.Max(read, 1);
    }
}
