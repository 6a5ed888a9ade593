namespace Sudoku.Platform.Links;

/// <summary>Shows a web page outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Tells whether the system took the address.</summary>
    bool Open(Uri address);
}
