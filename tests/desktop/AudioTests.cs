using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavolin.Tests.Desktop;

/// <summary>The real mixer, playing into a file.</summary>
public sealed class AudioTests : IDisposable
{
    private const int Rate = 44100;

    private readonly TemporaryFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose()
    {
        SDL_Quit();
        folder.Dispose();
    }

    [Fact]
    public void ALoopHasNoSeamAndAOneShotIsMixedInWholeAndEnds()
    {
        using (var audio = Open("disk"))
        {
            var music = audio.Play(Level(2000, samples: 1001), 0.5f, loop: true);
            var sound = audio.Play(Level(300, samples: 5000), 1, loop: false);
            // Both are on the device once the short one has ended.
            RunUntil(audio, () => !sound.IsPlaying);
            var start = Played();
            // Seconds with no frame at all, as in a long stall: the loop must not run dry meanwhile.
            Poll.Until(() => Played() > start + 6, "six seconds of sound");
            RunUntil(audio, () => Played() > start + 8);
            Assert.True(music.IsPlaying);
        }

        // From the first sound to well past the stall; the device stopped somewhere after that.
        var left = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder["out.raw"])).TrimStart((short)0).ToArray()
            .Where((_, index) => index % 2 == 0).Take((int)(7.5 * Rate)).ToArray();
        Assert.Equal((int)(7.5 * Rate), left.Length);
        Assert.Equal([1000, 1300], left.Distinct().Order().Select(level => (int)level));
        Assert.Equal(5000, left.Count(level => level == 1300));
    }

    [Fact]
    public void SoundsThatTogetherPassFullScaleAreHeldUnderItAndTheLevelComesBackAfter()
    {
        using (var audio = Open("disk"))
        {
            var loud = Enumerable.Range(0, 3).Select(_ => audio.Play(Level(15000, samples: Rate / 2), 1, loop: false)).ToList();
            RunUntil(audio, () => loud.All(voice => !voice.IsPlaying));
            var quiet = audio.Play(Level(8000, samples: 2 * Rate), 1, loop: false);
            RunUntil(audio, () => !quiet.IsPlaying);
        }

        var left = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder["out.raw"])).TrimStart((short)0).ToArray()
            .Where((_, index) => index % 2 == 0).ToArray();
        // Three at once would be 45000: no sample reaches the rail, yet the sum stands above any two of them.
        Assert.InRange(left.Max(), 30500, (int)MathF.Ceiling(Limiter.Ceiling * 32768));
        // A second after the peak the gain is back, and one sound alone is heard as it is.
        Assert.Contains((short)8000, left.Skip(Rate + Rate / 2));
        Assert.Empty(log);
    }

    [Fact]
    public void AClipThatPlaysFromItsFileLoopsWithoutASeamThroughTheStall()
    {
        // Three seconds, longer than what the reader holds, with a ramp that shows any sample lost or repeated.
        var clip = Streamed("ramp.wav", [.. Enumerable.Range(0, 3 * Rate).Select(i => (short)(i % 30000))]);
        using (var audio = Open("disk"))
        {
            var music = audio.Play(clip, 1, loop: true);
            RunUntil(audio, () => Played() > 0);
            var start = Played();
            Poll.Until(() => Played() > start + 7, "seven seconds of sound");
            RunUntil(audio, () => Played() > start + 8);
            Assert.True(music.IsPlaying);
        }

        var left = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder["out.raw"])).TrimStart((short)0).ToArray()
            .Where((_, index) => index % 2 == 0).Take(7 * Rate).ToArray();
        // The ramp's first sample is silent, so what was heard starts at its second.
        Assert.Equal(Enumerable.Range(1, 7 * Rate).Select(i => (short)(i % (3 * Rate) % 30000)), left);
        Assert.Empty(log);
    }

    [Fact]
    public void AClipThatPlaysFromItsFileEndsWithItOrWhenItIsCutShort()
    {
        var whole = Streamed("whole.wav", [.. Enumerable.Repeat((short)300, 2 * Rate)]);
        var cut = Streamed("cut.wav", [.. Enumerable.Repeat((short)1000, 3 * Rate)]);
        using (var audio = Open("disk"))
        {
            var once = audio.Play(whole, 1, loop: false);
            var loop = audio.Play(cut, 1, loop: true);
            RunUntil(audio, () => Played() > 0);
            using (var file = new FileStream(cut.File!, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                file.SetLength(AudioClip.HeaderSize + 4 * Rate);

            RunUntil(audio, () => !once.IsPlaying && !loop.IsPlaying);
        }

        Assert.Contains("cannot be read any further", Assert.Single(log));
        var left = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder["out.raw"])).TrimStart((short)0).ToArray()
            .Where((_, index) => index % 2 == 0).ToArray();
        Assert.Equal(2 * Rate, left.Count(level => level is 300 or 1300));
        Assert.InRange(left.Count(level => level is 1000 or 1300), 2 * Rate - 1, 2 * Rate + 1);
    }

    [Fact]
    public void AClipThatPlaysFromItsFileCanBeStoppedWhileItsReaderAndTheMixerAreAtIt()
    {
        // The reader hands the stream pieces of the file that the mixer gives back as it plays them, each on its own
        // thread: a stop that raced either would hang, or crash on a stream or a piece already gone.
        var clip = Streamed("long.wav", [.. Enumerable.Repeat((short)700, 3 * Rate)]);
        using (var audio = Open("disk"))
        {
            RunUntil(audio, () => Played() > 0);
            for (var i = 0; i < 60; i++)
            {
                var voice = audio.Play(clip, 1, loop: true);
                audio.Update();
                Thread.Sleep(i % 7);
                voice.Stop();
                Assert.False(voice.IsPlaying);
            }

            var last = audio.Play(clip, 1, loop: true);
            var start = Played();
            RunUntil(audio, () => Played() > start + 2);
            Assert.True(last.IsPlaying);
        }

        var left = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder["out.raw"])).ToArray()
            .Where((_, index) => index % 2 == 0).ToArray();
        Assert.Equal([0, 700], left.Distinct().Order().Select(level => (int)level));
        Assert.Empty(log);
    }

    [Fact]
    public void APackedClipIsHeardFromThePeriodItStartsInAsAPlainOneIsAndToItsLastSample()
    {
        var plain = Level(300, samples: Rate);
        var packed = AudioClip.ReadPacked("packed", Adpcm.Encode([.. Enumerable.Repeat((short)1000, Rate)], Rate));
        using (var audio = Open("disk"))
        {
            RunUntil(audio, () => Played() > 0);
            // Both reach the device together, so a packed clip that came a period late would be heard alone at the end.
            audio.Paused = true;
            IVoice[] voices = [audio.Play(plain, 1, loop: false), audio.Play(packed, 1, loop: false)];
            audio.Paused = false;
            RunUntil(audio, () => voices.All(voice => !voice.IsPlaying));
        }

        var left = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder["out.raw"])).TrimStart((short)0).ToArray()
            .Where((_, index) => index % 2 == 0).ToArray();
        // The packed level takes a block or two to reach 1000 exactly, and is exact from then on.
        Assert.Equal(Rate, left.Count(level => level != 0));
        Assert.InRange(left.Count(level => level == 1300), Rate - 2 * Adpcm.BlockSamples, Rate);
        Assert.Empty(log);
    }

    [Fact]
    public void WithoutADeviceEveryVoiceEnds()
    {
        using var audio = Open("none");
        var early = audio.Play(Level(1, Rate), 1, loop: true);
        RunUntil(audio, () => !early.IsPlaying);
        audio.Paused = true;

        Assert.False(audio.Play(Level(1, Rate), 1, loop: false).IsPlaying);
        Assert.Single(log);
    }

    /// <summary>Seconds of stereo written so far.</summary>
    private double Played() =>
        new FileInfo(folder["out.raw"]) is { Exists: true } file ? file.Length / (double)(Rate * 2 * sizeof(short)) : 0;

    private static AudioClip Level(short level, int samples) =>
        new("level", Rate, 1, MemoryMarshal.AsBytes(Enumerable.Repeat(level, samples).ToArray().AsSpan()).ToArray());

    /// <summary>A mono clip in a WAVE file, opened to play from it.</summary>
    private AudioClip Streamed(string name, short[] samples)
    {
        var wave = new byte[AudioClip.HeaderSize + samples.Length * sizeof(short)];
        "RIFF"u8.CopyTo(wave);
        "WAVEfmt "u8.CopyTo(wave.AsSpan(8));
        BitConverter.TryWriteBytes(wave.AsSpan(22), (short)1);
        BitConverter.TryWriteBytes(wave.AsSpan(24), Rate);
        "data"u8.CopyTo(wave.AsSpan(36));
        MemoryMarshal.AsBytes(samples.AsSpan()).CopyTo(wave.AsSpan(AudioClip.HeaderSize));
        File.WriteAllBytes(folder[name], wave);
        return AudioClip.Open(name, folder[name]);
    }

    private static void RunUntil(SdlAudio audio, Func<bool> done) => Poll.Until(
        () =>
        {
            audio.Update();
            return done();
        },
        "the mixer");

    private SdlAudio Open(string driver)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder["out.raw"]);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "0.25");
        var audio = new SdlAudio(log.Add);
        audio.Open();
        return audio;
    }
}
