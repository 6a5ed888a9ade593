/*
 * Covers the text and JSON forms of grids and region layouts, the fixed layouts and the bit set of
 * digits. Coordinates are x first, then y, while strings run row by row, and many expected values
 * rest on that difference. The save tests go through Json and compare exact text or reloaded
 * cells.
 */
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tests.Puzzles;

public class GridTests
{
    [Fact]
    public void StringFormsRunRowByRowAndRefuseWrongLengths()
    {
        var grid = SudokuGridData.FromString("1?3456789");

        // The nine characters make a three-by-three grid. The question mark at (1, 0) reads as 0,
        // the fourth character starts the second row at (0, 1), and x = 3 lies outside, which
        // gives -2.
        Assert.Equal((0, 4, -2), (grid.GetValue(1, 0), grid.GetValue(0, 1), grid.GetValue(3, 0)));
        Assert.Equal("1?3456789", SudokuUtils.ToBBDDMatrix(grid, true));
        Assert.Equal("Bad length!", Assert.Throws<ArgumentException>(() => SudokuGridData.FromString("1234567890")).Message);
        Assert.Throws<ArgumentException>(() => SudokuGridData.FromOldData("00"));
    }

    [Fact]
    public void AGridLoadedUnderItsOlderKeysSavesWhatIsWrittenIntoIt()
    {
        var grid = Json.Read<SudokuGridData>("""{"sizeX":2,"sizeY":1,"serValues":"12"}""");
        var copy = new SudokuGridData(grid);

        grid.GridMatrix[1, 0] = 7;

        Assert.Equal("""{"_sizeX":2,"_sizeY":1,"_serValues":"17"}""", Json.Write(grid));
        Assert.Equal("12", copy.ToSerString());
    }

    [Fact]
    public void ALayoutKeepsItsMissingCellsThroughASave()
    {
        var layout = new SudokuStructure(SudokuGridData.FromString("1110"), SudokuGridData.FromString("1212").GridMatrix);

        var loaded = Json.Read<SudokuStructure>(Json.Write(layout));

        Assert.Equal("1110", loaded.BaseGrid.ToSerString());
        // Cell (1, 1) is 0 in the base grid, yet it still belongs to region 2 after loading.
        Assert.Equal([new(1, 0), new(1, 1)], loaded.GetGroup(2));
    }

    [Fact]
    public void FixedLayoutsAreLegalAndNumberTheirBoxesDownwards() => World.Run(() =>
    {
        Assert.All(
            Enumerable.Range(4, 6).SelectMany(side => SudokuStructureGridFactory.NewFixedStructures(side, 1)),
            layout => Assert.True(SudokuJigsawGenerator.CheckLegalJigsaw(layout)));
        // Box 2 lies under box 1, and box 4 stands to the right of box 1.
        Assert.StartsWith("111444111444222555", SudokuStructureGridFactory.NewFixedStructures(6, 0)[0].ToSerString());
        Assert.False(SudokuJigsawGenerator.CheckLegalJigsaw(SudokuStructure.FromString("1112")));
        Assert.Throws<ArgumentException>(() => SudokuStructureGridFactory.NewFixedStructures(3, 0));
    });

    [Fact]
    public void ANumberSetCountsAndPrintsItsMembers()
    {
        // Bit n - 1 stands for the number n, so bits 0, 2 and 8 are 1, 3 and 9. Of the numbers 1
        // to 3, the set lacks just 2.
        var set = new SudokuIntList(0b1_0000_0101);

        Assert.Equal(("1-3-----9", 3, 2), (set.ToString(), set.AmountOfNumbersSet, set.GetRemainingNumber(3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => set.Add(32));
    }
}
