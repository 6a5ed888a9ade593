using System.CommandLine;

namespace Sudoku.Tools;

/// <summary>The commands that write the game's generated files into a folder: the one given, else the usual one.</summary>
internal static class FolderCommand
{
    public static Argument<DirectoryInfo> Folder(string description, string usual) => new("folder")
    {
        Description = description,
        DefaultValueFactory = _ => new DirectoryInfo(usual),
    };

    public static Command Create(string name, string description, string folder, string usual, Action<DirectoryInfo> write)
    {
        var argument = Folder(folder, usual);
        Command command = new(name, description) { argument };
        command.SetAction(result => write(result.GetRequiredValue(argument)));
        return command;
    }
}
