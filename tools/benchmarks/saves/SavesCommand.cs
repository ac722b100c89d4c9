using System.CommandLine;
using System.Diagnostics;
using System.Text;

namespace Tavolin.Benchmarks;

/// <summary>
/// Times what a frame's save costs the frame on the real disk, with the disk work in the frame and with the writer, in
/// turns, so that both meet the same machine. A slowed disk adds a wait to every write and folder sync. What is timed is
/// the frame's whole part, its writes and <see cref="Saves.Flush"/>; the writer is one thread for all the rounds, started
/// before them as the game's is, and a first round that compiles the code is not counted.
/// </summary>
internal static class SavesCommand
{
    private const int FramesPerRound = 50;
    private const int StoredValues = 200;
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(16);

    // One writer for every round, as the game has one for its run.
    private static readonly WriterThread Writer = new();

    public static int Run(string[] args)
    {
        var slow = new Option<int>("--slow-ms")
        {
            Description = "Added to every write and folder sync.",
            DefaultValueFactory = _ => 20,
        };
        var writerOnly = new Option<bool>("--writer-only") { Description = "Leaves out the saves in the frame." };
        var rounds = new Option<int>("--rounds") { Description = "Rounds of 50 frames.", DefaultValueFactory = _ => 8 };
        var command = new RootCommand("Prints what a save costs its frame, in the frame and with the writer.")
        {
            slow,
            writerOnly,
            rounds,
        };
        command.SetAction(parsed => Print(parsed.GetValue(slow), parsed.GetValue(writerOnly), parsed.GetValue(rounds)));
        return command.Parse(args).Invoke();
    }

    private static void Print(int slowMs, bool writerOnly, int rounds)
    {
        Console.WriteLine(
            $"{"Save's cost to its frame, ms",-32}{"median",9}{"p99",9}{"worst",9}{"cpu p99",9}{"cpu worst",10}{"GCs",6}"
            + $"{"quit s",8}");
        bool[] modes = writerOnly ? [true] : [false, true];
        foreach (var mode in modes)
            Measure(mode, TimeSpan.Zero);
        foreach (var delay in new[] { 0, slowMs })
        {
            var times = modes.ToDictionary(mode => mode, _ => new List<(double Wall, double Cpu, int Collections)>());
            var quits = modes.ToDictionary(mode => mode, _ => 0.0);
            for (var round = 0; round < rounds; round++)
            {
                foreach (var hasWriter in modes)
                {
                    var (measured, quit) = Measure(hasWriter, TimeSpan.FromMilliseconds(delay));
                    times[hasWriter].AddRange(measured);
                    quits[hasWriter] = Math.Max(quits[hasWriter], quit);
                }
            }
            foreach (var (hasWriter, measured) in times)
            {
                double[] wall = [.. measured.Select(time => time.Wall).Order()];
                double[] cpu = [.. measured.Select(time => time.Cpu).Order()];
                var p99 = (int)(measured.Count * 0.99);
                var name = $"{(hasWriter ? "writer" : "in the frame")}, disk + {delay} ms";
                Console.WriteLine(
                    $"{name,-32}{wall[wall.Length / 2],9:F3}{wall[p99],9:F3}{wall[^1],9:F3}{cpu[p99],9:F3}{cpu[^1],10:F3}"
                    + $"{measured.Sum(time => time.Collections),6}{quits[hasWriter],8:F1}");
            }
        }
    }

    /// <summary>
    /// One round of frames that each change the coins and two files, as a found word does, among as many stored values as
    /// a played game has. It gives each frame's save, its time, its processor time and the collections within it, and the
    /// seconds that the quit at the end waited.
    /// </summary>
    private static (List<(double Wall, double Cpu, int Collections)>, double Quit) Measure(bool hasWriter, TimeSpan delay)
    {
        var folder = Directory.CreateTempSubdirectory("pelloran-saves").FullName;
        var host = new DiskHost(folder, new SlowDisk(delay), hasWriter);
        var times = new List<(double, double, int)>();
        var quit = 0.0;
        try
        {
            using var stage = new Stage(host);
            for (var value = 0; value < StoredValues; value++)
            {
                if (value % 20 == 0)
                    Preferences.Current.SetString($"English_game_record_{value}", new string('w', 500));
                else
                    Preferences.Current.SetInt($"English_Chapter_{value}_level", value);
            }
            Saves.Flush(retryNow: true);

            var board = Encoding.UTF8.GetBytes(new string('x', 2048));
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                // The wall clock is read inside the processor clock, whose reading is a call into the system.
                var (cpu, collections, start) = (ThreadClock.Milliseconds(), GC.CollectionCount(0), Stopwatch.GetTimestamp());
                Preferences.Current.SetInt("game_gold", frame);
                DataFolder.Current.Write("game_game_data.txt", [.. board, (byte)frame]);
                DataFolder.Current.Write("French/game_game_level.txt", $"{frame}");
                Saves.Flush();
                times.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds() - cpu,
                    GC.CollectionCount(0) - collections));
                Thread.Sleep(FrameTime);
            }
            var quitting = Stopwatch.GetTimestamp();
            stage.Quit();
            quit = Stopwatch.GetElapsedTime(quitting).TotalSeconds;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return (times, quit);
    }

    /// <summary>The real disk, slowed down where a busy or failing one waits.</summary>
    private sealed class SlowDisk(TimeSpan delay) : IFileSystem
    {
        private readonly DiskFileSystem disk = new();

        public bool Exists(string path) => disk.Exists(path);

        public long Length(string path) => disk.Length(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            disk.Write(path, bytes);
            Thread.Sleep(delay);
        }

        public void Append(string path, ReadOnlySpan<byte> bytes) => disk.Append(path, bytes);

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);

        public void CreateDirectory(string path) => disk.CreateDirectory(path);

        public bool FolderExists(string path) => disk.FolderExists(path);

        public void MoveFolder(string from, string to) => disk.MoveFolder(from, to);

        public string[] ListFiles(string folder) => disk.ListFiles(folder);

        public string[] ListFolders(string folder) => disk.ListFolders(folder);

        public void DeleteDirectory(string path) => disk.DeleteDirectory(path);

        public void SyncFolder(string path)
        {
            disk.SyncFolder(path);
            Thread.Sleep(delay);
        }
    }

    /// <summary>The test machine, but for a real data folder and, with the writer, a real thread for it.</summary>
    private sealed class DiskHost(string folder, IFileSystem files, bool hasWriter) : IHost, IWorkers
    {
        private readonly TestHost machine = new();

        public TimeProvider Time => TimeProvider.System;

        public int Seed => 1;

        public Vector2 ScreenSize => machine.ScreenSize;

        public DeviceInfo Device => machine.Device;

        public string DataFolder => folder;

        public IFileSystem Files => files;

        public IWorkers Workers => this;

        public IAudioDevice Audio => machine.Audio;

        public HttpMessageHandler Network => machine.Network;

        public IReminders Reminders => machine.Reminders;

        public IDialogs Dialogs => machine.Dialogs;

        public TimeProvider BudgetClock => TimeProvider.System;

        public bool OpenLink(Uri address) => false;

        public bool IsAppInstalled(string identifier) => false;

        public Task Run(Action work) => Task.Run(work);

        public void RunInTurn(Action work)
        {
            if (hasWriter)
                Writer.Run(work);
            else
                work();
        }

        public void WaitForTurns() => Writer.WaitForAll();
    }
}
