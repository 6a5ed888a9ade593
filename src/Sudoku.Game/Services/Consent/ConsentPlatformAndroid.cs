/*
 * Passes calls on to the platform's consent form and brings its results back to the game's thread.
 * The two calls that show or update consent wrap their callbacks in OnMainThread before the form
 * sees them. The ad permission checks instead read the form's stored data and answer at once.
 */
using Sudoku.Platform.Consent;

namespace Sudoku.Game.Services.Consent;

/// <summary>The bridge to the consent form. Results come on the main thread in a later frame; errors reach the caller.</summary>
public static class ConsentPlatformAndroid
{
    private static readonly string[] TestDevices = [];

    /// <summary>The geography that the form pretends to be in; -1 for the real one.</summary>
    public static int DebugEEA { get; set; } = -1;

    /// <summary>From 0 on, it replaces the flag that callers pass.</summary>
    public static int DebugUnderAgeOfConsent { get; set; } = -1;

    private static IConsentForm Form => PlatformServices.ConsentForm;
    /// <summary>
    /// The data is parsed anew at each read, so a check reflects what the form holds at that
    /// moment, at the cost of a parse per call.
    /// </summary>
    private static ZorvekConsentSdkData Current => Json.Read<ZorvekConsentSdkData>(Form.Data);

    public static void RunCMPConsent(
        Action<string, bool, ZorvekConsentSdkData>? onSuccess, Action<int, string>? onError, int underAgeOfConsent)
    {
        // 0 is a valid override: with the debug value at 0, a caller's 1 becomes 0, while -1 lets
        // the 1 through.
        int underAge = DebugUnderAgeOfConsent >= 0 ? DebugUnderAgeOfConsent : underAgeOfConsent;
        RunInZorvekConsentSdk(form => form.RunConsent(OnMainThread(onSuccess, onError), underAge, DebugEEA, TestDevices));
    }

    public static void SettingsPrivacyButtonClicked(
        Action<string, bool, ZorvekConsentSdkData>? onSuccess, Action<int, string>? onError) =>
        RunInZorvekConsentSdk(form => form.ShowPrivacyOptions(OnMainThread(onSuccess, onError)));

    public static bool IsGDPR() => Form.IsGdpr;

    public static bool IsPrivacySettingsButtonRequired() => Form.IsPrivacyEntryRequired;

    public static void Debug_ResetConsent() => RunInZorvekConsentSdk(form => form.Reset());

    public static bool CanShowPersonalizedAds_ConsentPlatform() => Current.CanShowPersonalizedAds_ConsentPlatform();

    public static bool CanShowNonPersonalizedAds_ConsentPlatform() => Current.CanShowNonPersonalizedAds_ConsentPlatform();

    public static bool CanShowAds(int vendorID, int[] purposesList, int[] vendorLIList) =>
        Current.CanShowAds(vendorID, purposesList, vendorLIList);

    /// <summary>
    /// There is no catch here, so an exception from the form reaches the caller directly and does
    /// not go through onError.
    /// </summary>
    private static void RunInZorvekConsentSdk(Action<IConsentForm> call) => call(Form);

    /// <summary>
    /// Both handlers only queue the caller's callback on the dispatcher, so game code need not care
    /// which thread the form reports on. A null callback is skipped when its turn comes.
    /// </summary>
    private static ZorvekConsentSdkCallback OnMainThread(
        Action<string, bool, ZorvekConsentSdkData>? onSuccess, Action<int, string>? onError) => new()
        {
            OnSuccessEvent = (log, wasPopup, data) =>
                ZorvekDeviceUtils.ThreadDispatcher_Enqueue(() => onSuccess?.Invoke(log, wasPopup, data)),
            OnErrorEvent = (code, log) => ZorvekDeviceUtils.ThreadDispatcher_Enqueue(() => onError?.Invoke(code, log)),
        };
}
