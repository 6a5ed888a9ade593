/*
 * Opens the paged map with 25 scored levels, turns back a page and opens a tile's pop-up.
 */
using Sudoku.Game.Menus.Levels.Map.Model;

namespace Sudoku.Tools.Tours;

/// <summary>The paged map: the player's page, a turn, and a tile's pop-up.</summary>
public sealed class LevelMapTour : Tour
{
    protected override Setup Setup => new() { Example = "level-map" };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.OpenLevels(LevelVerbs.MixedScores(25));
        game.Pass(0.3f);
        stop("map");

        game.Tap("Earlier");
        game.Pass(0.6f);
        stop("map-turning");

        // The picture above is taken 0.6 into the turn; this lets it finish before a tile is
        // opened.
        game.Pass(0.5f);
        game.OpenTilePopUp(12, LevelStateEnum.Beated, LevelStateEnum.Unlocked, LevelStateEnum.Locked);
        stop("map-tile");
    }
}
