using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Services.Consent;
using static Sudoku.Tools.Playing.BadgeVerbs;

namespace Sudoku.Tests.Core;

// The counts that the game shows with pictures of their own, or looks up in a table of its own.
public sealed partial class ConfigurationRangeTests
{
    /// <summary>
    /// Each count, by the part that its refusal names, with the remote values that set it to a number and what the game makes
    /// of that number: the pictures that it shows, or the entry of its table that it reads; nothing is empty.
    /// </summary>
    private static readonly (string Part, Func<int, string> Remote, Func<GameRun, int, string> Look)[] Counts =
    [
        ("remote.ELO_BADGES",
            tiers => $$"""{"ELO_BADGES":"{{Numbers(tiers)}}"}""",
            (game, tier) => Pictures(game, Tier(BadgeTypeEnum.Elo, tier))),
        ("remote.QUEST_LIST_2.quests[0].tier",
            tier => $$$"""
                {"QUEST_LIST_2":{"quests":[{"id":1,"type":"Meta","tier":{{{tier}}},"targetValue":3,"reward":1,"rewardType":1}]}}
                """,
            (game, tier) => Pictures(game, Tier(BadgeTypeEnum.Meta, tier))),
        ("remote.CUSTOM_GAME_DIFF.amountOfStarsPerDiff",
            places => $$$"""{"CUSTOM_GAME_DIFF":{"amountOfStarsPerDiff":[{{{string.Join(',', Enumerable.Repeat(1, places))}}}]}}""",
            (_, place) => CustomGameManager.NameKeys.ElementAtOrDefault(place - 1) is { } name ? Localization.Translate(name) : ""),
        ("remote.CMP_3.rules[0].popUpData.style_button1",
            style => $$$"""
                {"CMP_3":{"rules":[{"alias":"A","regionCodes":["DE"],"popUpData":{"options":1,"style_button1":{{{style}}}}}]}}
                """,
            (_, style) => AnswerLook(style)),
    ];

    [Fact]
    public void Each_count_that_is_drawn_or_looked_up_is_taken_as_far_as_the_game_has_it_and_refused_one_past()
    {
        // The greatest number that the configuration takes; one more is refused in one line that names that limit.
        int[] limits = [.. Counts.Select(count => Greatest(count.Remote))];
        Assert.All(Counts.Zip(limits), pair => Assert.Matches(
            $"^configuration: \"{Regex.Escape(pair.First.Part)}\" (is|has|holds) {pair.Second + 1}( items| numbers)?, "
            + $"but [^\\n]* (at most |1 to ){pair.Second}$",
            Refusal(Remote(pair.First.Remote(pair.Second + 1)))));

        // Up to the limit, each number has a look of its own; one past it, the game would show nothing new.
        GameRun.Play(new() { Config = FlowVerbs.StartAtHome }, game =>
        {
            game.GoHome();
            Assert.All(Counts.Zip(limits), pair =>
            {
                string[] looks = [.. Enumerable.Range(1, pair.Second + 1).Select(n => pair.First.Look(game, n))];
                var (taken, past) = (looks[..^1], looks[^1]);
                Assert.True(taken.All(look => look != "") && taken.Distinct().Count() == taken.Length, string.Join(" | ", looks));
                Assert.True(past == "" || taken.Contains(past), $"{pair.First.Part} {pair.Second + 1}: {past}");
            });
        });

        // All of them at their limits, at once, are played.
        JsonObject remote = [];
        foreach (var (count, limit) in Counts.Zip(limits))
        {
            foreach (var (key, value) in JsonNode.Parse(count.Remote(limit))!.AsObject())
            {
                remote[key] = value?.DeepClone();
            }
        }

        string json = new JsonObject { ["remote"] = remote, ["device"] = new JsonObject { ["country"] = "DE" } }.ToJsonString();
        Assert.Null(Refusal(json));
        string? fault = Monkey(json, ConfigurationRanges.FirstDay);
        Assert.True(fault is null, fault);
    }

    /// <summary>
    /// The numbers that choose among what the game has, each at the end of what it has and one past: the answers of a
    /// consent question, of which at least one lets the player on; the two rewards of a quest; and the styles of the
    /// answers, of which only those that are shown are drawn.
    /// </summary>
    [Theory]
    [InlineData("options", """{"options":1}""", null)]
    [InlineData("options", """{"options":4}""", null)]
    [InlineData("options", """{"options":0}""", "is 0, but the game can play only with 1 to ")]
    [InlineData("options", """{"options":"-1"}""", "is \"-1\", but the game can play only with 1 to ")]
    [InlineData("rewardType", """{"rewardType":0}""", null)]
    [InlineData("rewardType", """{"rewardType":1}""", null)]
    [InlineData("rewardType", """{"rewardType":2}""", "is 2, but the game can play only with 0 to 1")]
    [InlineData("rewardType", """{"rewardType":-1}""", "is -1, but the game can play only with 0 to 1")]
    [InlineData("style_button2", """{"options":1,"style_button2":3,"style_button3":0}""", null)]
    [InlineData("style_button2", """{"style_button2":3}""", null)]
    [InlineData("style_button2", """{"options":2,"style_button2":2,"style_button3":0}""", null)]
    [InlineData("style_button2", """{"options":2,"style_button2":3}""", "is 3, but with 2 or more options the game can")]
    [InlineData("style_button3", """{"options":"3","style_button3":0}""", "is 0, but with 3 or more options the game can")]
    [InlineData("style_button1", """{"options":1,"style_button1":3}""", "is 3, but the game can play only with 1 to 2")]
    public void A_number_that_chooses_among_what_the_game_has_is_refused_one_past_it(
        string part, string record, string? refusal)
    {
        var (remote, path) = part == "rewardType"
            ? ($$$"""{"QUEST_LIST_2":{"quests":[{"id":1,"type":"Meta","tier":1,"targetValue":3,"reward":1,{{{record[1..]}}}]}}""",
                "remote.QUEST_LIST_2.quests[0]")
            : ($$$"""{"CMP_3":{"rules":[{"alias":"A","regionCodes":["DE"],"popUpData":{{{record}}}}]}}""",
                "remote.CMP_3.rules[0].popUpData");
        string? line = Refusal(Remote(remote));
        if (refusal is null)
        {
            Assert.Null(line);
        }
        else
        {
            Assert.StartsWith($"configuration: \"{path}.{part}\" {refusal}", line);
            Assert.DoesNotContain('\n', line!);
        }
    }

    [Fact]
    public void A_quest_that_rewards_stars_may_have_any_tier_that_is_written_in_numerals() => Assert.Null(Refusal(Remote("""
        {"QUEST_LIST_2":{"quests":[{"id":1,"type":"Meta","tier":3999,"targetValue":3,"reward":1,"rewardType":0}]}}
        """)));

    /// <summary>
    /// The greatest number from 0 that the configuration takes, found by doubling and then halving; far more than any
    /// table of the game holds, when it takes them all.
    /// </summary>
    private static int Greatest(Func<int, string> remote)
    {
        var (taken, refused) = (0, 1);
        while (Refusal(Remote(remote(refused))) is null)
        {
            if (refused > short.MaxValue)
            {
                return refused;
            }

            (taken, refused) = (refused, refused * 2);
        }

        while (refused - taken > 1)
        {
            int middle = (taken + refused) / 2;
            (taken, refused) = Refusal(Remote(remote(middle))) is null ? (middle, refused) : (taken, middle);
        }

        return taken;
    }

    private static string Remote(string remote) => $"{{\"remote\":{remote}}}";

    private static string Numbers(int count) => string.Join(',', Enumerable.Range(1, count));

    /// <summary>The pictures of a badge's view, which is then taken away.</summary>
    private static string Pictures(GameRun game, Badge_Parameters badge)
    {
        var view = BadgeManager.SpawnBadgeAt(game.Find("Home"), badge)!;
        var sprites = view.Node.GetAllBelow<Image>().Select(image => image.Sprite).OfType<Sprite>();
        view.Node.Destroy();
        return string.Join(' ', sprites.Select(sprite => Path.GetFileName(sprite.Name)));
    }

    /// <summary>The look that the first answer of a consent question shows in a style.</summary>
    private static string AnswerLook(int style)
    {
        var button = ConsentDialog.Build().GetAllBelow<CMP_PopUp_Button>(includeInactive: true).First();
        button.Initialize(new CMP_PopUpParameters { options = 1, style_button1 = style }, answer: 1, onClick: _ => { });
        return string.Join(' ', button.button1StyleGo.Where(look => look.Active).Select(look => look.Name));
    }
}
