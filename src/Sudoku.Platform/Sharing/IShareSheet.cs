namespace Sudoku.Platform.Sharing;

/// <summary>Passes something on to another application. Whether the player goes through with it is not reported.</summary>
public interface IShareSheet
{
    /// <param name="subject">The subject, where the receiver has one.</param>
    /// <param name="title">The title of the sheet itself.</param>
    /// <param name="text">The message.</param>
    /// <param name="file">The full path of a picture to attach.</param>
    void Open(string subject, string title, string text, string? file = null);
}
