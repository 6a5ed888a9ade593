/*
 * Checks the scoring of sessions, the queries over level history, the repair of broken sessions
 * and the awarding of badges. The score table needs only a LevelSession, while the other tests
 * start a game inside BareBoard.Play and then work on the shared Profile.instance.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Tests.Flow;

public class ProfileTests
{
    /// <summary>
    /// A new session scores 0 even without errors, and so does one whose 3 errors match its 3
    /// lives. With 0 lives, 7 errors still earn 0.2.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0, false, 0)]
    [InlineData(false, 3, 3, true, 0)]
    [InlineData(false, 0, 7, false, 0.2f)]
    [InlineData(false, 3, 1, true, 0.1f)]
    [InlineData(false, 3, 0, false, 1)]
    public void Scores(bool isNew, int lives, int errors, bool continued, float score) => Assert.Equal(score,
        new LevelSession
        {
            NewSession = isNew,
            Difficulty = new(1, lives, 0, 0),
            Errors = errors,
            ContinuedSession = continued,
        }.Beated);

    [Fact]
    public void History_queries_tell_lost_aborted_and_won_games_apart() => BareBoard.Play(game =>
    {
        game.StartWithLevelsWon(2);
        var (profile, settings) = (Profile.instance, GameFlow_Template.Behaviour);
        profile.LevelHistory.AddRange([Played(5, settings.LevelWonThreshold), Played(7, 0), Played(9, 0, aborted: true)]);

        // The aborted 9 is passed over, so the highest level is the lost 7 and the next is 8; the
        // highest with a score is 5.
        Assert.Equal((7, 5), (profile.GetHistory_GreaterLevel(), profile.GetHistory_GreaterLevelEverBeated(0.05f)));
        Assert.Equal(8, profile.GetNextLevel_ID(StraightNext: false));
        Assert.Equal([1, 2, 5, 6], profile.GetLevelsAvalaible());
        Assert.Equal([true, false], new[] { 2, 5 }.Select(level => profile.GetHistory_IsLevelBeated(level, settings)));
        // Level 5 scores exactly the threshold, too little to count as beaten, yet it unlocks tile
        // 6. The lost 7 does not unlock tile 8.
        Assert.Equal([true, false, true, false],
            new[] { 3, 4, 6, 8 }.Select(tile => profile.GetHistory_IsTileUnlocked(tile, settings)));

        static LevelProfile Played(int id, float score, bool aborted = false) =>
            new(score, DBReader.GetLevelParameters(id), 1, id) { LevelAborted = aborted };
    });

    [Fact]
    public void Sessions_without_a_board_are_repaired_where_that_can_be_done() => BareBoard.Play(game =>
    {
        game.Start();
        LevelSession[] sessions =
        [
            new(7, saveable: false) { GameMode = GameModeEnum.Normal },
            new() { GameMode = GameModeEnum.Challenge, CalLevelID = 0, CalYear = 0 },
            new() { GameMode = GameModeEnum.Custom, CustomGameDiff = 7 },
        ];

        // The repair changes the session in place, so a second pass over the same objects finds
        // nothing to do.
        Assert.All(sessions, session => Assert.Equal(TryFixEnum.SessionFixed, session.TryFixSession()));
        Assert.All(sessions, session => Assert.Equal(TryFixEnum.WasOK, session.TryFixSession()));
        Assert.Equal((Clock.Now.DayOfYear, 0, 1),
            (sessions[1].CalLevelID, sessions[2].CustomGameDiff, Profile.instance.CurrentCustomGameListProg));
        // Day 0 alone is beyond repair here; the challenge repaired above also had its year set to
        // 0.
        Assert.Equal(TryFixEnum.FixFailed,
            new LevelSession { GameMode = GameModeEnum.Challenge, CalLevelID = 0 }.TryFixSession());
    });

    [Fact]
    public void A_star_badge_brings_the_tiers_below_it_once() => BareBoard.Play(game =>
    {
        game.Start();
        List<(int, int)> gained = [];
        BadgeManager.OnPlayerGainedABadge += badge => gained.Add((badge.Parameters.Number1, badge.StorePosition));
        BadgeManager.AddBadgeToPlayer(new Badge_Parameters { Number1 = 3 });
        BadgeManager.AddBadgeToPlayer(new Badge_Parameters { Number1 = 2 });

        // Adding 3 reports 1 and 2 before it, at positions 0 to 2. The later 2 is already held and
        // reports nothing.
        Assert.Equal([(1, 0), (2, 1), (3, 2)], gained);
        Assert.True(Profile.instance is { NewBadge: true, Badge_ForcedAutoArrange: true });
    });
}
