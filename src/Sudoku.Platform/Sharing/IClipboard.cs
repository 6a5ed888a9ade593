namespace Sudoku.Platform.Sharing;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    /// <summary>Tells whether the system took the text.</summary>
    bool Copy(string text);
}

/// <summary>The clipboard of a game without a desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; private set; }

    public bool Copy(string text)
    {
        Text = text;
        return true;
    }
}
