using System.CommandLine;
using Sudoku.Tools.Synthesis;

RootCommand tools = new("Makes the game's generated content, and inspects and measures the game.")
{
    SoundsCommand.Create(),
};

return tools.Parse(args).Invoke();
