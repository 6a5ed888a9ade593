namespace Sudoku.Game.Services.Consent;

// Rules that the consent form decides in place of the game's own pop-up.
public static partial class ZorvekCMPManager
{
    private const int GdprPlatformType = 1;
    private const int AgeNotSet = -1;

    /// <summary>The form's answer, once it has applied a rule in this run.</summary>
    private static ZorvekConsentSdkData? _consentData;

    private static bool IsConsentPlatformActiveInRules => Rules.Any(rule => rule.HandledByConsentPlatform);
    private static bool HandledByConsentPlatform => _consentData is not null;

    private static bool FormOffersPrivacyOptions =>
        HandledByConsentPlatform && AskOrFalse(ConsentPlatformAndroid.IsPrivacySettingsButtonRequired);

    /// <summary>Runs the form once for each of its rules, until one applies.</summary>
    private static void PassCMPControlToConsentPlatform(bool fromSettings, Action<FormOutcome> done)
    {
        Queue<CMP_Rule> rules = new(Rules.Where(rule => rule.HandledByConsentPlatform));
        TryNext(default);

        void TryNext(FormOutcome last)
        {
            if (last.Applied || !rules.TryDequeue(out var rule))
            {
                done(last);
                return;
            }

            ConsentPlatformBehaviour(fromSettings, run =>
                TryNext(run with { FormShown = run.FormShown || last.FormShown, Type = rule.ConsentPlatformType }));
        }
    }

    private static void ConsentPlatformBehaviour(bool fromSettings, Action<FormOutcome> done)
    {
        try
        {
            if (fromSettings)
            {
                ConsentPlatformAndroid.SettingsPrivacyButtonClicked(Succeeded, Failed);
            }
            else
            {
                ConsentPlatformAndroid.RunCMPConsent(Succeeded, Failed, AgeNotSet);
            }
        }
        catch (Exception error)
        {
            Trace.LogError($"CMP: the consent form could not be called: {error.Message}");
            done(default);
        }

        void Failed(int code, string log) => done(default);

        void Succeeded(string log, bool wasPopup, ZorvekConsentSdkData data) => Guarded(() =>
        {
            Trace.Log(data);
            bool applied = AskOrFalse(ConsentPlatformAndroid.IsGDPR);
            if (applied && wasPopup)
            {
                new GEvent_ConsentSdk_RuleUpdated { ConsentSdkData = data }.FireEvent();
            }

            done(new(applied, wasPopup, data));
        });
    }

    private static void Adopt(FormOutcome outcome)
    {
        _consentData = outcome.Data;
        UniversalResponse = new(outcome.FormShown, isEUUser: outcome.Type == GdprPlatformType, outcome.Data);
        AnnounceIfNew(isConsentSdk: true);
    }

    /// <summary>The default value stands for an error, or for no run at all.</summary>
    private readonly record struct FormOutcome(bool Applied, bool FormShown, ZorvekConsentSdkData Data, int Type = 0);
}
