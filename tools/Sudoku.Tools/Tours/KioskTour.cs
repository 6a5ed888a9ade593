using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;

namespace Sudoku.Tools.Tours;

/// <summary>The shelves of a player who has read a little, and the rules of each kind of book.</summary>
public sealed class KioskTour : Tour
{
    protected override Setup Setup => new() { Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.WinBookLevels(GameModeEnum.Kiosk_Express, 23);
        game.WinBookLevels(GameModeEnum.Kiosk_Diamond, 14);
        game.WinBookLevels(GameModeEnum.Kiosk_Killer, 40);
        game.OpenKiosk();
        stop("kiosk");

        foreach (var mode in KioskManager.Modes)
        {
            game.Tap($"{mode}/Info");
            game.Pass(0.3f);
            stop($"rules-{mode.ToString().Split('_')[1].ToLowerInvariant()}");
            game.Tap("KioskInfoPopUp/Close");
            game.Pass(0.3f);
        }
    }
}
