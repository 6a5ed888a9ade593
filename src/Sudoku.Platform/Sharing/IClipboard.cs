namespace Sudoku.Platform.Sharing;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    /// <summary>Tells whether the system took the text.</summary>
    bool Copy(string text);
}
