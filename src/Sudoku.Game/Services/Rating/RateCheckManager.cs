/*
 * Decides at a level's start whether to ask for a rating, and by which way. Check takes the
 * store's review when InAppRateManager can do it and the game's own pop-up otherwise; both paths
 * mark the session and hide the banner through BeginAsking, and bring the banner back when the
 * asking ends. Initialize loads the settings and starts the ways of asking, with this component as
 * the runner of their coroutines. The focus helper is shared, so that OnFocus here reaches a
 * review in progress.
 */
using System.Globalization;
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Services.Rating;

/// <summary>Asks for a rating at the start of certain levels. In every mode, the classic session's level counts.</summary>
public sealed class RateCheckManager : Component
{
    public const string OLD_RATE_STANDARD_POPUP = PopUpPresets.Rate;

    private static readonly RateCheckAppFocusHelper focusHelper = new();
    /// <summary>
    /// Parsed at the first check that needs it and then kept, so a list of levels that changes
    /// later in the same run is not picked up.
    /// </summary>
    private static List<int>? _levels;
    private static bool bannerWasShown;

    private static RateRCSettings Settings => RemoteConfigManager.Rate;

    /// <summary>The step "Rate" of both boards' start lists.</summary>
    public static void Check(GCCheckParameters p)
    {
        // The pattern also fails when there is no session, and when this session has already
        // asked, so one session asks at most once.
        if (!DeviceContext.HasInternet || GameFlow_Template.i.CurrentSession is not { RatePopUpOnThisLevel: false } session)
        {
            p.Answer(happened: false);
        }
        else if (InAppRateManager.CanDoIAR)
        {
            p.Answer(Check_IAR(session));
        }
        else
        {
            Check_OldRate(session, p);
        }
    }

    public void Initialize(ZorvekInitParameters parameters) =>
        parameters.SettingsAssetLoaderHelper<RateCheckModulesSettings>(RateCheckModulesManager.prefsPathFromResources, settings =>
        {
            if (settings is null)
            {
                Trace.LogError(Resources.Load<SettingsAsset>(RateCheckModulesManager.prefsPathFromResources) is null
                    ? "RateCheck: Scriptable not found"
                    : "RateCheck: Scriptable cannot be converted to RateCheckModulesSettings");
                return;
            }

            // The module's own callback travels along and is called by the modules manager once
            // the active ways of asking are ready.
            RateCheckModulesManager.InitializeModules(settings, new(this, focusHelper, parameters, parameters.Callback));
        });

    protected override void OnFocus(bool focused) => focusHelper.Raise(focused);

    private static bool Check_IAR(LevelSession session)
    {
        bool isDue = session.LevelID >= Settings.iarRate.rateMinLevel && InAppRateManager.IsRateDue;
        // A delayed review passes over both the minimum level and the date, since it was already
        // due when its ticket was missing.
        if (!isDue && !InAppRateManager.DelayedReview)
        {
            return false;
        }

        BeginAsking(session);
        // Removing a handler that is not there does nothing, so this leaves a single subscription
        // even if an earlier one was never used up.
        InAppRateManager.OnReview -= AfterReview;
        InAppRateManager.OnReview += AfterReview;
        InAppRateManager.ShowRateNow(AdvanceRateTry);
        return true;
    }

    private static void AdvanceRateTry(bool launched)
    {
        if (launched)
        {
            Profile.instance.RateTrys++;
            // LastRate holds the moment from which the next request is due, not the last one: with
            // 7 days, a launch on Monday at 10:00 stores the following Monday at 10:00, and
            // IsRateDue turns true after that. A request that launched nothing leaves date and
            // count alone.
            Profile.instance.LastRate = Clock.Now.AddDays(Settings.iarRate.daysToNextRate);
        }
    }

    private static void AfterReview(bool shown)
    {
        InAppRateManager.OnReview -= AfterReview;
        RestoreBanner();
    }

    private static void Check_OldRate(LevelSession session, GCCheckParameters p)
    {
        // With the levels "5,12,20" the pop-up comes at 5, again at 12 if the answer was not yes,
        // and nowhere else.
        if (Profile.instance.RatePopUpSeen
            || !(_levels ??= GetLevelsFromString(Settings.oldRate.rateLevels)).Contains(session.LevelID))
        {
            p.Answer(happened: false);
            return;
        }

        BeginAsking(session);
        PopUp_Template.ShowPopUp(OLD_RATE_STANDARD_POPUP, answer =>
        {
            var choice = answer switch
            {
                PopUpResponse.Ok or PopUpResponse.Yes => RateResponse.Yes,
                PopUpResponse.No => RateResponse.No,
                _ => RateResponse.Cancel,
            };
            if (choice == RateResponse.Yes)
            {
                // Only a yes ends the asking for good; after a no or a cancel the next listed
                // level asks again.
                Profile.instance.RatePopUpSeen = true;
                OpenStoreRating();
            }

            new GameEvents.GEvent_Rate { Choice = choice }.FireEvent();
            // The step is answered only here, after the player's choice, so the level's start
            // waits while the pop-up is open.
            p.Answer(happened: true);
            RestoreBanner();
        });
    }

    /// <summary>The level waits for this step, so a store that fails must not end it.</summary>
    private static void OpenStoreRating()
    {
        try
        {
            ZorvekAndroidUtils.LaunchAndroidRate();
        }
        catch (Exception error)
        {
            Trace.LogError($"RateCheck: the store could not be opened: {error.Message}");
        }
    }

    /// <summary>
    /// The levels of a text of numbers separated by commas, up to the first piece that is no number, which is logged.
    /// </summary>
    private static List<int> GetLevelsFromString(string? text)
    {
        List<int> levels = [];
        try
        {
            foreach (string piece in (text ?? "").Split(','))
            {
                // Spaces around a number are accepted. "5,12,x,20" gives 5 and 12, because the
                // exception leaves the loop and what was read before it is kept. An empty text is
                // one empty piece, so it is logged and gives no levels.
                levels.Add(int.Parse(piece, CultureInfo.InvariantCulture));
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Trace.LogError("Error al Deserializar levelsStr ¿lleva comas (,)? Error: " + error.Message);
        }

        return levels;
    }

    private static void BeginAsking(LevelSession session)
    {
        session.RatePopUpOnThisLevel = true;
        // The state must be read before the banner is hidden; afterwards RestoreBanner could not
        // tell a banner that was showing from one that was not.
        bannerWasShown = AdManager_Template.Banner_Shown;
        AdManager_Template.Banner_Hide();
    }

    private static void RestoreBanner()
    {
        if (bannerWasShown)
        {
            AdManager_Template.Banner_Show();
        }
    }
}
