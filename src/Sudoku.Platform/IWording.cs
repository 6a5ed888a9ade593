namespace Sudoku.Platform;

/// <summary>What the local services say to the player. The game supplies it, since only the game knows the language.</summary>
public interface IWording
{
    string ConsentQuestion { get; }
    string ConsentAccept { get; }
    string ConsentRefuse { get; }
    string TextCopied { get; }

    /// <summary>Ends where the file's path follows, on a line of its own.</summary>
    string PictureSaved { get; }
}
