using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Flow;
using static Sudoku.Game.Classic.Dialogs.Win.NewPopUpWin;

namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>The win pop-up's panel for a level of a puzzle book: the cover, and how far the player has come.</summary>
public sealed class BookResult : Component
{
    private readonly Dictionary<GameModeEnum, KioskUIBookVisuals> bookVisualsDic = [];

    public required Node KioskVisualParent_kiosk { get; init; }
    public required Label kiosk_typeText { get; init; }
    public required Label kiosk_BookText { get; init; }
    public required Label kiosk_BookLevelText { get; init; }
    public required Label kiosk_errorsText { get; init; }

    public void Show()
    {
        GameModeEnum mode = GameModeManager.GameMode;
        ShowCover(mode);
        if (KioskManager_Template.GetBookData(mode, BookID) is { } book)
        {
            kiosk_BookLevelText.Text = $"{book.LevelsPlayed}/{book.MaxLevel}";
            kiosk_BookText.Text = $"{Localization.Translate(Strings.Book)} {book.BookID}";
        }

        kiosk_errorsText.Text = ErrorLine;
        kiosk_typeText.Text = KioskManager.GetKioskTypeText(mode);
    }

    private void ShowCover(GameModeEnum mode)
    {
        if (bookVisualsDic.TryGetValue(mode, out var kept))
        {
            kept.DoVisuals(mode, BookID, alwaysUnlocked: true);
        }
        else if (KioskVisualsManager.SpawnVisualsAt(mode, BookID, KioskVisualParent_kiosk, alwaysUnlocked: true) is { } spawned)
        {
            bookVisualsDic[mode] = spawned;
        }

        foreach (var (coverMode, cover) in bookVisualsDic)
        {
            cover.Node.Active = coverMode == mode;
        }
    }
}
