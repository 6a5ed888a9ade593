using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Playing;

/// <summary>What a player does in the settings.</summary>
public static class SettingsVerbs
{
    private const string Page = PopUp.SETTINGS_ADV_POPUP;

    public static void OpenSettings(this GameRun game)
    {
        game.Tap("Settings");
        game.Until(() => game.Shows(Page) && game.Find(Page).Alpha == 1);
    }

    /// <summary>Taps one of the page's switches or buttons.</summary>
    public static void TapSetting(this GameRun game, string name)
    {
        game.Tap($"{Page}/{name}");
        game.Step(2);
    }

    public static void CloseSettings(this GameRun game)
    {
        game.TapSetting("Close");
        game.Until(() => !game.Shows(Page));
    }
}
