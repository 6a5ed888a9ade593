namespace Sudoku.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nobody handled.</summary>
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The developer's log. It keeps nothing: the host decides where entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, exception.ToString(), exception));

    private static readonly List<CodeWatch> Watches = [];

    /// <summary>How many guarded calls the running code lies in.</summary>
    private static int depth;

    /// <summary>Runs somebody else's code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        depth++;
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            CutShort(exception);
            Exception(exception);
        }
        finally
        {
            Leave();
        }
    }

    /// <summary>
    /// Watches the code that calls this, through the guarded calls that run it, until the watch is disposed or the
    /// outermost of those calls has returned: a failure that ends one of them leaves the rest of that code undone, and
    /// the watch tells <paramref name="cutShort"/> at once, before anything else runs.
    /// </summary>
    public static CodeWatch Watch(Action<Exception> cutShort)
    {
        CodeWatch watch = new(depth, cutShort);
        Watches.Add(watch);
        return watch;
    }

    private static void CutShort(Exception exception)
    {
        foreach (var watch in Watches.Where(watch => watch.Depth >= depth).ToList())
        {
            watch.Dispose();
            try
            {
                watch.CutShort(exception);
            }
            catch (Exception failure)
            {
                Exception(failure);
            }
        }
    }

    /// <summary>
    /// What follows a guarded call belongs to the code around it; once none is left around the watched code, no failure
    /// can cut it short.
    /// </summary>
    private static void Leave()
    {
        depth--;
        foreach (var watch in Watches)
        {
            watch.Depth = Math.Min(watch.Depth, depth);
        }

        Watches.RemoveAll(static watch => watch.Depth == 0);
    }

    /// <summary>Tells whether the code that took it ran on to its end.</summary>
    public sealed class CodeWatch : IDisposable
    {
        internal CodeWatch(int depth, Action<Exception> cutShort) => (Depth, CutShort) = (depth, cutShort);

        /// <summary>The innermost guarded call that the watched code still lies in.</summary>
        internal int Depth { get; set; }

        /// <summary>Told of the failure that ended the watched code before its end.</summary>
        internal Action<Exception> CutShort { get; }

        public void Dispose() => Watches.Remove(this);
    }
}
