using System.Text;

namespace Sudoku.Platform;

#pragma warning disable RS0030 // Everything else reaches the console through here.

/// <summary>
/// The way to the terminal that the game was started from. What the game says there is said in passing: a write that the
/// terminal cannot take, because its output goes to a full disk or has been closed, is dropped, and the game goes on.
/// </summary>
public static class Terminal
{
    /// <summary>Standard output, whichever writer stands for it at the time of each write.</summary>
    public static TextWriter Out { get; } = new Forgiving(static () => Console.Out);

    /// <summary>Standard error, whichever writer stands for it at the time of each write.</summary>
    public static TextWriter Error { get; } = new Forgiving(static () => Console.Error);

    /// <summary>
    /// Writes an answer that is all that the run is for, such as the help, to standard output: false where it cannot be
    /// written, so that the run can end as failed.
    /// </summary>
    public static bool TryAnswer(string text)
    {
        try
        {
            Console.Out.Write(text);
            Console.Out.Flush();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private sealed class Forgiving(Func<TextWriter> terminal) : TextWriter
    {
        public override Encoding Encoding => Console.OutputEncoding;

        public override void Write(char value) => Try(value, static (to, value) => to.Write(value));

        public override void Write(string? value) => Try(value, static (to, value) => to.Write(value));

        public override void Write(char[] buffer, int index, int count) =>
            Try((buffer, index, count), static (to, part) => to.Write(part.buffer, part.index, part.count));

        /// <summary>A line goes in one write, so that lines from several threads do not interleave.</summary>
        public override void WriteLine(string? value) => Try(value, static (to, value) => to.WriteLine(value));

        public override void Flush() => Try(0, static (to, _) => to.Flush());

        private void Try<T>(T value, Action<TextWriter, T> write)
        {
            try
            {
                write(terminal(), value);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Nobody is left to tell.
            }
        }
    }
}
