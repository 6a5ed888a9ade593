using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Tools.Playing;

namespace Sudoku.Tests.Ads;

public class WholeGameAdTests
{
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(null, false, false)]
    [InlineData("house-ads", true, true)]
    public void Only_the_example_has_ads_and_the_saved_profile_is_untouched(string? example, bool online, bool hasAds)
    {
        string config = $$"""{ "device": { "online": {{(online ? "true" : "false")}}, "country": "JP" } }""";
        GameRun.Play(new Setup { Example = example, Config = config }, game =>
        {
            game.Until(() => ZorvekController.RequiredZorveksReady, seconds: 1);
            game.Pass(2);

            Assert.Equal((!hasAds, hasAds), (AdManager.NoAds, SmartRewardedVideo.isLoaded));
            Assert.Contains("\"NoAds\":false", Json.Write(Profile.instance).Replace(" ", ""));
        });
    }
}
