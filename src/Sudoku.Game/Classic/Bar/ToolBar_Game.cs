/*
 * Sets up the bar once in OnStart: the current mode picks its set of nodes, the skip rule picks
 * one of two keys, and UpdateText fills the bands. While the bar is enabled, a change of language
 * runs UpdateText again. Book modes take part only through their nodes and the info panel, as
 * their bands are not written here.
 */
using Sudoku.Game.Books.Kiosk.Info;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Bar;

/// <summary>Shows the current mode's keys and band at the top of a play scene, and writes the classic bands.</summary>
public sealed class ToolBar_Game : Component
{
    public Node[] normalObjects { get; init; } = [];
    public Node[] calendarObjects { get; init; } = [];
    public Node[] customObjects { get; init; } = [];
    public Node[] jigsawObjects { get; init; } = [];
    public Node[] expressObjects { get; init; } = [];
    public Node[] skyscrappersObjects { get; init; } = [];
    public Node[] diamondObjects { get; init; } = [];
    public Node[] killerObjects { get; init; } = [];
    public Label? NormalBandText { get; init; }
    public Label? CalendarBandText { get; init; }
    public Label? CurstomBandText { get; init; }
    public Node? RestartButton { get; init; }

    /// <summary>Takes the place of <see cref="RestartButton"/> in a level that may be skipped.</summary>
    public Node? MoreOptionsButton { get; init; }

    public void UpdateText()
    {
        if (GameModeManager.IsKioskGameplay)
        {
            return;
        }

        GameModeEnum mode = GameModeManager.GameMode;
        // One band at most gets text and the other two are emptied: in Challenge the calendar band
        // shows the date, while the normal and custom bands become blank.
        NormalBandText?.Text = mode is GameModeEnum.Challenge or GameModeEnum.Custom ? "" : LevelTitle();
        CalendarBandText?.Text = mode == GameModeEnum.Challenge ? DateOf(GameFlow_Challenge.i.ChallengeSession) : "";
        CurstomBandText?.Text = mode == GameModeEnum.Custom ? DifficultyOf(GameFlow_CustomGame.i.CustomSession) : "";
    }

    public void ShowKioskInfoPanel()
    {
        if (GameModeManager.IsKioskGameplay)
        {
            KioskInfoPopUp.OpenKioskInfoPanel(GameModeManager.GameMode);
        }
    }

    protected override void OnStart()
    {
        Node[] shown = ObjectsOf(GameModeManager.GameMode);
        // Walks the sets of all modes and tests membership in the current one, so a node listed in
        // several sets stays active when the current set has it.
        foreach (Node node in Enum.GetValues<GameModeEnum>().SelectMany(ObjectsOf))
        {
            node.Active = shown.Contains(node);
        }

        bool maySkip = GameFlow_Template.i.CanSkipLevelSession();
        // The two keys are opposites: a level that may be skipped shows only the options key, any
        // other only the restart key.
        RestartButton?.Active = !maySkip;
        MoreOptionsButton?.Active = maySkip;
        UpdateText();
    }

    /// <summary>
    /// Paired with OnDisabled, so that a disabled bar is no longer called when the language
    /// changes.
    /// </summary>
    protected override void OnEnabled() => Localization.OnLanguageChange += languageChanged_listene;

    protected override void OnDisabled() => Localization.OnLanguageChange -= languageChanged_listene;

    private static string InCapitals(string key) => Localization.ToUpper(Localization.Translate(key));

    private static string LevelTitle() => $"{InCapitals(Strings.Level)} {GameFlow_Template.i.CurrentSession.LevelID}";

    private static string DateOf(LevelSession game) =>
        CalendarChallenge.ToShortStringDate(game.CalLevelID, game.CalYear, CalendarChallenge.DefaultUSCulture);

    /// <summary>
    /// An index outside the list of keys, such as -1, finds no key and gives an empty text instead
    /// of an exception.
    /// </summary>
    private static string DifficultyOf(LevelSession game) =>
        CustomGameManager.NameKeys.ElementAtOrDefault(game.CustomGameDiff) is { } key ? Localization.Translate(key) : "";

    /// <summary>
    /// A mode without a case of its own uses the normal set, so OnStart meets those nodes more than
    /// once, each time with the same result.
    /// </summary>
    private Node[] ObjectsOf(GameModeEnum mode) => mode switch
    {
        GameModeEnum.Challenge => calendarObjects,
        GameModeEnum.Custom => customObjects,
        GameModeEnum.Kiosk_Jigsaw => jigsawObjects,
        GameModeEnum.Kiosk_Express => expressObjects,
        GameModeEnum.Kiosk_Skyscrappers => skyscrappersObjects,
        GameModeEnum.Kiosk_Diamond => diamondObjects,
        GameModeEnum.Kiosk_Killer => killerObjects,
        _ => normalObjects,
    };

    private void languageChanged_listene(LanguageId language) => UpdateText();
}
