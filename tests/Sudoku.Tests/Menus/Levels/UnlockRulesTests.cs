/*
 * Tests which levels and tiles UnlockRules opens for a given set of wins. Theory rows name the won
 * levels as a string of digits, from which Apply builds nine levels in three tiles, runs the rules
 * and returns the states as text together with the last open tile. The empty tile needs a call of
 * its own, since Apply makes only full ones.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Menus.Levels.Map.Model;
using static Sudoku.Game.Flow.UnlockLevelModeEnum;

namespace Sudoku.Tests.Menus.Levels;

/// <summary>Three tiles of three levels. A level reads "*" when won, "o" when open and "-" when locked.</summary>
public class UnlockRulesTests
{
    /// <summary>
    /// A win inside a closed tile stays hidden: "1237" wins level 7, yet the third tile reads
    /// "---".
    /// </summary>
    [Theory]
    [InlineData(NextLevel, "", "o-- --- ---")]
    [InlineData(NextLevel, "1", "*o- --- ---")]
    [InlineData(NextLevelForced, "1237", "*** o-- ---")]
    [InlineData(AllLevels, "2", "o*o --- ---")]
    [InlineData(AfterFirst, "2", "o*- --- ---")]
    [InlineData(AfterFirst, "1", "*oo --- ---")]
    public void The_level_mode_opens_levels_inside_an_open_tile(UnlockLevelModeEnum mode, string won, string expected) =>
        Assert.Equal(expected, Apply(new UnlockRules { LevelMode = mode }, won).Levels);

    [Theory]
    [InlineData(null, "1", 1)]
    [InlineData(null, "12", 2)]
    [InlineData(null, "1245", 3)]
    [InlineData(2, "1245", 2)]
    [InlineData(0, "1245", 1)]
    public void Enough_wins_open_the_next_tile_unless_a_quest_stands_before_it(int? questAfter, string won, int last) =>
        Assert.Equal(last,
            Apply(new UnlockRules { TileMode = UnlockTileModeEnum.XStars, XStars = 2, QuestAfter = questAfter }, won).Last);

    /// <summary>
    /// Reached 5 opens levels 2 to 5, and Playing 8 opens 7 and 8 but not 9; QuestAfter 1 closes
    /// both later tiles.
    /// </summary>
    [Theory]
    [InlineData(null, null, "*oo oo- ---")]
    [InlineData(null, 8, "*oo oo- oo-")]
    [InlineData(1, 8, "*oo --- ---")]
    public void Levels_up_to_the_one_reached_and_the_one_in_progress_are_open_unless_a_quest_holds_them_back(
        int? questAfter, int? playing, string expected) =>
        Assert.Equal(expected, Apply(new UnlockRules { Reached = 5, QuestAfter = questAfter, Playing = playing }, "1").Levels);

    [Fact]
    public void For_developers_everything_is_open_and_nothing_won() =>
        Assert.Equal("ooo ooo ooo", Apply(new UnlockRules { OpensEverything = true }, "123").Levels);

    /// <summary>
    /// Level 1 is not won, so it is the empty tile that lets the third one open.
    /// </summary>
    [Fact]
    public void A_tile_without_levels_counts_as_won_and_opens_the_next() => Assert.Equal(
        [TileStateEnum.Unlocked, TileStateEnum.Beated, TileStateEnum.Unlocked],
        new UnlockRules().Apply([[1], [], [2]], id => new LevelState(id), out _).Values.Select(tile => tile.State));

    private static (string Levels, int Last) Apply(UnlockRules rules, string won)
    {
        // Ids must keep to one digit, since Contains would find level 1 in "10".
        var tiles = rules.Apply(Enumerable.Range(1, 9).Chunk(3),
            id => new LevelState(id, won.Contains($"{id}") ? LevelStateEnum.Beated : LevelStateEnum.Locked), out int last);
        // The state's number indexes "-o*", so locked, open and won must stay 0, 1 and 2.
        var rows = tiles.Values
            .Select(tile => string.Concat(tile.LevelsState_Dictionary.Values.Select(level => "-o*"[(int)level.State])));
        return (string.Join(' ', rows), last);
    }
}
