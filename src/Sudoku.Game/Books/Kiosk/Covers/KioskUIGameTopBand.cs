using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Covers;

/// <summary>Dresses the band above the board like the book in hand, and says how far into it the player is.</summary>
public sealed class KioskUIGameTopBand : Component
{
    private KioskUIBookVisuals? myVisuals;

    public Graphic[] backgrounds_graphics { get; init; } = [];
    public Graphic[] volImgs_graphics { get; init; } = [];
    public Graphic[] volText_graphics { get; init; } = [];
    public Label[] volTexts { get; init; } = [];
    public Label[] progTexts { get; init; } = [];
    public LocalizationText? titleText { get; init; }

    protected override void OnEnabled()
    {
        if (!GameModeManager.IsKioskGameplay || KioskManager_Template.GetBookData(GameModeManager.GameMode) is not { } book)
        {
            return;
        }

        titleText?.Show(KioskManager.GetKioskTypeKey(book.GameMode));
        Array.ForEach(volTexts, label => label.Text = $"{book.BookID}");
        Array.ForEach(progTexts, label => label.Text = $"{book.LevelsPlayed + 1}/{book.MaxLevel}");

        myVisuals?.DoVisuals(book.GameMode, book, alwaysUnlocked: false);
        myVisuals ??= KioskVisualsManager.SpawnVisualsAt(book, Node, alwaysUnlocked: false);
        if (myVisuals is not null)
        {
            // The cover is only here to be asked for its colours.
            myVisuals.Node.Active = false;
            var colors = myVisuals.GetVisuals(book.BookID);
            KioskUIBookVisuals.Paint(backgrounds_graphics, colors.Background);
            KioskUIBookVisuals.Paint(volImgs_graphics, colors.VolBack);
            KioskUIBookVisuals.Paint(volText_graphics, colors.VolText);
        }
    }
}
