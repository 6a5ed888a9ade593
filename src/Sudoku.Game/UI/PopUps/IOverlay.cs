namespace Sudoku.Game.UI.PopUps;

/// <summary>
/// A pop-up or panel over a screen. While one is up, the back key goes to the one seen on top, and neither to those
/// under it nor to the screen.
/// </summary>
public interface IOverlay
{
    /// <summary>What it shows while it is up; null while it is down.</summary>
    Node? Shown { get; }

    /// <summary>The back key: what its own close does, or nothing while it waits for an answer.</summary>
    void OnBackKey();
}
