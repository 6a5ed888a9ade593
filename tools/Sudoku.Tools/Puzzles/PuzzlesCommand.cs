/*
 * Fills the tables one after another, making the rows of each in parallel and writing its file
 * once all are there. A row depends only on its id, and is stored by index, so neither the number
 * of threads nor the order in which they finish affects the output.
 */
using System.CommandLine;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Tools.Puzzles;

/// <summary>Writes the puzzle database, byte for byte the same on every run.</summary>
internal static class PuzzlesCommand
{
    public static Command Create()
    {
        var folder = FolderCommand.Folder("Where the tables go.", $"content/{ScriptableBBDD.Folder}");
        Option<int> threads = new("--threads")
        {
            Description = "How many puzzles to make at once.",
            DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, 4),
        };
        Command command = new("puzzles", "Generates and grades the puzzle database.") { folder, threads };
        // At least one, since ParallelOptions rejects 0 and takes -1 as no limit.
        command.SetAction(result => Write(result.GetRequiredValue(folder), Math.Max(result.GetValue(threads), 1)));
        return command;
    }

    private static void Write(DirectoryInfo folder, int threads)
    {
        folder.Create();
        foreach (var table in PuzzleTables.All)
        {
            var rows = new string[table.Rows];
            var done = 0;
            Parallel.For(0, rows.Length, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
            {
                rows[index] = table.MakeRow(index + 1);
                // Guards the shared count and keeps the progress lines from mixing.
                lock (rows)
                {
                    ShowProgress(table, ++done);
                }
            });
            File.WriteAllText(Path.Combine(folder.FullName, table.File), table.Format(rows));
        }
    }

    private static void ShowProgress(TablePlan table, int done)
    {
        const int BarWidth = 40;
        // Integer division fills the bar: 150 of 300 rows give 20 of 40 marks.
        var line = $"{table.File,-13} [{new string('#', done * BarWidth / table.Rows),-BarWidth}] {done}/{table.Rows}";
        if (done == table.Rows)
        {
            Console.WriteLine(line);
        }
        else if (!Console.IsOutputRedirected)
        {
            // The carriage return lets the next line overwrite this one; redirected output gets
            // only the finished line.
            Console.Write($"{line}\r");
        }
    }
}
