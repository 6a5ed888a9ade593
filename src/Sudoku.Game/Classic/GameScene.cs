/*
 * Puts together the node trees of the classic play scene: the controller, the main screen, the
 * pause screen, the pop-ups and the reward particles. Build creates the parts in the order in
 * which they need each other, since the header's keys call the controller and the options menu,
 * and the pause screen reuses labels from the header. Header groups its keys and bands by kind of
 * game for ToolBar_Game, and CookiesNotice adds a notice that starts hidden.
 */
using Sudoku.Game.Ads.Policy.Banners;
using Sudoku.Game.Ads.Policy.Resuming;
using Sudoku.Game.Classic.Bar;
using Sudoku.Game.Classic.Board;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Classic.Hints;
using Sudoku.Game.Classic.Looks;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Menus.WhatIsNew;
using Sudoku.Game.Progress.Quests.Screens;
using Sudoku.Game.UI.Particles;

namespace Sudoku.Game.Classic;

/// <summary>Builds the scene of levels, daily challenges and custom games.</summary>
public static class GameScene
{
    public static Node[] Build()
    {
        GameController controller = new();
        BoardParts parts = new();
        // The clock stands in the status row but starts hidden; the header lists it among the
        // custom game's objects, and UIManager gets its label.
        Node clock = PlayScreen.Clock(out Label time).Hidden();
        Node play = PlayScreen.Body(PlayScreen.Status(parts.ErrorCounter, clock), parts.Board, parts.Actions, parts.Pad)
            .With(new UIManager(parts) { TopCustomTimer = time });
        Node options = MoreOptionsMenu.Build(out MoreOptionsInGameUI menu);
        Node header = Header(controller, clock, menu).Having(out ToolBar_Game bar);
        // The pause screen is given the very labels of the error counter and the three bands, so
        // the header must exist before it.
        Node pause = PauseScreen.Build(
            out PausePanel pausePanel, parts.ErrorCounter.Require<Label>(),
            bar.NormalBandText, bar.CurstomBandText, bar.CalendarBandText);
        // Set afterwards because of a circle: the panel needs the header's labels, and the header
        // needs the controller.
        controller.pausePanel = pausePanel;
        // The resume ad's condition is a lambda, so it looks at the session of the moment whenever
        // it is asked; with no session it is false.
        return
        [
            new Node("GameController").With(controller, controller.newVersionManager),
            Make.MainScreen("Game", BannerSpace.Under(play, header, CookiesNotice()), options)
                .Add(ResumeAdScreen.Build(() => CurrentBoard.Session is { IsOpen: true })),
            pause,
            Make.PopUps(
            [
                .. PlayDialogs.Shared(),
                RestartSkipDialog.Build(),
                CustomDiffDialog.Build(),
                QuestsPage.ForPlay(),
                HintDialogs.ClearErrors(),
                HintDialogs.FreeHints(),
                NewVersionDialog.Build(),
                .. SettingsPage.PopUps(),
            ]),
            RewardParticles.Build(),
        ];
    }

    private static Node Header(GameController controller, Node clock, MoreOptionsInGameUI menu)
    {
        // The two button components are made before their keys, which need their click methods,
        // and are then attached to those same keys. The notification dot is both a child of the
        // map key and a property of its component.
        mapTOButton map = new() { notification = ToolKeys.Dot() };
        calTOButton calendar = new();
        Node mapKey = ToolKeys.Key("Levels", Art.Levels, map.LoadLevelsMenu).Add(map.notification).With(map);
        Node calendarKey = ToolKeys.Key("Calendar", Art.Calendar, calendar.LoadLevelsMenu).With(calendar);
        Node restart = ToolKeys.Restart(controller.RestartLevelButton);
        Node more = ToolKeys.Key("MoreOptions", Art.More, menu.OpenMoreOptionsUI);
        // Each list pairs what belongs to one kind of game, such as the map key and the level
        // band. Something new that only one kind should show belongs in that kind's list.
        return new Node("Header",
                Make.ToolBar(
                    [ToolKeys.Home(), mapKey, calendarKey],
                    middle: null,
                    [restart, more, ToolKeys.Pause(controller.PauseGame), ToolKeys.Settings()]),
                PlayScreen.Band("LevelBand", ThemeColors.Banda_Normal_BaseColor, out Label level).As(out Node levelBand),
                PlayScreen.Band("ChallengeBand", ThemeColors.Banda_Calendar_BaseColor, out Label date).As(out Node challengeBand),
                PlayScreen.Band("CustomBand", ThemeColors.Banda_Custom_BaseColor, out Label difficulty).As(out Node customBand))
            .With(new ToolBar_Game
            {
                normalObjects = [mapKey, levelBand],
                calendarObjects = [calendarKey, challengeBand],
                customObjects = [clock, customBand],
                NormalBandText = level,
                CalendarBandText = date,
                CurstomBandText = difficulty,
                RestartButton = restart,
                MoreOptionsButton = more,
            });
    }

    private static Node CookiesNotice()
    {
        Node notice = Make.Card("Notice",
                Make.Text("Text", Strings.CookiesNotice, TextLook.Caption.Left).Stretchy(),
                Make.IconButton("Link", Art.Info, Tone.Ink).As(out Node link),
                Make.IconButton("Close", Art.Close, Tone.Ink).As(out Node close))
            .Lining(0, new Edges(36, 0, 12, 0))
            .Top(Measures.HeaderHeight, Measures.ButtonHeight, Measures.Margin)
            .Hidden();
        Cookies cookies = new() { CookiesGO = notice };
        link.WhenClicked(cookies.OpenCookiesURL);
        close.WhenClicked(cookies.CloseCookies);
        // The component sits on the outer node, which stays active, so hiding the notice does not
        // disable the component that controls it.
        return new Node("Cookies", notice).With(cookies);
    }
}
