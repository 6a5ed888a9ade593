/*
 * Checks that a diagnostic which cannot be written does not throw at its caller, and that logging
 * picks up cleanly once the disk takes writes again. Writers maps each way of logging to its file,
 * and WithEachWriter crosses those names with a kind of failure to make the theory cases. Each
 * test calls StartHost first, then makes the MemoryStorage fail through WritesBeforeFull or Locked
 * while a ConsoleStandIn holds the console.
 */
using System.Text;
using Sudoku.Platform.Sdk;
using Sudoku.Tests.Core;

namespace Sudoku.Tests.Platform;

/// <summary>The tests stand in for the process's standard output and error, so nothing else runs beside them.</summary>
[CollectionDefinition(nameof(UnwritableLogTests), DisableParallelization = true)]
[Collection(nameof(UnwritableLogTests))]
public sealed class UnwritableLogTests
{
    /// <summary>Every writer of a diagnostic, by the file that it writes to.</summary>
    private static readonly Dictionary<string, (string File, Action Write)> Writers = new()
    {
        ["engine's info"] = (EngineLogFile.FileName, () => Log.Info("First frame shown.")),
        ["engine's unhandled exception"] = (EngineLogFile.FileName, () => Log.Exception(new InvalidOperationException("lost"))),
        ["warning before the remote values"] = (EngineLogFile.FileName, () => Trace.LogWarning("early")),
        ["error before the remote values"] = (EngineLogFile.FileName, () => Trace.LogError("early")),
        ["warning"] = (LocalCrashReporter.FileName, Reported(() => Trace.LogWarning("late"))),
        ["error"] = (LocalCrashReporter.FileName, Reported(() => Trace.LogErrorFormat("late {0}", 1))),
        ["analytics event"] = (LocalAnalyticsRecorder.FileName, () => PlatformServices.Analytics.LogEvent("level_start", ("id", 1))),
        ["store review"] = (PlatformServices.CallsFile, () => PlatformServices.Review.RequestTicket()),
        ["attribution"] = (PlatformServices.CallsFile, () => PlatformServices.Attribution.Pause()),
    };

    /// <summary>How an entry begins.</summary>
    private const string Stamp = @"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d \S";

    /// <summary>How writing to a terminal fails: on a full disk, and once it has been closed.</summary>
    private static readonly Dictionary<string, Func<Exception>> Failures = new()
    {
        ["full"] = () => new IOException("No space left on device"),
        ["closed"] = () => new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor")),
    };

    /// <summary>
    /// The cases carry only dictionary keys, which the test looks up again: nine writers by two
    /// failures make 18 cases.
    /// </summary>
    public static TheoryData<string, string> Cases => WithEachWriter(Failures.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_log_that_neither_its_file_nor_the_terminal_takes_is_lost_and_the_next_line_lands(string writer, string terminal) =>
        World.Run(() =>
        {
            var (file, write) = Writers[writer];
            MemoryStorage storage = StartHost();
            using (new ConsoleStandIn(new FailingWriter(Failures[terminal])))
            {
                storage.WritesBeforeFull = 0;
                Assert.Null(Record.Exception(write));
                // The second call meets a log that has already failed once, which must be as
                // harmless as the first failure.
                Assert.Null(Record.Exception(write));

                storage.WritesBeforeFull = int.MaxValue;
                long lost = storage.SizeOf(file);
                // The terminal still fails here, so the entry can land only in the file.
                write();
                Assert.True(storage.SizeOf(file) > lost);
            }
        });

    /// <summary>
    /// Each entry begins on a line of its own, though a write that a full disk cut short, in this run or an earlier one,
    /// left the file in the midst of a line; after one that a lock refused before its first byte, no empty line comes
    /// between.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void An_entry_after_a_write_cut_short_begins_a_line(string writer, string cut) => World.Run(() =>
    {
        var (file, write) = Writers[writer];
        MemoryStorage storage = StartHost();
        using (new ConsoleStandIn(new StringWriter()))
        {
            if (cut == "in an earlier run")
            {
                // Planted before the writer's first call, so only the file itself can tell that
                // its last line is unfinished.
                storage.Files[file] = "2026-03-18T11:59:58 A whole entry\n2026-03-18T11:59:59 Half an en"u8.ToArray();
            }
            else
            {
                write();
                // Exactly one obstacle applies to the second write: a full disk, which leaves part
                // of the entry behind, or a lock, which leaves nothing.
                storage.WritesBeforeFull = cut == "in this run" ? 0 : int.MaxValue;
                storage.Locked.UnionWith(cut == "in this run" ? [] : [file]);
                write();
                storage.WritesBeforeFull = int.MaxValue;
                storage.Locked.Clear();
            }

            string before = Encoding.UTF8.GetString(storage.Files[file]);
            // Guards the setup: after a cut the file must end in the midst of a line, and after a
            // lock at the end of one.
            Assert.Equal(cut != "before its first byte", !before.EndsWith('\n'));
            write();
            string after = Encoding.UTF8.GetString(storage.Files[file]);

            Assert.StartsWith(before, after);
            // Stamp[1..] drops the leading ^ so that a line break can be required before the date.
            // After a lock, the added text must start with the date itself.
            Assert.Matches(cut == "before its first byte" ? Stamp : "^\n" + Stamp[1..], after[before.Length..]);
        }
    });

    public static TheoryData<string, string> Cuts =>
        WithEachWriter(["in an earlier run", "in this run", "before its first byte"]);

    [Fact]
    public void A_terminal_that_takes_lines_hears_once_of_each_full_log_and_of_every_unhandled_exception() => World.Run(() =>
    {
        MemoryStorage storage = StartHost();
        storage.WritesBeforeFull = 0;
        StringWriter heard = new();
        using (new ConsoleStandIn(heard))
        {
            // Several writers share a file: the engine's log alone gets eight refused writes here,
            // yet may be complained of only once.
            foreach (var (_, write) in Writers.Values)
            {
                write();
                write();
            }
        }

        string[] lines = heard.ToString().Split('\n');
        foreach (string file in Writers.Values.Select(writer => writer.File).Distinct())
        {
            Assert.Single(lines, line => line.StartsWith($"{file} cannot be written: The disk is full.", StringComparison.Ordinal));
        }

        // The one writer of this exception ran twice, and unlike the complaint about a full log,
        // both must be heard.
        Assert.Equal(2, lines.Count(line => line == "System.InvalidOperationException: lost"));
    });

    /// <summary>
    /// Pairs each writer with each of the others, so an entry added to Writers joins both theories
    /// by itself.
    /// </summary>
    private static TheoryData<string, string> WithEachWriter(IEnumerable<string> others)
    {
        TheoryData<string, string> cases = [];
        foreach (string writer in Writers.Keys)
        {
            foreach (string other in others)
            {
                cases.Add(writer, other);
            }
        }

        return cases;
    }

    /// <summary>
    /// Must run before any writer is called: it puts the storage in App.Storage and subscribes
    /// EngineLogFile.Record to Log.Written, which carries the engine's lines to their file.
    /// </summary>
    private static MemoryStorage StartHost()
    {
        MemoryStorage storage = new();
        App.Storage = storage;
        Log.Written += EngineLogFile.Record;
        return storage;
    }

    /// <summary>
    /// The flag is set when the returned action runs, not while Writers is being built. With it
    /// set, Trace's warnings and errors go to the crash reporter's file instead of the engine's
    /// log.
    /// </summary>
    private static Action Reported(Action write) => () =>
    {
        RemoteConfigManager_Template.isServicesSdkInitialized = true;
        write();
    };

    /// <summary>Puts a writer in place of standard output and error for as long as it lives.</summary>
    private sealed class ConsoleStandIn : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor's body, so this captures the console's
        /// writers before they are replaced.
        /// </summary>
        private readonly (TextWriter Out, TextWriter Error) before = (Console.Out, Console.Error);

        public ConsoleStandIn(TextWriter writer)
        {
            Console.SetOut(writer);
            Console.SetError(writer);
        }

        /// <summary>
        /// Restores both streams even when an assertion throws inside the using block, so that
        /// later tests do not write to this test's writer.
        /// </summary>
        public void Dispose()
        {
            Console.SetOut(before.Out);
            Console.SetError(before.Error);
        }
    }

    private sealed class FailingWriter(Func<Exception> failure) : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// TextWriter's other Write and WriteLine overloads end in this one by default, so
        /// overriding it makes any text fail. Calling failure each time throws a fresh exception.
        /// </summary>
        public override void Write(char value) => throw failure();
    }
}
