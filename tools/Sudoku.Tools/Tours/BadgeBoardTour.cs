/*
 * Shows the badge board in four states within one run: just opened with three badges, with its
 * tip, full and signed, and while being arranged. Each state builds on the one before, so the
 * order of the steps matters.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Badges;

namespace Sudoku.Tools.Tours;

/// <summary>The badge board from the first visit to a full collection.</summary>
public sealed class BadgeBoardTour : Tour
{
    protected override Setup Setup => new() { Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.GoHome();
        // Given before the scene is reached, so the first picture already has badges on it.
        BadgeManager.AddBadgeToPlayer(BadgeVerbs.Tier(BadgeTypeEnum.Elo, 3));
        BadgeManager.AddBadgeToPlayer(BadgeVerbs.Tier(BadgeTypeEnum.Meta, 1));
        BadgeManager.AddBadgeToPlayer(Badge_Parameters.OfMonth(3, 2026));
        game.Reach(SceneNames.Badges);
        stop("badge-board-first");

        game.Pass(5);
        stop("badge-board-tip");
        // Dismisses the tip, which would otherwise still be up in the pictures that follow.
        game.Tap("GotIt");

        game.WinBookLevels(GameModeEnum.Kiosk_Express, 20);
        game.OpenBadges(
            [BadgeVerbs.Tier(BadgeTypeEnum.Elo, 9), .. BadgeVerbs.Months(12), .. BadgeVerbs.Tiers(BadgeTypeEnum.Meta, 8)]);
        game.SignBoard("Puzzle fan");
        game.Press(Key.Enter);
        stop("badge-board-full");

        game.Tap("Larger");
        game.Tap("Larger");
        game.Tap("Arrange");
        game.Pass(0.3f);
        stop("badge-board-arrange");
    }
}
