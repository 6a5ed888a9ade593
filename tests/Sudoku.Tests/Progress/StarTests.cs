/*
 * Checks how stars turn into badges, which games add to the total, and how the counter on the
 * screen runs up to it. The tests write thresholds, settings or history straight into a started
 * game and then call the star code.
 */
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Stars;

namespace Sudoku.Tests.Progress;

public sealed class StarTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    /// <summary>
    /// A threshold counts when it is reached exactly, so 4 to 5 earns tier 1, while 5 to 14 passes
    /// nothing new. Going from 12 to 31 passes 15 and 30 and also hands out the missing tier 1.
    /// Empty or unreadable entries take no tier number, so 15 is tier 2 in the last row.
    /// </summary>
    [Theory]
    [InlineData("5,15,30", 12, 31, "1 2 3")]
    [InlineData("5,15,30", 4, 5, "1")]
    [InlineData("5,15,30", 5, 14, "")]
    [InlineData("5,15,30", 31, 4, "")]
    [InlineData("5,,x, 15", 0, 15, "1 2")]
    public void Passing_a_threshold_earns_its_badge_and_those_below(string thresholds, int from, int to, string tiers) =>
        GameRun.Play(AtHome, game =>
        {
            game.Start();
            RemoteConfigManager.ELO_BADGES = thresholds;
            StarManager.CheckBadge(from, to);
            Assert.Equal(tiers, string.Join(' ', Profile.instance.PlayerBadges.Select(badge => badge.Parameters!.Number1)));
        });

    [Theory]
    [InlineData(false, "8")]
    [InlineData(true, "10")]
    public void Only_flawless_custom_games_count_and_only_if_allowed(bool allowed, string total) => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(2);
        RemoteConfigManager.CustomDiff.starsInCustom = allowed;
        // Two levels give 6 stars and the day with score 0.2 gives 2, hence 8. The flawless Medium
        // game adds 2 if allowed; the Hard one with score 0.2 adds none.
        Profile.instance.AddWonDay(Clock.Now, score: 0.2f);
        Profile.instance.AddCustomGame(CustomGameManager.Medium, 100);
        Profile.instance.AddCustomGame(CustomGameManager.Hard, 100, score: 0.2f);

        StarManager.CalculateTotalStars();
        Assert.Equal(total, game.TextOf("StarTotal/Amount"));
    });

    [Fact]
    public void Overlapping_counts_stop_at_the_total() => GameRun.Play(AtHome, game =>
    {
        game.Start();
        var counter = game.Find("StarTotal").Require<StarDisplay>();
        Profile.instance.CurrentStars = 3;
        counter.Animate(1);
        game.Pass(0.6f);
        Assert.Equal(2, counter.currentValue);

        Profile.instance.CurrentStars = 7;
        // The first count is still one short of 3 when the second starts. Together they must stop
        // at 7 and not run past it.
        counter.Animate(1);
        game.Pass(2);
        Assert.Equal("7", game.TextOf("StarTotal/Amount"));
    });
}
