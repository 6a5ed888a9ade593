/*
 * Tests the data behind the Killer, skyscraper and diamond variants. The Killer test builds three
 * hundred boards, lets the game adjust them to their cages and has ReferenceSolver confirm the
 * result. The others use grids of two or three cells a side, small enough to work out by hand,
 * which Matrix reads from a string of rows.
 */
using Sudoku.Game.Puzzles.Board;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;
using Sudoku.Game.Puzzles.Variants;

namespace Sudoku.Tests.Puzzles;

public class VariantTests
{
    [Fact]
    public void KillerCagesTileTheBoardAndKeepItUniquelySolvable() => World.Run(() =>
    {
        var emptiedInAll = 0;
        foreach (var level in Enumerable.Range(1, 300))
        {
            // The largest product, 300 * 3,333,331 = 999,999,300, still fits in an int.
            var seed = level * 3_333_331;
            var board = SudokuTableauFactory.GenerateTableau(SudokuParameters.FromSudokuId(level, SudokuTypeEnum.Fixed))!;
            // The treatment below changes the board, so the earlier grid has to be copied first to
            // tell which cells it emptied.
            var before = board.CurrentGrid.Copy();
            KillerData killer = new(GameGridTypeEnum.Normal, 9, seed, board.ValueGrid.GridMatrix);
            var cages = killer.Structure.Groups;

            killer.KillerTableauSpecialTreatment(board, seed);

            Assert.Equal(Cells.RowByRow(9, 9), cages.SelectMany(cage => cage.Positions).OrderBy(cell => (cell.Y, cell.X)));
            // Nine rows that each add up to 45 make 405.
            Assert.Equal(405, cages.Sum(cage => cage.Value));
            var deduced = board.InitialGrid.GridMatrix.Copy();
            foreach (var cage in cages)
            {
                Assert.True(ReferenceSolver.IsConnected(cage.Positions));
                Assert.Same(cage, killer.Structure.GetGroupByPosition(cage.Positions[^1]));
                var blanks = cage.Positions.FindAll(cell => board.CheckCellStatus(cell) == SudokuCellStatus.Empty);
                Assert.NotEmpty(blanks);
                // A cage with a single blank gives that digit away: a sum of 15 with givens 4 and
                // 8 leaves 3. Filling in just these cells must be enough for a unique solution,
                // without any reasoning on larger cages.
                if (blanks is [var only])
                {
                    deduced.At(only) = cage.Value - cage.Positions.Sum(board.GetInitialValue);
                    emptiedInAll += before.At(only) > 0 ? 1 : 0;
                }
            }

            Assert.Equal(
                [board.ValueGrid.ToSerString()],
                ReferenceSolver.Solutions(ReferenceSolver.ClassicRegions, SudokuUtils.ToBBDDMatrix(deduced, true)));
        }

        // Without this the test could pass although the treatment had never emptied a cell.
        Assert.NotEqual(0, emptiedInAll);
    });

    [Fact]
    public void ACageShowsItsSumOnItsFirstCellAndKnowsItsBorders()
    {
        KillerGeneratorGroup corner = new(1, new Point(0, 1));
        corner.positions.AddRange(new Point(1, 1), new Point(1, 0));
        KillerStructure cages = new(new KillerStructDataHolder(new int[2, 2], [corner], 0, 0), Matrix("1234"));

        // The cage is an L of 3, 4 and 2, which add up to 9. Its sum shows at (1, 0), the first
        // cell row by row, although (0, 1) was added first. The flags mark neighbours in the same
        // cage, and -1 means that no sum is shown.
        Assert.Equal(
            default(KillerCardinal) with { South = true, SouthWest = true, Value = 9 }, cages.GetCardinalsForCell(new(1, 0)));
        Assert.Equal(
            default(KillerCardinal) with { North = true, West = true, Value = -1 }, cages.GetCardinalsForCell(new(1, 1)));
        Assert.Equal(default, cages.GetCardinalsForCell(new(0, 0)));
        Assert.Null(cages.GetGroupByPosition(new(2, 0)));
    }

    [Fact]
    public void SkyscraperCluesCountFromTheirEdgeAndStartOffOnlyOnSolvedLines()
    {
        var clues = SkyscrapperData.GenerateSkyscrapperData(Matrix("123" + "231" + "312"), Matrix("123" + "232" + "012"));

        // A clue counts the towers that rise above those before it. From the left 123 shows 3, 231
        // shows 2 and 312 shows 1; from the right they show 1, 2 and 2. The grid is symmetric, so
        // top and bottom agree.
        Assert.Equal([3, 2, 1, 1, 2, 2], clues.Left.Concat(clues.Right).Select(clue => clue.Value));
        Assert.Equal([3, 2, 1, 1, 2, 2], clues.Top.Concat(clues.Bottom).Select(clue => clue.Value));
        // Row 0 matches the solution, so its clue starts off. Row 1 is full but wrong and row 2
        // has a blank, so both stay on.
        Assert.Equal([false, true, true], clues.Left.Select(clue => clue.InitialActive));
        Assert.Equal([true, false, true], clues.Bottom.Select(clue => clue.InitialActive));
        Assert.Equal([clues.Right[2], clues.Bottom[2]], clues.GetSkyscrapperValue(2, 2));
        Assert.Null(clues.GetSkyscrapperValue(1, 1));

        clues.DisableAt(isVertical: true, 2);

        Assert.Equal([true, false, false], clues.Top.Select(clue => clue.InitialActive));
    }

    [Fact]
    public void DiamondsSitBetweenConsecutiveDigits()
    {
        var diamonds = DiamondsData.GenerateDiamondsData(Matrix("45" + "64"));

        // A pair is marked on its right or lower cell: 4 and 5 on the left side of (1, 0), 5 and 4
        // on the top of (1, 1). The 6 differs by 2 from both neighbours.
        Assert.Equal(
            [default, new(Top: false, Left: true), default, new(Top: true, Left: false)],
            Cells.RowByRow(2, 2).Select(diamonds.GetCellValue));
        Assert.Equal(default, diamonds.GetCellValue(-1, 0));
    }

    private static int[,] Matrix(string rows) => SudokuGridData.FromString(rows).GridMatrix;
}
