namespace Sudoku.Platform.Sharing;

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
