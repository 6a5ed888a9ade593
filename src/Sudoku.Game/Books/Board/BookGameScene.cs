/*
 * Assembles the nodes for the current book session: a play screen with status, grid, action keys
 * and pad, wrapped with the tool bar in one page, plus a controller node, a pause screen and the
 * pop-ups. Build creates the GameController2 before the page, because the tool bar binds its
 * methods, and afterwards hands it the banner room and the pause panel. The error label made for
 * the status row is also passed to the pause screen.
 */
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Game.Books.Board.Grid;
using Sudoku.Game.Books.Board.Pad;
using Sudoku.Game.Books.Board.Rules;
using Sudoku.Game.Books.Board.Widgets;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Books.Kiosk.Info;
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Classic.Bar;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Classic.Hints;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Menus.Settings;

namespace Sudoku.Game.Books.Board;

/// <summary>Builds the scene in which the current book level is played.</summary>
public static class BookGameScene
{
    public static Node[] Build()
    {
        LevelSession2 level = GameController_Template2.BookSession();
        GameController2 controller = new();
        Node play = PlayScreen.Body(
            PlayScreen.Status(PlayScreen.ErrorCounter(out Label errors).With(new ErrorUI(errors))),
            BookGrid.Build(level.Tableau.SizeX, level.GameType.OverGridType),
            Actions(),
            BookPad.Build());

        // The book's opening scales the page as a whole.
        Node page = Make.Page("AllGameplayToAnim", BannerSpace.Under(play, ToolBar(controller), BookLook.Band()));
        // The room can be looked up only once the page is built. This and the pause panel are both
        // set before the controller is attached to its node below.
        controller.BannerSpace = page.Find("BannerRoom");
        Node pause = PauseScreen.Build(out PausePanel pausePanel, errors);
        controller.pausePanel = pausePanel;
        return
        [
            new Node("GameController").With(controller, new GameplayManager(), new DeleteErrorPopUpManager(), new GameSounds()),
            Make.Layer("Game2", Layers.Screen)
                .Add(page)
                .With(new ThemedBackdrop(), new BookPassingGameManager { AllGameplayToAnim = page }),
            pause,
            Make.PopUps([.. PlayDialogs.Shared(), KioskInfoDialog.Build(), .. SettingsPage.PopUps()]),
        ];
    }

    /// <summary>
    /// The restart and pause keys call the very controller that Build attaches, and the info key
    /// calls the bar attached here, so a tap reaches the component in the scene and not a second
    /// instance.
    /// </summary>
    private static Node ToolBar(GameController2 controller)
    {
        ToolBar_Game bar = new();
        return Make.ToolBar(
                [ToolKeys.Home(), ToolKeys.Key("Info", Art.Info, bar.ShowKioskInfoPanel)],
                middle: null,
                [ToolKeys.Restart(controller.RestartLevelButton), ToolKeys.Pause(controller.PauseGame), ToolKeys.Settings()])
            .With(bar);
    }

    private static Node Actions()
    {
        UnDoUI undo = new();
        DeleteButtonUI eraser = new();
        // The key is built before its component, because AnnotationsUI takes the key's state tag
        // and pencil image when it is created.
        Node notesKey = KeyLook.Action("Notes", Art.Pencil, Strings.Notes, KeyLook.StateTag(out Label state))
            .Having(out Image pencil);
        AnnotationsUI notes = new() { ImageAnotations = pencil, OnOffText = state };
        return PlayScreen.Actions(
            KeyLook.Action("Undo", Art.Undo, Strings.Undo).With(undo).WhenTapped(undo.UndoButtonClicked),
            KeyLook.Action("Erase", Art.Erase, Strings.Erase).With(eraser).WhenTapped(eraser.DeleteButtonClicked),
            notesKey.With(notes).WhenTapped(notes.ToggleAnnotations),
            HintKey.Build(new HintButton2()));
    }
}
