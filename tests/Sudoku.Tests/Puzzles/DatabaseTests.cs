/*
 * Checks how puzzle tables are indexed and in which order puzzles are drawn from them. Small
 * tables made by Table cover keys and lookups, while the other tests draw long runs of ids and
 * compare them, once sorted, with a full range, which shows gaps and repeats at once. The walks
 * keep their place between draws, so the order of the calls within a test matters.
 */
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Database.Tables;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Tests.Puzzles;

public class DatabaseTests
{
    [Fact]
    public void TablesAreFoundByKindAndNameAndARepeatedKeyIsRefused()
    {
        ScriptableBBDD database = new()
        {
            Tables = [Table("DAILYCHALLENGE", 9, 9), Table("LEVELPARAMETERS", 2, 1), Table("OTHER", 5)],
        };

        database.Initialize();

        // The challenge table is keyed by position, so its repeated id 9 does no harm. The level
        // table is keyed by id, which is why a repeated id is refused there.
        Assert.Equal([0, 1], database.ChallengeParameters_Table!.LevelParameters!.Keys);
        Assert.Equal([2, 1], database.LevelParameters_Table!.LevelParameters!.Keys);
        Assert.Equal(
            "The puzzle table \"LEVELPARAMETERS\" holds the key 4 twice.",
            Assert.Throws<InvalidDataException>(Table("LEVELPARAMETERS", 4, 4).Initialize).Message);
    }

    [Fact]
    public void ReadersPlaceALevelInItsTileAndAnswerForWhatIsMissing() => World.Run(() =>
    {
        BBDDManager.Initialize(new ScriptableBBDD { Tables = [Table("LEVELPARAMETERS", 10, 9, 7, 8)] });

        // Level 9 is third of four by id (7, 8, 9, 10), although it is stored second.
        Assert.Equal([3, 1, 4], DBReader.GetRelativeLevelAndTile(9)!);
        Assert.Null(DBReader.GetLevelParameters(1));
        Assert.Null(DBReader.GetJigsawData(1));
        Assert.Null(NO_DBREADER.GetChallengeParameters(1, 2026));
        Assert.Equal(0, DBReader.GetMaxExpressID());
    });

    [Fact]
    public void EveryDayOfAYearHasItsOwnPuzzleWhateverWasDrawnBefore() => World.Run(() =>
    {
        Assert.Equal(366, Year(2028).Distinct().Count());
        // Asking twice for the same year shows that a day does not depend on earlier draws.
        Assert.Equal(Year(2028), Year(2028));
        Assert.NotEqual(Year(2028), Year(2029));

        static int[] Year(int year) =>
            [.. Enumerable.Range(1, 366).Select(day => NO_DBREADER.GetChallengeParameters(day, year)!.ID)];
    });

    [Fact]
    public void CustomGamesWalkTheHardestLevelsThenTakeANewSeed() => World.Run(() =>
    {
        var (progress, seed, dice) = (0, 77, Dice.State);

        List<int> ids = [.. Enumerable.Range(0, 199).Select(_ => NO_DBREADER.GetCustomParameters(ref progress, ref seed).ID)];
        // During the first 199 draws only the progress moves; the seed and the shared dice stay as
        // they were. The 200th completes ids 801 to 1000, sets the progress back to 0 and changes
        // the seed.
        Assert.Equal((199, 77, dice), (progress, seed, Dice.State));
        ids.Add(NO_DBREADER.GetCustomParameters(ref progress, ref seed).ID);

        Assert.Equal(Enumerable.Range(801, 200), ids.Order());
        Assert.Equal(0, progress);
        Assert.NotEqual(77, seed);
    });

    [Fact]
    public void AWalkSurvivesARestartFinishesBeforeItGrowsAndRestartsWhenTheTableShrinks() => World.Run(() =>
    {
        BBDDProgItem walk = new(GameGridTypeEnum.Jigsaw);
        var firstHalf = Take(25, available: 50);

        walk = Json.Read<BBDDProgItem>(Json.Write(walk));
        // With the order deleted, the reloaded walk alone has to tell which 25 ids are still to
        // come.
        BBDDProgManager.Delete_bbddOrder(GameGridTypeEnum.Jigsaw);

        // The second half is drawn with 60 available, but the walk begun with 50 is finished
        // first. Only then does a new one cover 60, and its index is 4 after five draws.
        Assert.Equal(Enumerable.Range(1, 50), firstHalf.Concat(Take(25, available: 60)).Order());
        Take(5, available: 60);
        Assert.Equal((60, 4), (walk.BBDDMaxID, walk.BBDDCurrentIndex));
        // With only 40 left, the walk over 60 cannot go on, so a fresh one must yield 1 to 40 once
        // each.
        Assert.Equal(Enumerable.Range(1, 40), Take(40, available: 40).Order());

        // Take captures the variable and not the object, so after the reload it advances the walk
        // that was read back.
        int[] Take(int count, int available) =>
            [.. Enumerable.Range(0, count).Select(_ => BBDDProgManager.Advance(walk, available))];
    });

    [Fact]
    public void TheProfileCarriesTheWalkIntoTheNextRun()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Folder = folder.Path };

        // Two runs of 150 draws share one folder. Together they give each id up to 300 once, which
        // works only if the second run continues the saved walk.
        Assert.Equal(Enumerable.Range(1, 300), TakeHalf().Concat(TakeHalf()).Order());

        int[] TakeHalf() => GameRun.Ask<int[]>(setup, game =>
        {
            game.Until(() => ZorvekContext.RequiredZorveksReady);
            Assert.NotNull(BBDDManager.BBDD);
            int[] ids = [.. Enumerable.Range(0, 150).Select(_ => BBDDProgManager.GetNextBBDDID(GameGridTypeEnum.Express))];
            game.Quit();
            return ids;
        });
    }

    /// <summary>
    /// The rows differ only in their id. The keys are not built here but by Initialize, on the
    /// table or on its database.
    /// </summary>
    private static ParamTable_BBDD Table(string name, params int[] ids) =>
        new() { Table_Name = name, LevelParameters_list = [.. ids.Select(id => new LevelParameters(id, "Game", 1, "00"))] };
}
