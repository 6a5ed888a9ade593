/*
 * Plays the consent flow from the first start to later runs, for players in different regions and
 * under different rules. In and Rule build the configuration, Answers turns the stored records
 * into a line that can be compared, and runs that share a ScratchFolder share a profile. Start
 * gets through without a Choose before it only if no question stands in the way, so many tests
 * show in this manner that nobody was asked. UnsureDevice and BrokenForm stand in for platform
 * services that throw.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Consent.Actions;
using Sudoku.Game.UI.PopUps;
using Sudoku.Platform.Consent;
using Sudoku.Platform.Device;

namespace Sudoku.Tests.Services;

public class ConsentTests
{
    private const string Accept = "CMPPopUp/Button1/Primary";
    private const string Refuse = "CMPPopUp/Button2/Quiet";

    /// <summary>
    /// Read anew at each use, because every run brings its own profile.
    /// </summary>
    private static CMP_ProfileData Stored => Profile.instance.CMPProfileData;

    /// <summary>
    /// Shows alias, answer, applied region and player's region, with a question mark for a record
    /// that is not permanent. An answer is 1 for accepting, 2 for refusing and 0 where the player
    /// chose nothing. CCPA:0::US? is thus a temporary record without an applied region.
    /// </summary>
    private static string Answers => string.Join(' ', Stored.Responses.Select(answer =>
        $"{answer.alias}:{answer.response}:{answer.regionApplied}:{answer.userRegion}{(answer.isPermanent ? "" : "?")}"));

    [Theory]
    [InlineData("US-CA")]
    [InlineData("DE")]
    [InlineData("XX")]
    public void As_shipped_nobody_is_asked_and_ads_are_off(string country) => GameRun.Play(
        new Setup { Config = $$"""{ "device": { "country": "{{country}}" } }""" },
        game =>
        {
            game.Start();
            Assert.True(Profile.instance.IsNoAds);
            Assert.False(ZorvekCMPManager.IsOnDemandPopUpAvalaible);
        });

    [Fact]
    public void Without_a_region_nothing_is_asked_or_stored() => GameRun.Play(In("XX"), game =>
    {
        game.AwaitFirstQuestion();
        // The bound on real time makes sure that an unknown region does not hold up the start.
        Assert.InRange(Clock.RealTime, 0, 3);
        Assert.Empty(Stored.Responses);
        Assert.False(Profile.instance.IsNoAds);
        Assert.False(ZorvekCMPManager.IsOnDemandPopUpAvalaible);
    });

    [Fact]
    public void An_American_is_asked_once_the_state_turns_out_to_be_California()
    {
        using ScratchFolder folder = new();
        GameRun.Play(In("US") with { Folder = folder.Path }, game =>
        {
            game.Start();
            // With no state known, the CCPA record is merely temporary. That leaves the question
            // open for a later run which knows the state, while EmptyRule serves as the current
            // answer.
            Assert.Equal("EmptyRule:0:US:US CCPA:0::US? GDPR:0::US", Answers);
            Assert.Equal("EmptyRule", ZorvekCMPManager.CurrentResponse.alias);
            game.Quit();
        });
        GameRun.Play(In("US-CA") with { Folder = folder.Path }, game =>
        {
            game.Choose(Accept);
            game.Start();
            // The temporary CCPA record has given way to a real answer, now at the end of the
            // list. The older records stay and take over the new region.
            Assert.Equal("EmptyRule:0:US:US-CA GDPR:0::US-CA CCPA:1:US-CA:US-CA", Answers);
            Assert.False(PlatformServices.Mediation.DoNotSell);
            Assert.Empty(PlatformServices.Mediation.DataProcessing.Options);
        });
    }

    [Fact]
    public void A_Californian_must_answer_and_the_refusal_holds_in_later_runs()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Example = "consent-california", Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.Until(() => game.Shows(Refuse));
            game.Pass(1);
            // Neither the back key nor a tap near the top edge may close the pop-up, and it offers
            // no third button or close button. An answer is the one way on.
            game.Press(Key.Back);
            game.Tap(new Vector2(540, 40));
            game.Pass(1);
            Assert.False(game.Shows("CMPPopUp/Button3") || game.Shows("CMPPopUp/Close"));
            game.Choose(Refuse);
            game.Start();
            Assert.Equal("GDPR:0::US-CA CCPA:2:US-CA:US-CA", Answers);
            Assert.Equal(["CCPA"], ZorvekCMPManager.CMP_Popups_Opened);
            game.PassFirstQuestion();
            game.Win();
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            game.Start();
            var limits = PlatformServices.Mediation.DataProcessing;
            // The refusal is applied again from the stored record, with no question asked. It
            // limits data use by LDU with country 1 and state 1000, and isNew is false because the
            // answer dates from the earlier run.
            Assert.Equal(("LDU", 1, 1000), (limits.Options.Single(), limits.Country, limits.State));
            Assert.True(PlatformServices.Mediation.DoNotSell);
            Assert.False(ZorvekCMPManager.UniversalResponse!.isNew);
            Assert.True(ZorvekCMPManager.IsOnDemandPopUpAvalaible);
        });
    }

    /// <summary>
    /// The same button must work from the menu, from a running game and from a book puzzle, so the
    /// test goes to each scene before it opens the settings.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Kiosk)]
    public void The_privacy_button_asks_again_and_the_new_answer_waits_for_the_next_start(string from) => GameRun.Play(
        new Setup { Example = "consent-california", Config = FlowVerbs.StartAtHome },
        game =>
        {
            game.Choose(Refuse);
            game.Start();
            if (from == SceneNames.Game)
            {
                game.EnterCustomGame();
            }
            else if (from == SceneNames.Kiosk)
            {
                game.PlayBook(GameModeEnum.Kiosk_Jigsaw);
            }

            game.OpenSettings();
            game.TapSetting("Privacy");
            // The button must lead to the question itself, not to the policy text.
            Assert.False(game.Shows("CookiePolicy"));
            game.Choose(Accept);
            Assert.Equal("GDPR:0::US-CA CCPA:1:US-CA:US-CA", Answers);
            // The stored answer has changed at once, but the ad service still holds the refusal
            // from the start of this run.
            Assert.True(PlatformServices.Mediation.DoNotSell);
            game.CloseSettings();
        });

    /// <summary>
    /// In one case the form is a BrokenForm, whose members throw; in the other the configuration
    /// makes it fail. Either way the game falls back on its own pop-up. The country is XX, so the
    /// record is filed under EU, which comes from euUser alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_EU_the_own_pop_up_stands_in_for_a_form_that_fails_or_throws(bool throws) => GameRun.Play(
        new Setup
        {
            Example = "consent-europe",
            Config = """{ "device": { "country": "XX", "euUser": true }, "services": { "consentFormFails": true } }""",
            Before = () => PlatformServices.ConsentForm = throws ? new BrokenForm() : null!,
        },
        game =>
        {
            game.Choose(Refuse);
            game.Start();
            Assert.Equal("GDPR:2:EU:EU", Answers);
            Assert.Contains("GDPR_CMP_BUTTON2", game.Events());
        });

    [Fact]
    public void In_Germany_the_form_asks_once_and_can_be_reopened()
    {
        using ScratchFolder folder = new();
        Setup setup = new() { Example = "consent-europe", Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.Choose("DeviceAlert/Positive");
            game.Start();
            Assert.True(ZorvekCMPManager.UniversalResponse is { hasConsent: true, isEUUser: true, isNew: true });
            // The form keeps its answer itself, so no record is added to the profile.
            Assert.Empty(Stored.Responses);
        });
        GameRun.Play(setup, game =>
        {
            game.Start();
            Assert.True(ZorvekCMPManager.UniversalResponse is { hasConsent: true, isNew: false });
            game.PassFirstQuestion();
            game.OpenSettings();
            game.TapSetting("Privacy");
            // Back must not answer or close the form, which is why the negative button can still
            // be chosen afterwards.
            game.Press(Key.Back);
            game.Choose("DeviceAlert/Negative");
            Assert.True(PopUp.IsAnyPopUpActive(), "Escape must not close the settings behind the form");
            // The log carries on across both runs: the first entry comes from the consent given
            // there, the second from the refusal here.
            Assert.Equal(["CONSENT_FORM_PA", "CONSENT_FORM_NOADS"], game.Events().Where(name => name.StartsWith("CONSENT")));
            Assert.True(ZorvekCMPManager.UniversalResponse is { hasConsent: false, isNew: true });
        });
    }

    [Fact]
    public void A_rule_that_widens_to_the_whole_country_is_asked_again()
    {
        using ScratchFolder folder = new();
        // The player stays in US-CA while the rule changes from that state to the whole country.
        // Choose would find no pop-up if the earlier answer still held, and the expected line has
        // one record because the new answer replaces the old.
        foreach (string code in new[] { "US-CA", "US" })
        {
            GameRun.Play(In("US-CA", Rule("CCPA", code)) with { Folder = folder.Path }, game =>
            {
                game.Choose(Accept);
                game.Start();
                Assert.Equal($"CCPA:1:{code}:US-CA", Answers);
                game.Quit();
            });
        }
    }

    /// <summary>
    /// State and Later both name US-CA exactly and beat Country, and the earlier of the two is
    /// asked. The quotes inside the second argument close and reopen the JSON string, so that State
    /// gets three codes: an empty one, -CA and US-CA. The bad ones are reported without spoiling
    /// the good one.
    /// </summary>
    [Fact]
    public void The_most_exact_rule_wins_and_malformed_codes_are_skipped() => GameRun.Play(
        In("US-CA", Rule("Country", "US"), Rule("State", "\", \"-CA\", \"US-CA"), Rule("Later", "US-CA")),
        game =>
        {
            game.Choose(Accept);
            game.Start();
            Assert.Equal("Country:0::US-CA Later:0::US-CA State:1:US-CA:US-CA", Answers);
            Assert.Contains("CMP: Rule State contains an invalid Region", game.Reports());
        });

    [Fact]
    public void A_visitor_s_answer_is_applied_without_becoming_current_and_one_off_actions_run_once()
    {
        using ScratchFolder folder = new();
        const string Extra = """ "isForResidents": false, "button1_actionList": [{ "actionType": "noads" }], """;
        var setup = In("JP", Rule("Visit", "JP", Extra)) with { Folder = folder.Path };
        GameRun.Play(setup, game =>
        {
            game.Choose(Accept);
            game.Start();
            Assert.True(CMP_Action_NoAds.NoAds);
            game.Quit();
        });
        GameRun.Play(setup, game =>
        {
            game.Start();
            // The rule applies again from its stored answer, yet EmptyRule is current because the
            // rule is not for residents. The action ran when the button was pressed and is not
            // repeated, so NoAds is false.
            Assert.Equal(["Visit"], ZorvekCMPManager.RulesApplied);
            Assert.Equal("EmptyRule", ZorvekCMPManager.CurrentResponse.alias);
            Assert.False(CMP_Action_NoAds.NoAds);
        });
    }

    [Fact]
    public void The_game_starts_when_the_pop_up_is_missing() => GameRun.Play(In("US-CA"), game =>
    {
        // The pop-ups must be cleared after the consent pop-up has been created and before it is
        // due to be shown, so the test steps in as soon as it finds the inactive object.
        game.Until(() => Stage.Find<ZorvekCMP_PopUp>(includeInactive: true) is not null);
        PopUp.local!.AdvancedPopUp.Clear();
        game.Start();
        // No CCPA record is stored, as nobody answered. The game must not take a missing pop-up
        // for consent or refusal.
        Assert.Equal("GDPR:0::US-CA", Answers);
        Assert.Contains("cannot be shown", game.Reports());
    });

    [Fact]
    public void The_game_starts_when_the_device_cannot_tell_whether_it_is_in_the_EU() => GameRun.Play(
        In("XX") with { Before = () => PlatformServices.Device = new UnsureDevice() },
        game =>
        {
            game.Start();
            Assert.NotNull(ZorvekCMPManager.UniversalResponse);
        });

    [Fact]
    public void An_old_profile_s_answer_is_converted_and_not_asked_again() => GameRun.Play(In("FR", Rule("GDPR", "FR")), game =>
    {
        // The order matters: the old answer has to be in the profile before AdaptFromOld converts
        // it, and both must happen before the start looks for open questions.
        game.Prepare(profile => profile.GDPRAnswer = GDPRAnswerEnum.AnswerNo);
        ZorvekCMPManager.AdaptFromOld();
        game.Start();
        Assert.Equal("GDPR:2:FR:FR", Answers);
    });

    /// <summary>
    /// A forced value of 1 allows both kinds and 2 forbids both, whatever the strings say; 0 goes
    /// by the bits. The third and fourth rows differ in the seventh interest bit alone, and that
    /// decides on plain ads. In the fifth row the missing vendor consent outweighs every purpose.
    /// </summary>
    [Theory]
    [InlineData(0, "11", "", true, false, true)]
    [InlineData(0, "1111", "", true, true, true)]
    [InlineData(0, "1", "0000001", true, false, true)]
    [InlineData(0, "1", "", true, false, false)]
    [InlineData(0, "1111", "1111111", false, false, false)]
    [InlineData(1, "", "", false, true, true)]
    [InlineData(2, "1111", "", true, false, false)]
    public void The_form_s_bits_decide_which_ads_may_show(
        int forced, string consents, string interests, bool vendorConsent, bool personalised, bool plain)
    {
        // Position n in a string belongs to number n, so this sets 755 alone. The short string "1"
        // ends before that position, and a bit that is not there counts as refused.
        string vendors = new string('0', 754) + "1";
        ZorvekConsentSdkData data = new(forced)
        {
            IABTCF_PurposeConsents = consents,
            IABTCF_PurposeLegitimateInterests = interests,
            IABTCF_VendorConsents = vendorConsent ? vendors : "1",
            IABTCF_VendorLegitimateInterests = vendors,
        };
        Assert.Equal(personalised, data.CanShowPersonalizedAds_ConsentPlatform());
        Assert.Equal(plain, data.CanShowNonPersonalizedAds_ConsentPlatform());
    }

    /// <summary>
    /// Each faulty entry lacks one thing: a region, a name, a whole number, the third field or the
    /// braces. The last entry is good, so the test also shows that a bad one does not end the
    /// reading.
    /// </summary>
    [Fact]
    public void Malformed_limits_on_data_use_are_skipped() => Assert.Equal(
        [new("US-CA", "LDU", 1, 1000), new("US-CT", "X", 2, 3)],
        LimitedDataUseOptions.FromString("adNetwork:US-CA{LDU,1,1000}|{LDU,1,1}|A{,1,1}|B{LDU,x,1}|C{LDU,1}|D|US-CT{X,2,3}"));

    /// <summary>A player of that country under the given rules, or else the compiled ones.</summary>
    private static Setup In(string country, params string[] rules)
    {
        // An explicit null takes the place of the rules when none are given. An empty list would
        // be a different setting: a set of rules with nothing in it.
        string value = rules is [] ? "null" : $$"""{ "rules": [{{string.Join(',', rules)}}] }""";
        return new() { Config = $$"""{ "remote": { "CMP_3": {{value}} }, "device": { "country": "{{country}}" } }""" };
    }

    /// <summary>
    /// The arguments go into the JSON as raw text. The codes land between quotes, and extra has to
    /// end in a comma because another property follows it.
    /// </summary>
    private static string Rule(string alias, string codes, string extra = "") => $$"""
        {
          "alias": "{{alias}}", "regionCodes": ["{{codes}}"], {{extra}}
          "popUpData": { "string_title": "<CCPA_WELCOME>", "string_txt": "<CCPA_TEXT>", "string_button1": "<YES>" }
        }
        """;

    private sealed class UnsureDevice() : LocalDevice(new() { Country = "XX" })
    {
        public override bool IsEuUser => throw new InvalidOperationException("No answer");
    }

    private sealed class BrokenForm : IConsentForm
    {
        public bool IsGdpr => throw Broken;
        public bool IsPrivacyEntryRequired => throw Broken;
        public string Data => throw Broken;

        /// <summary>
        /// A property rather than a field, so each throw gets an exception of its own with its own
        /// stack trace.
        /// </summary>
        private static InvalidOperationException Broken => new("The form is broken");

        public void RunConsent(IConsentListener listener, int underAgeOfConsent, int debugGeography, string[] testDevices) =>
            throw Broken;

        public void ShowPrivacyOptions(IConsentListener listener) => throw Broken;

        public void Reset() => throw Broken;
    }
}
