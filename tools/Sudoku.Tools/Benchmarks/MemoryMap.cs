using System.Globalization;
using System.Text.RegularExpressions;

namespace Sudoku.Tools.Benchmarks;

/// <summary>
/// A process's resident memory from <c>/proc/PID/smaps</c>, in kilobytes, grouped by what holds it: each file that is
/// mapped, the zero-filled data that follows a file's writable part, a garbage collector's heap (a reserve of a gigabyte or more,
/// committed piece by piece), the memory shared with the X server, and the rest of the anonymous memory.
/// </summary>
internal static partial class MemoryMap
{
    public const string Heap = "managed heap";
    public const string Shared = "shared with the X server (window pixels)";
    public const string Anonymous = "other anonymous (native heaps, stacks, runtime)";
    public const string ZeroFilled = "zero-filled data after it";

    private const long Reserve = 1L << 30;

    /// <summary>The resident kilobytes of each group, largest first.</summary>
    public static List<(string Group, long Kilobytes)> Read(int pid)
    {
        List<Area> areas = [];
        foreach (string line in File.ReadLines($"/proc/{pid}/smaps"))
        {
            if (Mapping().Match(line) is { Success: true } mapping)
            {
                areas.Add(new Area(Hex(mapping.Groups[1].Value), Hex(mapping.Groups[2].Value), mapping.Groups[3].Value,
                    mapping.Groups[4].Value.Trim()));
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                areas[^1].Resident = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            }
        }

        Dictionary<string, long> groups = [];
        string? previousFile = null;
        for (int i = 0; i < areas.Count;)
        {
            Area area = areas[i];
            if (area.Name.Length > 0)
            {
                string name = area.Name.StartsWith("/SYSV", StringComparison.Ordinal) ? Shared
                    : area.Name.StartsWith('/') ? Path.GetFileName(area.Name.Replace(" (deleted)", "")) : area.Name;
                Add(groups, name, area.Resident);
                previousFile = area.Name.StartsWith('/') && area.Access == "rw-p" ? name : null;
                i++;
                continue;
            }

            // Anonymous areas that touch one another belong to one reservation.
            int end = i + 1;
            while (end < areas.Count && areas[end].Name.Length == 0 && areas[end].Start == areas[end - 1].End)
            {
                end++;
            }

            long resident = areas[i..end].Sum(part => part.Resident);
            bool follows = previousFile is not null && i > 0 && areas[i - 1].End == area.Start;
            string group = areas[end - 1].End - area.Start >= Reserve ? Heap
                : follows ? $"{previousFile}: {ZeroFilled}"
                : Anonymous;
            Add(groups, group, resident);
            previousFile = null;
            i = end;
        }

        return [.. groups.Select(group => (group.Key, group.Value)).OrderByDescending(group => group.Value)];
    }

    private static void Add(Dictionary<string, long> groups, string name, long kilobytes) =>
        groups[name] = groups.GetValueOrDefault(name) + kilobytes;

    private static long Hex(string text) => long.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^([0-9a-f]+)-([0-9a-f]+) (\S+) \S+ \S+ \S+\s*(.*)$")]
    private static partial Regex Mapping();

    private sealed record Area(long Start, long End, string Access, string Name)
    {
        public long Resident { get; set; }
    }
}
