using System.Globalization;

namespace Tavolin.Benchmarks;

/// <summary>What a process keeps in memory now, by what holds it, as the kernel counts its resident pages.</summary>
internal static class MemoryMap
{
    private const long Gigabyte = 1L << 30;

    public static void Print(int processId)
    {
        var kinds = new Dictionary<string, long>();
        string kind = "";
        long size = 0;
        foreach (var line in File.ReadLines($"/proc/{processId}/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !line.EndsWith(" kB", StringComparison.Ordinal))
            {
                var range = fields[0].Split('-');
                size = long.Parse(range[1], NumberStyles.HexNumber) - long.Parse(range[0], NumberStyles.HexNumber);
                kind = fields.Length > 5 ? Path.GetFileName(fields[5]) : "";
            }
            else if (fields is ["Rss:", var kilobytes, "kB"])
            {
                // The collector reserves far more address space than anything else asks for.
                var name = kind != "" ? kind : size >= Gigabyte ? "managed heap" : "other anonymous memory";
                kinds[name] = kinds.GetValueOrDefault(name) + long.Parse(kilobytes, CultureInfo.InvariantCulture);
            }
        }

        Console.WriteLine($"resident now: {kinds.Values.Sum() / 1024.0:F1} MB");
        foreach (var (name, kilobytes) in kinds.OrderByDescending(pair => pair.Value).TakeWhile(pair => pair.Value >= 512))
            Console.WriteLine($"  {name,-40}{kilobytes / 1024.0,8:F1} MB");
    }
}
