/*
 * Plays quests through a scripted game and checks what a player would read on the cards, in the
 * pop-ups and in the profile. A test hands GameRun.Play a setup and a script; the script first
 * brings the game to a known number of won levels, then claims, closes or reopens and lets game
 * time run with Pass or Until. The order matters, because rewards fly and counters run on for a
 * while after a claim. Win plays one whole game from entry to the way home, and HasBadge asks the
 * badge manager about one tier.
 */
using System.Text.Json.Nodes;
using Sudoku.Game.Ads.Policy;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Classic.Dialogs.Win;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Quests.Cards;
using Sudoku.Game.Progress.Quests.Listing;
using Sudoku.Game.Progress.Quests.Screens;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.Progress;

public sealed class QuestPlayTests
{
    private static readonly Setup AtHome = new() { Config = FlowVerbs.StartAtHome };

    /// <summary>
    /// One profile is followed through two runs. The stars add up as 6 for two levels, 3 for the
    /// Normal claim, 3 for the challenge and the custom game together and 3 for each of the next
    /// two claims, which makes the 18 that the second run must still find.
    /// </summary>
    [Fact]
    public void Won_games_become_quests_stars_and_badges_that_outlast_a_restart()
    {
        using ScratchFolder folder = new();
        // The copy points both runs at one scratch folder, which is how the second run finds the
        // progress of the first. AtHome itself stays unchanged for the other tests.
        var setup = AtHome with { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.StartWithLevelsWon(0);
            Assert.False(game.Shows("Quests/Alert"));
            game.OpenQuests();
            // A row without a slate, such as the separator, is listed by its node name, so the
            // comparison covers the order of the whole page.
            Assert.Equal(
                [
                    "Tier I · Win levels: 0/2",
                    "Tier I · Win a custom game: 0/1",
                    "Tier I · Win a daily challenge: 0/1",
                    "Tier I · Claim quests: 0/3",
                    "KioskSeparator",
                    "Puzzle books I: 0/1 level",
                ],
                game.Find("Cards/Content").Children.Select(row => row.Get<NewQuestSlate>()?.DescText.Text ?? row.Name));

            Win(game, () => game.EnterLevel(1));
            Win(game, () => game.EnterLevel(2), shown: () =>
            {
                // These checks sit in the callback because Win leaves the win screen for home
                // right after it.
                Assert.EndsWith(" 2/2", game.TextOf("QuestCard/Description"));
                Assert.False(Stage.Find<WinRewards>()!.BadgeCard.Active);
            });
            Assert.Equal(6, Profile.instance.CurrentStars);
            Assert.True(HasBadge(BadgeTypeEnum.Elo, 1));
            Assert.True(game.Shows("Quests/Alert"));

            game.OpenQuests();
            game.Claim(QuestTypes.Normal, seconds: 0.2f);
            // After 0.2 seconds the three stars are still in flight and the total reads 6. It may
            // reach 9 only later, which the next wait allows for.
            Assert.Equal(3, game.FindAll("RewardParticles/Star").Count);
            Assert.Equal("6", game.TextOf("QuestsPopUp/StarTotal/Amount"));
            game.Pass(2.5f);
            Assert.Equal("9", game.TextOf("QuestsPopUp/StarTotal/Amount"));
            Assert.Equal("Normal2_id5", game.CardOf(QuestTypes.Normal).myQuest!.UniqueID);
            // The next tier takes over the two wins already made and opens at 2/10, not 0/10. The
            // claim itself counts as 1 of 3 on the Meta card, and as nothing is left to claim the
            // alert goes out.
            Assert.Equal("Tier II · Win levels: 2/10", game.CardOf(QuestTypes.Normal).DescText.Text);
            Assert.EndsWith(" 1/3", game.CardOf(QuestTypes.Meta).DescText.Text);
            Assert.False(game.Shows("Quests/Alert"));

            Win(game, game.EnterChallenge);
            Win(game, () => game.EnterCustomGame());
            Assert.Equal(12, Profile.instance.CurrentStars);
            game.OpenQuests();
            game.Claim(QuestTypes.Calendar, seconds: 0.2f);
            Assert.True(game.Shows("RewardParticles/Trophy"));
            // The Calendar claim lifts the stars from 12 to 15, and the second Elo tier comes with
            // it.
            Assert.True(HasBadge(BadgeTypeEnum.Elo, 2));
            game.Claim(QuestTypes.Custom, seconds: 3);
            Assert.Equal("18", game.TextOf("QuestsPopUp/StarTotal/Amount"));
            Assert.EndsWith(" 3/3", game.CardOf(QuestTypes.Meta).DescText.Text);
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            game.GoHome();
            game.OpenQuests();
            game.Claim(QuestTypes.Meta);
            Assert.True(HasBadge(BadgeTypeEnum.Meta, 1));
            // The Meta quest pays with a badge and no stars, so the total stays at 18. Its next
            // tier starts again from zero, unlike the one for won levels.
            Assert.Equal(18, Profile.instance.CurrentStars);
            Assert.Equal("Tier II · Claim quests: 0/3", game.CardOf(QuestTypes.Meta).DescText.Text);
            // The five active quests have one condition each. Conditions left behind by the claim
            // or doubled by the reload would raise this sum.
            Assert.Equal(5, Profile.instance.Quests.ActiveQuestList.Sum(quest => quest.Conditions.Count));
        });
    }

    /// <summary>
    /// One solved book fills the 0/1 card of the books, while the one won level leaves the Normal
    /// quest at 1/2. Single therefore also checks that no other quest became collectable.
    /// </summary>
    [Fact]
    public void A_solved_book_puzzle_completes_the_quest_of_the_books() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(1);
        game.PlayBook(GameModeEnum.Kiosk_Express);
        game.SolveBook();
        game.Until(() => game.Shows("QuestCard"));

        Assert.Equal(QuestTypes.Kiosk, QuestManager_Template.i!.CollectableQuests.Single().Type);
    });

    /// <summary>
    /// Seven wins against a target of 2 must end at 2/2, not 7/2. The text runs along with the bar,
    /// so it still reads 1/2 right after AnimateBar.
    /// </summary>
    [Fact]
    public void A_card_never_counts_past_its_target() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(7);
        game.CountProgress();
        game.OpenQuests();
        var card = game.CardOf(QuestTypes.Normal);

        card.AnimateBar(0.5f);
        Assert.EndsWith(" 1/2", card.DescText.Text);
        game.Pass(1);
        Assert.EndsWith(" 2/2", card.DescText.Text);
    });

    [Fact]
    public void A_card_follows_the_language_and_goes_with_the_last_tier() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(2);
        // The higher tiers are removed before progress is counted, so the claimed Normal quest has
        // no successor and 4 of the 5 cards remain.
        RemoteConfigManager.QuestList.quests.RemoveAll(row => row.Tier > 1);
        game.CountProgress();
        game.OpenQuests();
        // The language changes while the page is open, so the card has to rewrite its text without
        // being opened again.
        Localization.ChangeLanguage(LanguageId.German);
        Assert.Equal("Stufe I · Level lösen: 2/2", game.CardOf(QuestTypes.Normal).DescText.Text);

        game.Claim(QuestTypes.Normal);
        Assert.Equal(4, game.FindAll("QuestCard").Count);
    });

    /// <summary>
    /// The page closes at the moment of the claim, before a star can land. Opened again, it must
    /// show 6 + 3 stars, a claim panel back at full scale and the claim counted on the Meta card.
    /// </summary>
    [Fact]
    public void Closing_under_flying_stars_loses_nothing() => GameRun.Play(AtHome, game =>
    {
        game.StartWithLevelsWon(2);
        game.CountProgress();
        game.OpenQuests();
        game.Claim(QuestTypes.Normal, seconds: 0);
        game.ClosePage(QuestsPage.Alias);
        game.Pass(2);

        game.OpenQuests();
        Assert.Equal("9", game.TextOf("QuestsPopUp/StarTotal/Amount"));
        Assert.Equal(Vector2.One, game.CardOf(QuestTypes.Normal).ClaimPanelRT.Scale);
        Assert.EndsWith(" 1/3", game.CardOf(QuestTypes.Meta).DescText.Text);
    });

    [Fact]
    public void The_banner_is_away_while_the_quests_are_open() => GameRun.Play(new Setup { Example = "house-ads" }, game =>
    {
        game.StartAtLevel(20);
        // Waiting for the banner first gives the later check its meaning: it must have been there
        // before the pop-up can take it away.
        game.Until(() => AdManager.Banner_Shown);
        PopUp.ShowAdvancedPopUp(PopUp.QUEST_ADV_POPUP);
        game.Pass(0.5f);
        Assert.False(AdManager.Banner_Shown);

        game.ClosePage(PopUp.QUEST_ADV_POPUP);
        Assert.True(AdManager.Banner_Shown);
    });

    [Fact]
    public void The_list_keeps_claimed_quests_and_opens_again_after_the_back_key() =>
        GameRun.Play(new Setup { Example = "quest-list" }, game =>
        {
            game.StartAtLevel(3);
            game.CountProgress();
            OpenList();
            Assert.Equal(["Ready", "Separator", "UnderWay", "UnderWay", "UnderWay", "UnderWay"], Rows());

            // The claim moves the ready quest behind the separator as Done and brings in its next
            // tier, so the rows under way grow from 4 to 5.
            game.Tap("Ready/Claim");
            Assert.Equal(["UnderWay", "UnderWay", "UnderWay", "UnderWay", "UnderWay", "Separator", "Done"], Rows());
            Assert.Equal("Tier I · Win levels: 2", game.TextOf("Done/Title"));
            Assert.Equal(9, Profile.instance.CurrentStars);

            game.Press(Key.Back);
            game.Until(() => !game.Shows(PopUp.QUEST_ADV_POPUP));
            game.MakeError();
            OpenList();
            // Both the pop-up and its page must be back at full alpha; a value left over from
            // closing would leave the second list dim or invisible.
            Assert.Equal((1, 1), (game.Find(PopUp.QUEST_ADV_POPUP).Alpha, game.Find("QuestPopUp/Page").Alpha));

            void OpenList()
            {
                PopUp.ShowAdvancedPopUp(PopUp.QUEST_ADV_POPUP);
                game.Until(() => QuestUIManager.i is { Clickable: true });
            }

            // A QuestRow is named by its last active group, which tells its state. Other rows go
            // by their own name, and inactive ones are skipped.
            IEnumerable<string> Rows() => game.Find("Rows/Content").Children.Where(row => row.Active)
                .Select(row => row.Name == "QuestRow" ? row.Children.Last(group => group.Active).Name : row.Name);
        });

    /// <summary>
    /// A name and a task that the configuration gives at length, in a language of long words and in one without spaces,
    /// stay inside their card and their row of the list, cut short; a text that fits shows whole.
    /// </summary>
    [Theory]
    [InlineData("en", "Grand champion of the long and winding quest ")]
    [InlineData("de", "Donaudampfschifffahrtsgesellschaftskapitänsmeisterschaft und Rätsel ")]
    [InlineData("ja", "世界中のすべてのパズルを通る長くて曲がりくねった道")]
    public void A_configured_name_or_task_of_any_length_stays_on_its_card(string language, string words)
    {
        // The extra copy makes up for the division rounding down: 45 characters give 200 / 45 + 1
        // = 5 copies, or 225 characters, which are then cut to 200.
        string text = string.Concat(Enumerable.Repeat(words, 200 / words.Length + 1))[..200];
        // Commas separate the language columns named in the Key row, so the words must not contain
        // one. The same text fills all three columns.
        var rows = new JsonObject
        {
            ["Key"] = "EN,DE,JA",
            ["<QUEST_NAME_META>"] = string.Join(',', Enumerable.Repeat(text, 3)),
            ["<CONDITION_NORMAL>"] = string.Join(',', Enumerable.Repeat(text + " #1#", 3)),
        };
        var config = new JsonObject
        {
            ["remote"] = new JsonObject
            {
                ["NO_SESSION_FIRST_SCREEN"] = 1,
                ["LOCALIZATION"] = new JsonObject { ["localizationData"] = rows },
            },
            ["device"] = new JsonObject { ["language"] = language },
            ["screens"] = new JsonObject { ["questList"] = true },
        };
        GameRun.Play(new Setup { Config = config.ToJsonString() }, game =>
        {
            game.StartWithLevelsWon(0);
            game.OpenQuests();
            AssertCut(game.CardOf(QuestTypes.Meta).Icon_Meta.Child("Name")!.Require<Label>());
            AssertCut(game.CardOf(QuestTypes.Normal).DescText);
            Assert.False(game.CardOf(QuestTypes.Custom).DescText.Overflows);
            game.ClosePage(QuestsPage.Alias);

            game.EnterLevel(1);
            game.AwaitBoard();
            PopUp.ShowAdvancedPopUp(PopUp.QUEST_ADV_POPUP);
            game.Until(() => QuestUIManager.i is { Clickable: true });
            // The search goes by the full Text of a label, while AssertCut reads the shortened
            // text from its layout.
            var titles = game.Find("Rows/Content").GetAllBelow<Label>()
                .Where(label => label.Node.Name == "Title" && label.IsLive);
            AssertCut(titles.First(label => label.Text.Contains(words.Trim(), StringComparison.Ordinal)));
        });

        // The ellipsis shows that the text was cut, the width check that no line runs out
        // sideways, and the last baseline that no line falls below the node.
        static void AssertCut(Label label)
        {
            var layout = label.Layout;
            Assert.EndsWith("…", layout.Text);
            Assert.InRange(layout.Size.X, 0, label.Node.Width + 0.1f);
            Assert.InRange(layout.Lines[^1].Baseline, 0, label.Node.Height);
        }
    }

    private static bool HasBadge(BadgeTypeEnum type, int tier) => BadgeManager.IsBadgeEarned(type, tier, 0, 0, 0);

    /// <summary>
    /// The callback runs three seconds after the win and before the way home, the only point where
    /// a test can look at the win screen.
    /// </summary>
    private static void Win(GameRun game, Action enter, Action? shown = null)
    {
        enter();
        game.AwaitBoard();
        game.Win();
        game.Pass(3);
        shown?.Invoke();
        game.GoHome();
    }
}
