using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Services.Telemetry;

/// <summary>The module that counts the runs, and the minutes of this one.</summary>
public sealed class AnalyticsSessionInitialize : ZorvekInitializer
{
    public const string Name = "Analytics_Session";
    public const string version = "1.0";
    public const bool isRequiredZorvek = false;
    public const string ScriptingSymbol = "Z_ANA_ST";
    public static readonly string[] Dependencies = ["Analytics", "Remote Config"];

    public override ZorvekLinker Link => new(Name, active: true, isRequiredZorvek, ScriptingSymbol, Dependencies, version);

    public static void AttachToInitialization() => AttachToZorvekInitialization(Name, new AnalyticsSessionInitialize());

    public override void Initialize(ZorvekInitParameters parameters)
    {
        var settings = RemoteConfigManager.Analytics_Session;
        parameters.hostObject.Require<Analytics>().Run(CountMinutes(settings.SessionTime));
        SetAmountOfSessions(settings);
        parameters.Callback();
    }

    private static void SetAmountOfSessions(AnalyticsSessionRCSettings settings)
    {
        if (GameFlow_Template.isInstaceNull)
        {
            return;
        }

        int sessions = ++Profile.instance.NumberOfSessionsAnalytic;
        if (settings.SessionAmount.Contains(sessions))
        {
            Analytics_Template.LaunchAnalytic(Analytics.SESSION_AMOUNT_ANALYTIC_NAME + sessions);
        }
    }

    /// <summary>At most one milestone is sent in a second, so one that is out of order follows the one before it.</summary>
    private static IEnumerable<Wait> CountMinutes(int[] milestones)
    {
        long seconds = 0;
        foreach (int minutes in milestones)
        {
            do
            {
                yield return Wait.Seconds(1);

                // A second away from the window is no part of the session, as on a phone in the background.
                seconds += App.HasFocus ? 1 : 0;
            }
            while (seconds < minutes * TimeSpan.SecondsPerMinute);

            Analytics_Template.LaunchAnalytic(Analytics.SESSION_TIME_ANALYTIC_NAME + minutes);
        }
    }
}
