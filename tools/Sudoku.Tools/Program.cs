using System.CommandLine;
using Sudoku.Tools.Benchmarks;
using Sudoku.Tools.Puzzles;
using Sudoku.Tools.Synthesis;

RootCommand tools = new("Makes the game's generated content, and inspects and measures the game.")
{
    PuzzlesCommand.Create(),
    SoundsCommand.Create(),
    BenchCommand.Create(),
};

return tools.Parse(args).Invoke();
