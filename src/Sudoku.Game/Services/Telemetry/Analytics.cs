/*
 * Listens to the game's events and sends a named analytics event for each that matters. Initialize
 * registers the listeners group by group, and each registration adds its own removal to
 * unsubscribe, which OnDisabled runs once and clears. CheckNewUser stands apart: it is static and
 * has to run before a profile is made, and Initialize then reads the flag that it leads to. Names
 * pass through SendIf, which drops empty ones, on their way to LaunchAnalytic.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Rating;

namespace Sudoku.Game.Services.Telemetry;

/// <summary>Turns what happens in the game into named analytics events, and keeps the profile's counters for them.</summary>
public sealed partial class Analytics : Analytics_Template
{
    public const string SESSION_AMOUNT_ANALYTIC_NAME = "SESSION_AMOUNT_";
    public const string SESSION_TIME_ANALYTIC_NAME = "SESSION_TIME_";

    /// <summary>
    /// Later reviews share the last number, which keeps the set of event names small.
    /// </summary>
    private const int MostCountedReviews = 10;

    private static bool isNewUser;

    /// <summary>
    /// The removals gathered so far. Whatever registers a listener has to add its counterpart here,
    /// or the listener outlives the hub.
    /// </summary>
    private Action? unsubscribe;

    /// <summary>Runs before the first scene, since a new profile is made before the hub exists.</summary>
    public static void CheckNewUser() => GameEvents.GEvent_NewUser.RegisterListener(NoteNewUser);

    public override void Initialize()
    {
        base.Initialize();
        HearPlay();
        HearAds();
        HearScreens();
        HearServices();
        // Runs on over later frames, so it does not hold up the rest of the start.
        Run(HearQuests());
        // Read once: a new user noted after this point sends no event.
        SendIf(isNewUser, "NewUser");
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // This listener was registered by CheckNewUser and not through Hear, so it is not on the
        // chain below.
        GameEvents.GEvent_NewUser.UnregisterListener(NoteNewUser);
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    private static void NoteNewUser(GameEvents.GEvent_NewUser _) => isNewUser = true;

    private static void Send(string? name) => SendIf(true, name);

    /// <summary>
    /// An empty or null name is a normal way to say "no event", which lets callers pass on what
    /// FormatAnalytic returns unchecked. The name is built by the caller even when the condition is
    /// false.
    /// </summary>
    private static void SendIf(bool condition, string? name)
    {
        if (condition && !string.IsNullOrEmpty(name))
        {
            LaunchAnalytic(name);
        }
    }

    /// <summary>
    /// Personalized ads are asked about first, so a consent that allows both kinds gives _PA. A
    /// null consent fails both comparisons and ends as _NOADS.
    /// </summary>
    private static string Outcome(ZorvekConsentSdkData? consent) =>
        consent?.CanShowPersonalizedAds_ConsentPlatform() == true ? "_PA"
        : consent?.CanShowNonPersonalizedAds_ConsentPlatform() == true ? "_NPA"
        : "_NOADS";

    private void HearScreens()
    {
        Hear<GEvent_Analytic_Screen>(e => Send($"{e.ScreenName}_Screen"));
        Hear<GEvent_Analytic_LaunchCustom>(e => Send(e.Text));
        Hear<GameEvents.GEvent_Game_Level1Choice>(e => Send(e.response switch
        {
            PopUpResponse.Yes => "INFO_INIT_YES",
            PopUpResponse.No => "INFO_INIT_NO",
            _ => "INFO_INIT_CANCEL",
        }));
    }

    private void HearServices()
    {
        // A type that contains "Not", in that case, is already a full name and is sent as it is.
        // Others get the prefix, so "Daily" becomes Notification_Daily.
        Hear<GameEvents.GEvent_Notification_Clicked>(e =>
            Send(e.Not_Type?.Contains("Not") == true ? e.Not_Type : $"Notification_{e.Not_Type}"));
        Hear<GameEvents.GEvent_Share>(e => Send($"Share_{e.Origen}".ToUpperInvariant()));
        // Only a new answer under GDPR with a number of at least 1 is sent; answer 2 gives
        // GDPR_CMP_BUTTON2.
        Hear<GEvent_CMP_RuleUpdated>(e =>
            SendIf(e is { IsGDPR: true, Response: { isNew: true, response: >= 1 } }, $"GDPR_CMP_BUTTON{e.Response.response}"));
        Hear<GEvent_ConsentSdk_RuleUpdated>(e => Send("CONSENT_FORM" + Outcome(e.ConsentSdkData)));
        Hear<GameEvents.GEvent_Rate>(e => SendIf(e.Choice is >= RateResponse.Yes and <= RateResponse.Cancel, $"Rate_{e.Choice}"));

        InAppRateManager.OnReview += Reviewed;
        unsubscribe += () => InAppRateManager.OnReview -= Reviewed;

        // The third try gives Rate_IAR_03, and the tenth and all later ones give Rate_IAR_10.
        static void Reviewed(bool shown) =>
            SendIf(shown, $"Rate_IAR_{Math.Min(Profile.instance.RateTrys, MostCountedReviews):D2}");
    }

    /// <summary>The quests are a module of their own, which may start after this one.</summary>
    private IEnumerable<Wait> HearQuests()
    {
        // Looks once a frame, with no limit, until the quest manager exists.
        while (QuestManager_Template.i is null)
        {
            yield return Wait.Frame;
        }

        // Kept in a local so that the removal reaches the same manager that was subscribed to,
        // even if i has changed by then.
        var quests = QuestManager_Template.i;
        quests.OnQuestCollected += Collected;
        unsubscribe += () => quests.OnQuestCollected -= Collected;

        static void Collected(Quest _) => Send("Challenges_Claim");
    }

    /// <summary>
    /// Keeps the very delegate it registers for the removal. A lambda handed straight to
    /// RegisterListener could not be taken off again, since a second one written alike is not equal
    /// to it.
    /// </summary>
    private void Hear<T>(GEvent<T>.EventListener listener)
        where T : GEvent<T>
    {
        GEvent<T>.RegisterListener(listener);
        unsubscribe += () => GEvent<T>.UnregisterListener(listener);
    }

    /// <summary>A screen has opened.</summary>
    public sealed class GEvent_Analytic_Screen : GEvent<GEvent_Analytic_Screen>
    {
        public string? ScreenName;
    }

    /// <summary>Asks for an event of any name.</summary>
    public sealed class GEvent_Analytic_LaunchCustom : GEvent<GEvent_Analytic_LaunchCustom>
    {
        public string? Text;
    }
}
