using Sudoku.Game.Ads.Core;
using Sudoku.Game.Classic.Dialogs.Win;

namespace Sudoku.Game.Classic.Dialogs;

/// <summary>The pop-ups that the classic board and the book board have in common.</summary>
public static class PlayDialogs
{
    /// <summary>The symbol on a button that costs a video; there is none in a game without ads.</summary>
    internal static Sprite? VideoSymbol => AdManager_Template.NoAds ? null : Art.Video;

    /// <summary>The delete-error offer, the lose pop-up and the win pop-up, for <see cref="Make.PopUps"/>.</summary>
    public static Node[] Shared() => [DeleteErrorDialog.Build(), LoseDialog.Build(), WinDialog.Build()];
}
