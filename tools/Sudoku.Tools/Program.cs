/*
 * Assembles the command line of the tools: each Create call supplies one subcommand of the root,
 * the arguments choose which one runs, and its result becomes the exit code of the process.
 */
using System.CommandLine;
using Sudoku.Tools.Benchmarks;
using Sudoku.Tools.Desktop;
using Sudoku.Tools.Inspecting;
using Sudoku.Tools.Monkeying;
using Sudoku.Tools.Pictures;
using Sudoku.Tools.Puzzles;
using Sudoku.Tools.Synthesis;
using Sudoku.Tools.Tours;
using Sudoku.Tools.Video;

RootCommand tools = new("Makes the game's generated content, and inspects and measures the game.")
{
    PuzzlesCommand.Create(),
    SaveCommand.Create(),
    SoundsCommand.Create(),
    SplashCommand.Create(),
    IconsCommand.Create(),
    ArtCommand.Create(),
    BenchCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
};

return tools.Parse(args).Invoke();
