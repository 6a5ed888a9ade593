namespace Sudoku.Tools.Playing;

/// <summary>A temporary folder that is deleted with all it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sudoku-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
