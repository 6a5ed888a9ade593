using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests;
using Sudoku.Tools.Benchmarks;

namespace Sudoku.Tests.Flow;

public sealed class VeteranSaveTests
{
    /// <summary>
    /// The bound that sets a save aside stays far above the profile of years of play, with as many quests as the
    /// configuration may list.
    /// </summary>
    [Fact]
    public void A_veterans_profile_is_far_below_the_bound_of_a_save()
    {
        string quests = QuestVerbs.StartAtHomeWithQuests(ConfigurationRanges.LongestList, _ => QuestTypes.Normal, _ => 1);
        Setup setup = new() { Config = FlowVerbs.StartAtHome, Now = Veteran.Today, Before = QuestVerbs.ServedRemotely(quests) };
        var (bytes, loads) = GameRun.Ask(setup, game =>
        {
            game.StartAsVeteran();
            Profile.instance.Save();
            return (App.Storage.SizeOf(Profile.SAVE_FILE), Data.Load<Profile>(Profile.SAVE_FILE) is not null);
        });

        Assert.True(loads);
        Assert.InRange(bytes, 1, Data.MaxSaveBytes / 4);
    }
}
