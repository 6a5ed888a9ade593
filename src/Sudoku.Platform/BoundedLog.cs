using System.Text;

namespace Sudoku.Platform;

/// <summary>A log file in the data folder that drops its older half when it is full. Safe on any thread; never throws.</summary>
public sealed class BoundedLog(string fileName)
{
    private const int Capacity = 256 * 1024;
    private const int LongestEntry = 8 * 1024;

    private readonly Lock gate = new();
    private bool hasComplained;

    /// <summary>Whether the file ends with a whole line, as far as this run knows; null where it has to look.</summary>
    private bool? endsWithLine;

    /// <summary>Adds an entry, which begins on a line of its own even where a write that failed left half a line.</summary>
    public void Append(string entry)
    {
        string text = entry[..Math.Min(entry.Length, LongestEntry)].TrimEnd();
        byte[] bytes = Encoding.UTF8.GetBytes($"{Clock.Now:s} {text}\n");
        lock (gate)
        {
            try
            {
                if (App.Storage.SizeOf(fileName) + bytes.Length > Capacity)
                {
                    DropOlderHalf();
                    endsWithLine = null;
                }

                endsWithLine ??= App.Storage.SizeOf(fileName) == 0
                    || App.Storage.ReadAtMost(fileName, Capacity) is [] or [.., (byte)'\n'];
                App.Storage.Append(fileName, endsWithLine.Value ? bytes : [(byte)'\n', .. bytes]);
                endsWithLine = true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A write cut short leaves part of its entry, or none.
                endsWithLine = null;

                // A full disk is no reason to stop the game, and the terminal is the only place left to report it.
                if (!hasComplained)
                {
                    hasComplained = true;
                    Terminal.Error.WriteLine($"{fileName} cannot be written: {error.Message}");
                }
            }
        }
    }

    private void DropOlderHalf()
    {
        byte[] all = App.Storage.Read(fileName);
        var newer = all.AsSpan(Math.Max(0, all.Length - Capacity / 2));
        App.Storage.Replace(fileName, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
