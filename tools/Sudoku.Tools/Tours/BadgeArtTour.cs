/*
 * Wins one level in each kiosk mode, goes home and draws badges on sheets of its own, without
 * opening a game screen for them. Walk gathers the badges into three groups, and the local Sheet
 * lays each group out in three columns, then all of them together in seven. A sheet lives only
 * from its creation to the end of its stop.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.UI.Kit;

namespace Sudoku.Tools.Tours;

/// <summary>Every badge there is: each kind close up, and all together at their smallest.</summary>
public sealed class BadgeArtTour : Tour
{
    protected override Setup Setup => new() { Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        foreach (var mode in KioskManager.Modes)
        {
            game.WinBookLevels(mode, 1);
        }

        game.GoHome();
        Badge_Parameters[] stars = [.. BadgeVerbs.Tiers(BadgeTypeEnum.Elo, 9), .. BadgeVerbs.FirstBooks()];
        Badge_Parameters[] months = [.. BadgeVerbs.Months(12)];
        Badge_Parameters[] quests = [.. BadgeVerbs.Tiers(BadgeTypeEnum.Meta, 15)];
        Sheet("badges-stars", stars, columns: 3);
        Sheet("badges-months", months, columns: 3);
        Sheet("badges-quests", quests, columns: 3);
        Sheet("badges-small", [.. stars, .. months, .. quests], columns: 7);

        void Sheet(string name, Badge_Parameters[] badges, int columns)
        {
            // Cells are square, so more columns also means smaller badges. Row and column come
            // from integer arithmetic: with 7 columns, index 9 lands in column 9 % 7 = 2 and row 9
            // / 7 = 1.
            var cell = Measures.ScreenWidth / columns;
            var sheet = Make.Layer("Sheet", Layers.Effects).Add(Make.Box("Paper", Tone.Background));
            Stage.Add(sheet);
            foreach (var (index, badge) in badges.Index())
            {
                BadgeManager.SpawnBadgeAt(sheet, badge)!.Node
                    .Place(Anchor.TopLeft, index % columns * cell, Measures.Margin + index / columns * cell, cell, cell);
            }

            game.Step();
            stop(name);
            // Removed only after the stop has drawn it, and before the next sheet goes on the same
            // layer.
            sheet.DestroyNow();
        }
    }
}
