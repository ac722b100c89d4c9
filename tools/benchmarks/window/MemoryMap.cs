using System.Globalization;

namespace Tavolin.Benchmarks;

/// <summary>What a process keeps in memory now, by what holds it, as the kernel counts its resident pages.</summary>
internal static class MemoryMap
{
    /// <summary>The collector reserves its address space in one piece, and far more of it than anything else does.</summary>
    private const long LeastManagedReserve = 1L << 30;

    private const string Program = "pelloran";

    public static void Print(int processId) => Print(Take(processId));

    /// <summary>The resident kilobytes of each kind of mapping.</summary>
    public static Dictionary<string, long> Take(int processId)
    {
        var kinds = new Dictionary<string, long>();
        foreach (var (name, kilobytes) in Read(processId))
            kinds[name] = kinds.GetValueOrDefault(name) + kilobytes;
        return kinds;
    }

    public static void Print(Dictionary<string, long> kinds, string heading = "resident now")
    {
        Console.WriteLine($"{heading}: {kinds.Values.Sum() / 1024.0:F1} MB");
        foreach (var (name, kilobytes) in kinds.OrderByDescending(pair => pair.Value).TakeWhile(pair => pair.Value >= 512))
            Console.WriteLine($"  {name,-40}{kilobytes / 1024.0,8:F1} MB");
    }

    public static void PrintThreads(int processId)
    {
        // Each thread keeps a stack of its own in other anonymous memory.
        var threads = Directory.GetDirectories($"/proc/{processId}/task")
            .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())
            .ToList();
        var named = threads.GroupBy(name => name).Select(same => same.Count() > 1 ? $"{same.Key} × {same.Count()}" : same.Key);
        Console.WriteLine($"threads: {threads.Count}: {string.Join(", ", named)}");
    }

    /// <summary>The kilobytes resident now, as the kernel's status line has them.</summary>
    public static long Resident(int processId)
    {
        foreach (var line in File.ReadLines($"/proc/{processId}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }

        return 0;
    }

    /// <summary>Each mapping's resident kilobytes, named by its file, or as the managed heap or other anonymous memory.</summary>
    private static IEnumerable<(string Name, long Kilobytes)> Read(int processId)
    {
        List<(long Start, long End, string File, long Kilobytes)> maps = [];
        foreach (var line in File.ReadLines($"/proc/{processId}/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !line.EndsWith(" kB", StringComparison.Ordinal))
            {
                var range = fields[0].Split('-');
                var file = fields.Length > 5 ? Path.GetFileName(fields[5]) : "";
                maps.Add((Hex(range[0]), Hex(range[1]), file == Program ? $"{file} ({Kind(fields[1])})" : file, 0));
            }
            else if (fields is ["Rss:", var kilobytes, "kB"])
            {
                maps[^1] = maps[^1] with { Kilobytes = long.Parse(kilobytes, CultureInfo.InvariantCulture) };
            }
        }

        // Runs of anonymous mappings that touch, such as a reservation and the parts of it that are in use.
        for (var first = 0; first < maps.Count;)
        {
            if (maps[first].File != "")
            {
                yield return (maps[first].File, maps[first++].Kilobytes);
                continue;
            }

            var last = first;
            while (last + 1 < maps.Count && maps[last + 1].File == "" && maps[last + 1].Start == maps[last].End)
                last++;
            var name = maps[last].End - maps[first].Start >= LeastManagedReserve ? "managed heap" : "other anonymous memory";
            for (; first <= last; first++)
                yield return (name, maps[first].Kilobytes);
        }
    }

    /// <summary>The program's own image is split by what its pages hold: code, constants, or data written as it starts.</summary>
    private static string Kind(string permissions) => permissions switch
    {
        ['r', _, 'x', ..] => "code",
        ['r', 'w', ..] => "data",
        _ => "read-only data",
    };

    private static long Hex(string text) => long.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
