/*
 * Tests the consent records without running the game: how a player's region compares with that of
 * a rule, and how stored answers replace each other. The second part matters because the current
 * answer has to survive while other records are added, purged and deleted.
 */
using Sudoku.Game.Services.Consent;

namespace Sudoku.Tests.Services;

public class ConsentRecordTests
{
    /// <summary>
    /// The order of the arguments matters: a player in US-CA falls under a rule for US, but for a
    /// player in US the state is missing. Two empty codes do not count as equal.
    /// </summary>
    [Theory]
    [InlineData("US-CA", "US", RegionComparison.CountryIsEqual)]
    [InlineData("US", "US-CA", RegionComparison.CountryIsEqual_MissingRegion)]
    [InlineData("US-CA", "US-CA", RegionComparison.Equal)]
    [InlineData("US-CA", "US-CO", RegionComparison.NotEqual)]
    [InlineData("", "", RegionComparison.NotEqual)]
    public void Regions_are_compared_by_country_and_region(string player, string rule, RegionComparison expected) =>
        Assert.Equal(expected, CMPUtils.CompareRegion(player, rule));

    [Fact]
    public void A_code_without_a_country_is_refused() =>
        Assert.Throws<FormatException>(() => CMPUtils.CompareRegion("US", "-CA"));

    [Fact]
    public void The_current_answer_stays_current_while_others_come_and_go()
    {
        var answers = new CMP_ProfileData();
        answers.AddResponseToList(CMP_Response.CreateResponse("CCPA", ["US-CA"], 1, "US-CA", userRegion: "US"));
        answers.SetResponseAsCurrent(CMP_Response.CreateResponse("GDPR", ["FR"], 1, "FR", userRegion: "FR"));
        answers.AddResponseToList(new CMP_Response("GDPR", 2, "FR", "FR"));
        answers.PurgeTemporalResponses();
        // The new GDPR answer replaces the one with the same alias and stays current, so its value
        // 2 is read. The purge removes the CCPA record.
        Assert.Equal((1, 2), (answers.Responses.Count, answers.GetCurrentResponse().response));

        answers.DeleteResponseFromList("GDPR");
        Assert.False(answers.IsCurrentResponseSet);
    }
}
