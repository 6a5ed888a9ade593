/*
 * Checks the extra marks that the variants draw: region borders, diamonds, skyscraper clues, and
 * the sums and outlines of killer cages. Each test opens its mode through InBook, works out from
 * the regions, the solution or the cages where marks belong, and compares that with the nodes on
 * screen.
 */
using System.Globalization;
using Sudoku.Game.Flow;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.UI.Kit;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.Board.BookReading;

namespace Sudoku.Tests.Books.Board;

public sealed class VariantMarkTests
{
    [Fact]
    public void Express_has_six_rows_and_six_keys() => InBook(
        game =>
        {
            Assert.Equal(["1", "2", "3", "4", "5", "6"], game.FindAll("Pad/Label").Select(key => key.Require<Label>().Text));
            Assert.Equal(36, game.FindAll("Cells/Face").Count);
            // The last cell must reach the edges of the board, so that six by six cells fill it
            // and leave no gap.
            Rect board = game.Find("Board").ScreenRect, last = game.Find("Cell 5,5/Face").ScreenRect;
            Assert.Equal(board.Max.X, last.Max.X, tolerance: 0.1);
            Assert.Equal(board.Y, last.Y, tolerance: 0.1);
        },
        Kiosk_Express);

    [Theory]
    [InlineData((int)Kiosk_Skyscrappers)]
    [InlineData((int)Kiosk_Killer)]
    public void Notes_that_are_scaled_down_stay_legible(int mode) => InBook(
        game =>
        {
            game.Note(game.OpenBookCells()[0], 1);
            Node note = game.Find("Note 1");
            // The size as drawn is the label's size times its scale on screen: size 20 at half
            // width counts as 10. The 0.01 allows for rounding.
            Assert.InRange(note.Require<Label>().Size * note.ScreenRect.Width / note.Width, Measures.SmallestText - 0.01, 30);
        },
        (GameModeEnum)mode);

    [Fact]
    public void Jigsaw_borders_lie_between_regions() => InBook(game =>
    {
        int[,] regions = game.Tableau().StructureGrid.StructGrid;
        foreach (Point cell in game.AllCells())
        {
            // The names pair up with the neighbours by position, so they must stay in the order
            // that Around gives. Neighbours outside the grid are dropped, so no border is expected
            // along the rim.
            IEnumerable<string> borders = Cells.Around(cell).Zip(["North", "South", "West", "East"])
                .Where(side => regions.Covers(side.First) && regions.At(side.First) != regions.At(cell))
                .Select(side => side.Second);
            Assert.Equal(borders, game.Shown(cell).Intersect(["North", "South", "West", "East"]));
        }
    });

    [Fact]
    public void Diamonds_sit_between_all_neighbours_that_differ_by_one_and_are_larger_on_box_lines() => InBook(
        game =>
        {
            SudokuTableau board = game.Tableau();
            var pairs = game.AllCells()
                .SelectMany(a => game.AllCells().Select(b => (A: a, B: b)))
                .Where(pair => Cells.ShareAnEdge(pair.A, pair.B) && board.GetRealValue(pair.A) == board.GetRealValue(pair.B) + 1)
                .ToList();
            List<Node> markers = [.. game.FindAll("Borders/Diamond"), .. game.FindAll("Borders/BigDiamond")];
            Assert.Equal(pairs.Count, markers.Count);
            foreach (var (a, b) in pairs)
            {
                // A marker belongs halfway between its two cells. With equal counts and a single
                // marker near each midpoint, none is missing or left over.
                Vector2 edge = (game.View(a).ScreenPosition + game.View(b).ScreenPosition) / 2;
                Node marker = Assert.Single(markers, marker => Vector2.Distance(marker.ScreenPosition, edge) < 1);
                // Whole division by 3 gives the box: columns 3 and 4 both give 1, so a small
                // diamond, while 2 and 3 give 0 and 1, so a big one.
                Assert.Equal(a.X / 3 == b.X / 3 && a.Y / 3 == b.Y / 3 ? "Diamond" : "BigDiamond", marker.Name);
            }
        },
        Kiosk_Diamond);

    [Fact]
    public void Skyscraper_clues_have_room_and_a_finished_line_greys_only_its_two() => InBook(
        game =>
        {
            List<Node> clues = game.FindAll("Clue");
            // Nine clues on each of the four sides.
            Assert.Equal(36, clues.Count);
            Rect inside = game.Find("Cells").ScreenRect;
            Assert.All(clues, clue => Assert.False(clue.ScreenRect.Overlaps(inside)));
            Assert.All(clues, clue => Assert.InRange(clue.ScreenRect.X, 0, Screen.Width - clue.ScreenRect.Width));

            int row = game.OpenBookCells()[0].Y;
            game.Solve(game.OpenBookCells().Where(cell => cell.Y == row));
            List<Point> open = game.OpenBookCells();
            // Nine columns and nine rows, less those with an open cell. Solving the row may finish
            // columns too, so the number is worked out: with 9 columns and 8 rows still open it is
            // 1, and two clues are grey.
            int finished = 18 - open.DistinctBy(cell => cell.X).Count() - open.DistinctBy(cell => cell.Y).Count();
            // Switched after the row is finished, so the grey must also survive a change of theme.
            ThemeManager.SelectTheme(ThemeManager.DarkThemeId);
            List<Node> grey =
                clues.FindAll(clue => clue.Require<Label>().Color == ThemeColors.Skyscrapper_DisabledNumber.Color());
            // Clues at the height of the row are the two at its ends.
            float height = game.View(new(0, row)).ScreenPosition.Y;
            Assert.Equal((2 * finished, 2), (grey.Count, grey.Count(clue => Math.Abs(clue.ScreenPosition.Y - height) < 1)));
        },
        Kiosk_Skyscrappers);

    [Fact]
    public void Killer_sums_cover_the_board_and_outlines_follow_the_cages() => InBook(
        game =>
        {
            // Each of the nine rows adds up to 45, and 9 times 45 is 405, so the cages must cover
            // each cell exactly once.
            Assert.Equal(405, game.FindAll("Sum").Sum(sum => int.Parse(sum.Require<Label>().Text, CultureInfo.InvariantCulture)));
            foreach (List<Point> cage in game.BookSession().KillerData!.Structure.Groups.Select(group => group.Positions))
            {
                List<string> pieces = [.. cage.SelectMany(game.Shown)];
                int Count(string ending) => pieces.Count(piece => piece.EndsWith(ending, StringComparison.Ordinal));
                // One border piece for each side of a cell that faces out of the cage, the rim of
                // the board included. Two cells side by side have three such sides each, so six
                // pieces.
                Assert.Equal(cage.SelectMany(Cells.Around).Count(beside => !cage.Contains(beside)), Count("Border"));

                // An outline that closes has four more outer corners than inner ones. The sum stands in one of them.
                Assert.Equal((1, 3), (Count("Sum"), Count("Closed") - Count("Open")));
            }
        },
        Kiosk_Killer);
}
