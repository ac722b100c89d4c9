using System.Diagnostics;
using System.Globalization;

namespace Tavolin.Benchmarks;

/// <summary>
/// Lists the compiled methods that lie on the pages of the ahead-of-time program's code that it has read so far, in the
/// order they have now: the order in which the compiler lays them out first (src/game/aot/hot-code.txt). The methods that
/// the file lists already stay in it. The program must run with its pages apart (<see cref="Desktop.ImagePages"/>), or
/// each page read brings its neighbours in too.
/// </summary>
internal static class HotCode
{
    private const int Page = 4096;

    /// <summary>The compiler's own code lies between these two; the runtime's C code outside them.</summary>
    private const string First = "__start___managedcode";
    private const string Last = "__stop___unbox";

    public static void Write(int processId, string program, string file)
    {
        var read = ReadPages(processId, program);
        var symbols = Symbols(File.Exists(program + ".dbg") ? program + ".dbg" : program);
        var (from, to) = (symbols.Find(symbol => symbol.Name == First).Address, symbols.Find(symbol => symbol.Name == Last).Address);
        var methods = symbols.FindAll(symbol => symbol.Address >= from && symbol.Address < to && symbol.Name is not First);
        // Rather than write an empty list over a good one.
        if (from == 0 || to <= from || methods.Count == 0)
            throw new InvalidOperationException($"{program} names none of its compiled methods: it is not an ahead-of-time program with its symbols.");
        if (read.Count == 0)
            throw new InvalidOperationException($"None of {program}'s pages were found among those of process {processId}.");
        // A method that one tour finds on a page of its own and the next does not is kept: placed among the others, it
        // would bring in 64 KB around it whenever it runs. What the program no longer has is dropped.
        var listed = File.Exists(file) ? File.ReadAllLines(file).ToHashSet() : [];
        List<string> hot = [];
        for (var index = 0; index < methods.Count; index++)
        {
            var (start, name) = methods[index];
            if (listed.Contains(name))
            {
                hot.Add(name);
                continue;
            }

            var end = methods.Skip(index + 1).Select(next => next.Address).FirstOrDefault(next => next > start, to);
            for (var page = start / Page; page <= (end - 1) / Page; page++)
            {
                if (read.Contains(page))
                {
                    hot.Add(name);
                    break;
                }
            }
        }

        hot = [.. hot.Distinct()];
        File.WriteAllLines(file, hot);
        Console.WriteLine($"hot code: {hot.Count} of {methods.Count} methods, on {read.Count} pages read, written to {file}");
    }

    /// <summary>The pages of the program's file, numbered from its start as the symbols are, that are resident now.</summary>
    private static HashSet<long> ReadPages(int processId, string program)
    {
        // The kernel names the file by its real path, whatever links the path given goes through.
        var path = File.ResolveLinkTarget($"/proc/{processId}/exe", returnFinalTarget: false)?.FullName ?? Path.GetFullPath(program);
        HashSet<long> pages = [];
        long? start = null;
        using var map = File.OpenRead($"/proc/{processId}/pagemap");
        var entry = new byte[8];
        foreach (var line in File.ReadLines($"/proc/{processId}/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[5].Trim() != path)
                continue;
            var range = fields[0].Split('-');
            var (from, to) = (Hex(range[0]), Hex(range[1]));
            start ??= from;
            for (var address = from; address < to; address += Page)
            {
                map.Position = address / Page * 8;
                map.ReadExactly(entry);
                if ((BitConverter.ToUInt64(entry) >> 63) != 0)
                    pages.Add((address - start.Value) / Page);
            }
        }

        return pages;
    }

    /// <summary>Every symbol of the program, by its address; `nm` comes with the linker that the compiler needs.</summary>
    private static List<(long Address, string Name)> Symbols(string file)
    {
        using var nm = Process.Start(new ProcessStartInfo("nm", ["-n", "--defined-only", file]) { RedirectStandardOutput = true })!;
        List<(long, string)> symbols = [];
        while (nm.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ', 3) is [var address, "t" or "T", var name])
                symbols.Add((Hex(address), name));
        }

        nm.WaitForExit();
        if (nm.ExitCode != 0)
            throw new InvalidOperationException($"nm could not read the symbols of {file}.");
        return symbols;
    }

    private static long Hex(string text) => long.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
