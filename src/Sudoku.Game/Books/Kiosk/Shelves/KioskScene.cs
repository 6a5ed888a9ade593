/*
 * Assembles the kiosk's main screen, its pop-ups, the flight layer and the pointer blocker. Build
 * makes one entry for each mode, divides them between the shelves, and then attaches a
 * BookPassingAnimManager to the flight. That comes last because the manager is handed the panel,
 * the blocker and the nodes and components listed for it, all of which must exist by then.
 */
using System.Numerics;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Books.Kiosk.Info;
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Flow;
using Sudoku.Game.Menus.Settings;

namespace Sudoku.Game.Books.Kiosk.Shelves;

/// <summary>The kiosk: an awning, and under it two shelves with one book of each kind.</summary>
public static class KioskScene
{
    private const int BooksOnTopShelf = 3;
    private const int Stripes = 9;
    private const float AwningHeight = 140;
    private const float PlankHeight = 28;

    public static IEnumerable<Node> Build()
    {
        // A mode listed twice would throw here, and Kiosk_Express must be among the modes, since
        // the flight below is built from its cover stand.
        var entries = KioskManager.Modes.ToDictionary(mode => mode, mode => ShelfEntry.Build(mode, PlankHeight));
        // Kept in a variable because the same instance goes on the screen and into the manager's
        // component list.
        var back = new KioskBackManager();
        var kiosk = Make.MainScreen("Kiosk",
                ToolBar(),
                Awning(),
                new Node("Shelves",
                        Shelf(entries.Values.Take(BooksOnTopShelf)).Between(new Vector2(0, 0.5f), Vector2.One),
                        Shelf(entries.Values.Skip(BooksOnTopShelf)).Between(Vector2.Zero, new Vector2(1, 0.5f)))
                    .Fill(0, Measures.ToolBarHeight + AwningHeight + 66, 0, -50))
            .With(back, new KioskAdsManager(), new KioskRemoveNewWarning());

        var popUps = Make.PopUps([KioskInfoDialog.Build(), .. SettingsPage.PopUps()]);
        var flight = FlyingBook.Build(entries[GameModeEnum.Kiosk_Express].Require<KioskUIButton>().visualPanel, out var panel);
        var blocker = FlyingBook.Blocker();
        flight.Attach(new BookPassingAnimManager
        {
            animPanel = panel,
            PlayerBlocker = blocker,
            KioskObjectToDiable = [kiosk, popUps, flight],
            KioskComponentsToDiable = [back, popUps.Require<PopUp>()],
        });
        return [kiosk, popUps, flight, blocker];
    }

    private static Node ToolBar() => Make.ToolBar(
        [Make.IconButton("Back", Art.Back).WhenClicked(KioskBackManager.GoBackToMainMenu)],
        Make.Text("Title", Strings.Kiosk, TextLook.Title),
        [Make.IconButton("Settings", Art.Settings).WhenClicked(KioskBackManager.SettingsButton)]);

    // Each stripe is a pill whose upper end is cut off.
    private static Node Awning() => new Node("Awning")
        .Add(Enumerable.Range(0, Stripes).Select(index => new Node("Stripe",
                Scallop("Shadow").Tinted(Tone.Shadow).Moved(0, -8),
                index % 2 == 0 ? Scallop("Cloth").Tinted(ThemeColors.KioskTopAwning) : Scallop("Cloth").Tinted(Tone.Card))
            .InColumn(index, Stripes)))
        .With(new Mask())
        .Top(Measures.ToolBarHeight, AwningHeight + 8);

    /// <summary>
    /// The pill starts 140 above the awning and ends 8 short of its foot, so it is 280 tall in a
    /// strip of 148 and the mask leaves its lower half. The shadow, moved down by 8, fills the
    /// rest.
    /// </summary>
    private static Node Scallop(string name) =>
        new Node(name).With(new Image { Radius = Image.Pill }).Fill(0, -AwningHeight, 0, 8);

    private static Node Shelf(IEnumerable<Node> entries) => new("Shelf",
        Plank("Shadow").Tinted(Tone.Shadow).Moved(0, -8),
        Plank("Plank").Tinted(ThemeColors.KioskShelf),
        Make.Row("Books", 0).Add(entries));

    /// <summary>
    /// The plank starts one book height down, where the cover stand of a ShelfEntry ends, so the
    /// books seem to stand on it.
    /// </summary>
    private static Node Plank(string name) =>
        new Node(name).With(new Image { Radius = 10 }).Top(BookLook.Height, PlankHeight, margin: 20);
}
