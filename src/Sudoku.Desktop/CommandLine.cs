using System.CommandLine;
using System.CommandLine.Parsing;
using Sudoku.Platform;

namespace Sudoku.Desktop;

/// <summary>What the player asked for; null stands for the default.</summary>
internal sealed record Options(string? DataFolder = null, string? ConfigFile = null);

/// <summary>Reads the options, and answers <c>--help</c>, <c>--version</c> and mistakes by itself.</summary>
internal static class CommandLine
{
    public const int Failure = 1;
    public const int UsageError = 2;

    /// <summary>Gives the exit code. The usual start, without options, is spared the time it takes to load the parser.</summary>
    public static int Run(string[] arguments, Func<Options, int> play) =>
        arguments.Length == 0 ? play(new Options()) : Parse(arguments, play);

    /// <summary>Prints the reason as one line on standard error, and hands back the exit code.</summary>
    public static int Refuse(string reason, int exitCode)
    {
        Terminal.Error.WriteLine($"sudoku: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }

    private static void NamesSomething(OptionResult given, string what)
    {
        if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
        {
            given.AddError($"{given.Option.Name} names no {what}.");
        }
    }

    /// <summary>
    /// The runtime reads the arguments as UTF-8 and puts U+FFFD for any bytes that are not, so that two names would stand
    /// for one place. A U+FFFD of its own is refused alike.
    /// </summary>
    private static void NamesInUtf8(OptionResult given)
    {
        if (given.GetValueOrDefault<string>()?.Contains('\uFFFD', StringComparison.Ordinal) == true)
        {
            given.AddError($"{given.Option.Name} \"{given.GetValueOrDefault<string>()}\" holds bytes that are not UTF-8 text.");
        }
    }

    private static int Parse(string[] arguments, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves and logs are kept (default: your user's data folder)",
        };
        var configFile = new Option<string>("--config")
        {
            HelpName = "FILE",
            Description = "A JSON file laid over the shipped configuration",
        };
        dataFolder.Validators.Add(given => NamesSomething(given, "folder"));
        configFile.Validators.Add(given => NamesSomething(given, "file"));
        dataFolder.Validators.Add(NamesInUtf8);
        configFile.Validators.Add(NamesInUtf8);
        var command = new RootCommand("Sudoku levels, daily challenges and puzzle books.") { dataFolder, configFile };
        command.SetAction(given => play(new Options(given.GetValue(dataFolder), given.GetValue(configFile))));

        // The parser reads "--data-dir=" as the option without its value, and would take the next argument for it.
        string[] named = [$"{dataFolder.Name}=", $"{configFile.Name}="];
        var result = command.Parse(
            [.. arguments.SelectMany(argument => named.Contains(argument) ? [argument[..^1], ""] : new[] { argument })]);
        if (result.Errors is [var mistake, ..])
        {
            return Refuse($"{mistake.Message} See --help.", UsageError);
        }

        // The game answers signals itself. The help and the version are the whole of their run, so they fail where they
        // cannot be written.
        using StringWriter answer = new();
        int exitCode = result.Invoke(new()
        {
            EnableDefaultExceptionHandler = false,
            ProcessTerminationTimeout = null,
            Output = answer,
            Error = Terminal.Error,
        });
        return answer.GetStringBuilder().Length == 0 || Terminal.TryAnswer(answer.ToString())
            ? exitCode
            : Refuse("Standard output cannot be written.", Failure);
    }
}
