/*
 * Waits until both the region and the consent response are known, then checks the country against
 * the remote list, passes the consent on and starts the service. After a start it listens for
 * consent updates, which take the same path through SetAttributionPrivacy. Refused consent does
 * not prevent the start; it only changes the signals that are sent.
 */
using Sudoku.Game.Services.Consent;

namespace Sudoku.Game.Services.Attribution;

/// <summary>Starts attribution in the listed countries once consent is settled, and passes each new consent on to it.</summary>
public static class AttributionWrapperManager
{
    /// <summary>
    /// This and the next code are matched against the whole setting and in exact case; other text
    /// is read as a list of countries.
    /// </summary>
    public const string ALL_COUNTRIES_CODE = "all";
    public const string NONE_COUNTRIES_CODE = "none";
    public const char COUNTRY_STRING_SPLIT = ',';

    private const string ConsentPartner = "consent_signals";
    private const float PollSeconds = 1;

    public static AttributionRCSettings RCSettings => RemoteConfigManager.Attribution;
    public static string? AvalaibleCountries => RCSettings.AvalaibleCountries;

    /// <summary>Ends with <paramref name="finished"/> whether the service started or not.</summary>
    public static void InitializeAttribution(AttributionWrapperSettings settings, Action addRuntime, Action finished)
    {
        // Either value may still be missing early in a run, so the method schedules itself again
        // each second, with no limit on tries. Until both are there, finished is not called.
        if (TimeSystem.RegionData is not { } region || ZorvekCMPManager.UniversalResponse is not { } consent)
        {
            MainThread.After(PollSeconds, () => InitializeAttribution(settings, addRuntime, finished));
            return;
        }

        // The order matters: in a country that is not allowed, no consent is passed on at all.
        // Where it is allowed, the consent goes out before Start.
        if (IsAllowedIn(region) && SetAttributionPrivacy(consent))
        {
            Log("initializing...");
            PlatformServices.Attribution.Start(settings.ToConfig());
            // Registered only after a start, so later consents are not forwarded to a service that
            // was never started.
            GEvent_CMP_UniversalUpdate.RegisterListener(UniversalRuleUpdated_listener);
            Log("initialized");
            addRuntime();
        }

        finished();
    }

    /// <summary>Passes on a consent that is new in this run. False when there is none at all.</summary>
    public static bool SetAttributionPrivacy(CMP_UniversalResponse? consent)
    {
        Log("Checking privacy");
        if (consent is null)
        {
            Trace.LogError_NoReport("Attribution: the consent response is missing");
            return false;
        }

        // A consent that is not new is not sent again, yet the result is true so that the start
        // can go on.
        if (!consent.isNew)
        {
            Log("Privacy was already set!");
            return true;
        }

        // The result is the same with or without consent; only the signal differs, "1" or "0".
        var (state, signal) = consent.hasConsent ? ("consent", "1") : ("no consent", "0");
        if (consent.isEUUser)
        {
            Log("Privacy is EU with " + state);
            PlatformServices.Attribution.TrackSharing(new(
                Enabled: null,
                (ConsentPartner, "eea", "1"),
                (ConsentPartner, "ad_personalization", signal),
                (ConsentPartner, "ad_user_data", signal)));
        }

        // Checked apart from the EU flag: a response with both flags makes two calls, and one with
        // neither makes none.
        if (consent.isCCPAUser)
        {
            Log("Privacy is CCPA with " + state);
            PlatformServices.Attribution.TrackSharing(new(consent.hasConsent));
        }

        Log("Privacy Update completed");
        return true;
    }

    public static void UniversalRuleUpdated_listener(GEvent_CMP_UniversalUpdate update)
    {
        Log("Privacy Updated detected");
        SetAttributionPrivacy(update.Response);
    }

    public static void Log(string text) => Trace.Log("Attribution: " + text);

    private static bool IsAllowedIn(RegionData region)
    {
        Log("Checking Countries");
        // Only these two sources give a country code. Anything else, or a missing response, leaves
        // it null.
        string? country = region.DataType switch
        {
            RegionData.RegionDataType.GeoIp => region.GeoIpResponse?.CountryCode,
            RegionData.RegionDataType.AndroidCode => region.AndroidCountryCode?.CountryCode,
            _ => null,
        };
        // The arms run in order, so "all" allows a start even when the country is unknown, while a
        // list needs a known one. With "ES,FR" the code "fr" matches, as case is ignored, but
        // entries are not trimmed, so the list must have no spaces.
        var (allowed, reason) = AvalaibleCountries switch
        {
            null or "" => (false, "The list of countries is empty. Not starting."),
            ALL_COUNTRIES_CODE => (true, "Countries set to 'all'."),
            NONE_COUNTRIES_CODE => (false, "Switched off."),
            _ when country is null => (false, "The region cannot be detected. Not starting."),
            var list when list.Split(COUNTRY_STRING_SPLIT).Contains(country, StringComparer.OrdinalIgnoreCase) =>
                (true, $"{country} is in the countries list."),
            _ => (false, $"Countriy region code is {country} and is not in the countries list. Not starting."),
        };
        Log(reason);
        return allowed;
    }
}
