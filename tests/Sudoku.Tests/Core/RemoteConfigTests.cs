/*
 * These tests check how RemoteConfigManager turns compiled defaults and remote values into typed
 * settings, and how Trace reports problems along the way. Each body runs inside World.Run and,
 * apart from the one that reads only the defaults, builds a CoreRun from a JSON text whose
 * "remote" section plays the server. Starting the run makes those values active, so anything a
 * test swaps in PlatformServices has to be in place before that. Results are then read from static
 * properties and from what the run collected in Lines, Errors, Logged and Reports.
 */
using System.Globalization;
using System.Text.Json;
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Services.Splash;
using Sudoku.Platform.Sdk;

namespace Sudoku.Tests.Core;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Every_compiled_default_maps_to_its_record() => World.Run(() =>
    {
        // The dictionary type is declared to Json before the first Map call that asks for it.
        Json.DeclareDictionary<string, List<DiffBlock>>();
        // Each variant has the same 100 levels and the same spread of lives and hints; only the
        // sum of revealed cells tells them apart.
        foreach (var (key, total) in new[] { ("SI", 159), ("NO", 698), ("CANCEL", 701) })
        {
            var levels = RemoteConfigManager.Map<Dictionary<string, List<DiffBlock>>>("PROGRESSION_DATA_" + key)["levels"];
            Assert.Equal(Enumerable.Range(1, 100), levels.Select(block => block.level));
            Assert.Equal(total, levels.Sum(block => block.revealed));
            // The counts add up to the 100 levels: 5 with (0, 5), 5 with (5, 3) and 90 with (3,
            // 1), in the order in which each pair first appears.
            Assert.Equal(
                [((0, 5), 5), ((5, 3), 5), ((3, 1), 90)],
                levels.CountBy(b => (b.lives, b.hint)).Select(p => (p.Key, p.Value)));
        }

        Assert.Equal(new DiffBlock(-1, 5, 10, 1), RemoteConfigManager.Map<DiffBlock>("CHALLENGE_DIFF"));
        Assert.Equal(new DiffBlock(-1, 3, 5, 1), RemoteConfigManager.CustomDiff.Hard);

        var books = RemoteConfigManager.Kiosk;
        Assert.Equal([6, 6, 3, 3, 3, 3, 3, 3, 3, 3], books.ExpressKiosk!.DiffBlocks!.Select(block => block.revealed));
        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 1, 1, 1], books.KillerKiosk!.DiffBlocks!.Select(block => block.hint));
        // HasFlag lets a book offer other ways to unlock beside Rewarded.
        Assert.All([books.JigsawKiosk, books.DiamondKiosk, books.SkyscrappersKiosk], book =>
            Assert.Equal(
                (10, true, 4),
                (book!.BookSize, book.Unlock!.Type.HasFlag(KioskUnlockType.Rewarded), book.Unlock.UnlockedUntill)));

        var quests = RemoteConfigManager.QuestList.quests;
        Assert.Equal(Enumerable.Range(1, 75), quests.Select(quest => quest.ID));
        // IDs start at 1 and the slice at index 56, so these are quests 57 to 61.
        Assert.Equal(
            [
                ("Normal", 15, 1000, 60, 0), ("Calendar", 15, 300, 60, 0), ("Custom", 15, 270, 60, 0),
                ("Meta", 15, 3, 1, 1), ("Kiosk", 1, 1, 3, 0),
            ],
            quests[56..61].Select(quest => (quest.Type, quest.Tier, quest.TargetValue, quest.Reward, quest.RewardType)));

        Assert.Equal(
            [("CCPA", 1, true), ("GDPR", 39, true)],
            RemoteConfigManager.CMP_RCSettings.Rules.Select(r => (r.Alias, r.RegionCodes!.Length, r.IsOk)));
        Assert.Equal(8, RemoteConfigManager.AdKeySettings.keys!.Count);
        Assert.Equal(21, RemoteConfigManager.intCheckDic!.Count);
        Assert.Equal(12, RemoteConfigManager.Notifications!.Schedule!.Count);
        Assert.Equal(16, RemoteConfigManager.LocalizationRCSettings.ExtraKeysDic["Key"].Split(',').Length);
        Assert.Equal(2, RemoteConfigManager.TutorialConfig.TUT_NO);
        Assert.Equal(4, RemoteConfigManager.Rate.iarRate.rateMinLevel);
        Assert.Equal(1.5f, RemoteConfigManager.AppMaximizedAd.AppMaximizedMinLoadTime);
        Assert.Equal("none", RemoteConfigManager.Attribution.AvalaibleCountries);
        Assert.Equal("3,5,7,10", RemoteConfigManager.Analytics_Session.sessionAmount);
        Assert.Equal(ZorvekSplashModeEnum.none, RemoteConfigManager.Splash.splashMode);
        Assert.True(RemoteConfigManager.AdsSettings.InterstitialHiTierActive);
        Assert.True(RemoteConfigManager.TimeSystem_RCSettings.IsURLGeoIp);
    });

    [Fact]
    public void Configured_values_replace_the_defaults_and_the_cached_records() => World.Run(() =>
    {
        // With a comma as decimal separator, 2.5 below comes out right only if numbers are parsed
        // without regard to the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // TUTORIAL_CONFIG is a nested object while SPLASH is a string that itself holds JSON; both
        // forms have to map.
        CoreRun run = new("""
            {"remote":{"ERROR_MODE":2,"INITIAL_AD_TIMEOUT":2.5,"TUTORIAL_CONFIG":{"TUT_SI":1},"SPLASH":"{\"splashMode\":2}"}}
            """);
        // This read must come before Boot: it caches the default record, so the 1 read afterwards
        // shows that activation drops cached records.
        Assert.Equal(0, RemoteConfigManager.TutorialConfig.TUT_SI);
        run.Boot();

        // LEVEL_1_MODE is not in the configured section and so keeps its default, 3.
        Assert.Equal(
            (2, 2.5f, 3),
            (RemoteConfigManager.ERROR_MODE, RemoteConfigManager.INITIAL_AD_TIMEOUT, RemoteConfigManager.LEVEL_1_MODE));
        Assert.Equal(1, RemoteConfigManager.TutorialConfig.TUT_SI);
        // Two reads give the same instance, so a record is not mapped anew at each access.
        Assert.Same(RemoteConfigManager.TutorialConfig, RemoteConfigManager.TutorialConfig);
        Assert.Equal(ZorvekSplashModeEnum.SplashNMoreGames, RemoteConfigManager.Splash.splashMode);
        Assert.Empty(run.Lines.Concat(run.Errors));
    });

    [Fact]
    public void A_text_that_cannot_be_mapped_does_not_reach_its_reader_as_an_error() => World.Run(() =>
    {
        // Four kinds of bad value: a number where a list belongs, JSON cut short, a list where an
        // object belongs, and an empty text.
        var run = new CoreRun("""
            {"remote":{"CMP_3":{"rules":7},"NOTIFICATIONS_DATA":"{","INTERSTITIAL_CHECKS_2":"[]","LOCALIZATION":""}}
            """).Boot();

        // CMP_3 falls back to its two default rules and is the one value told as an error;
        // NOTIFICATIONS_DATA gives null and a single line instead.
        Assert.Equal(2, RemoteConfigManager.CMP_RCSettings.Rules.Length);
        Assert.Contains("CMP_3", Assert.Single(run.Errors));
        Assert.Null(RemoteConfigManager.Notifications);
        Assert.StartsWith("RC NOTIFICATIONS_DATA Ha fallado", Assert.Single(run.Lines));
        Assert.Empty(RemoteConfigManager.LocalizationRCSettings.ExtraKeysDic);
        Assert.Equal((-1, -1), RemoteConfigManager.GetInterstitialCheckMin("GAMEPLAY_HOME"));
    });

    [Fact]
    public void A_value_of_another_type_reads_as_zero_with_a_warning() => World.Run(() =>
    {
        CoreRun run = new();
        PlatformServices.RemoteStore = new LocalRemoteStore(
            JsonSerializer.Deserialize<RemoteSection>("""{"LEVEL_1_MODE":"abc","FLAG":"TRUE"}""")!);
        run.Boot();

        Assert.Equal(0, RemoteConfigManager.LEVEL_1_MODE);
        Assert.StartsWith(
            "Warning: RemoteConfig Error: Cannot convert data on LEVEL_1_MODE to System.Int32\n",
            Assert.Single(run.Lines));
        // Tuple elements are evaluated from left to right, so the call has set source before it is
        // read. "TRUE" also shows that capitals are accepted for a bool.
        Assert.Equal(
            (true, RCValueSource_ex.RemoteValue),
            (RemoteConfigManager.GetValue<bool>("FLAG", out RCValueSource_ex source), source));
        // A key found nowhere gives zero with the source Error, and does not throw.
        Assert.Equal((0L, RCValueSource_ex.Error), (RemoteConfigManager.GetValue<long>("ABSENT", out source), source));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_failure_the_defaults_hold_and_nothing_is_reported(bool checkPasses) => World.Run(() =>
    {
        // The remote 1 differs from the default 3, so reading 3 at the end proves that the failed
        // fetch left the default standing.
        CoreRun run = new("""{"remote":{"LEVEL_1_MODE":1}}""");
        SlowSdk sdk = new();
        PlatformServices.Sdk = sdk;
        PlatformServices.RemoteStore = new UnreachableStore(PlatformServices.Configuration.Remote);
        bool acted = false;
        run.StartModules().Step(2);
        // The action is handed over while the dependency check is still pending, so it has to wait
        // for the answer.
        ServicesSdk_Template.DoServicesSdkAction(() => acted = true);
        sdk.Answer.SetResult(checkPasses ? DependencyStatus.Available : DependencyStatus.UnavailableMissing);
        run.Step();
        // One step after the answer the action has still not run; by the time all modules have
        // finished, it has run only if the check passed.
        Assert.False(acted);

        run.Until(() => ZorvekContext.AllZorveksFinished);
        // Values never became active, so even an error logged now reaches neither Lines nor
        // Errors.
        Trace.LogError("lost");
        Assert.Equal((3, checkPasses), (RemoteConfigManager.LEVEL_1_MODE, acted));
        Assert.Empty(run.Lines.Concat(run.Errors));
    });

    [Fact]
    public void Warnings_and_errors_are_reported_with_the_callers_stack_once_values_are_active() => World.Run(() =>
    {
        CoreRun run = new();
        Trace.LogWarning("early");
        run.Boot();
        Trace.Log("plain");
        Trace.LogError_NoReport("quiet");
        Trace.LogWarning_NoReport("abc");
        Trace.LogErrorFormat("{0} of {1}", 1, 2);

        // Only the warning given before Boot is in Logged, and it is not reported later.
        Assert.Equal("early", Assert.Single(run.Logged).Message);
        // The dot does not match a line break, so the test's own name must stand in the first
        // stack line after the message.
        Assert.Matches($"^Warning: abc\n.*{nameof(RemoteConfigTests)}", Assert.Single(run.Lines));
        Assert.Equal(["1 of 2"], run.Errors);
        Assert.Contains(nameof(RemoteConfigTests), run.Reports[0].StackTrace!.Split('\n')[0]);
    });

    [Fact]
    public void Interstitial_checks_are_pairs_of_levels() => World.Run(() =>
    {
        var run = new CoreRun("""
            {"remote":{"INTERSTITIAL_CHECKS_2":{"A":"4,8","B":"30","C":"5;7","D":"6.7","E":"x,4","F":9,"G":true}}}
            """).Boot();

        // A lone text number fills the first place, "30" giving (30, -1), while the JSON number 9
        // fills both. What cannot be read, and the absent H, give -1.
        Assert.Equal(
            [(4, 8), (30, -1), (5, 7), (6, 7), (-1, 4), (9, 9), (-1, -1), (-1, -1)],
            "ABCDEFGH".Select(key => RemoteConfigManager.GetInterstitialCheckMin($"{key}")));
        Assert.Contains("INTERSTITIAL_CHECKS key E ERROR => value before the separator is not a number", run.Errors);
        // The -1 placeholders do not count towards the minimum.
        Assert.Equal(4, RemoteConfigManager.GetMinInterstitialCheckMin());
        // Level 3, one below that minimum, is the first tested here to set a flag.
        Assert.Equal(
            [(false, false), (true, false), (true, true), (false, true), (true, true)],
            new[] { 2, 3, 7, 8, 29 }.Select(RemoteConfigManager.HasToPreload));
    });

    private sealed class SlowSdk : IServicesSdk
    {
        /// <summary>
        /// A test completes this once; a second SetResult would throw.
        /// </summary>
        public TaskCompletionSource<DependencyStatus> Answer { get; } = new();

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Answer.Task;
    }

    private sealed class UnreachableStore(RemoteSection section) : LocalRemoteStore(section)
    {
        /// <summary>
        /// The fetch fails through its task, so the exception surfaces where the task is awaited
        /// and not at the call.
        /// </summary>
        public override Task FetchAsync(TimeSpan cacheExpiration) => Task.FromException(new IOException());
    }
}
