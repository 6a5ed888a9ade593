/*
 * Decides whether the consent question applies, asks it through the device's alert, and keeps the
 * answer in one storage file and in memory. RunConsent and ShowPrivacyOptions differ only in when
 * they ask; both hand over to Serve, which reports to the listener. Data is built from the current
 * answer on each read, so a new answer or a Reset shows in the next one.
 */
using System.Text;
using Sudoku.Platform.Device;

namespace Sudoku.Platform.Consent;

/// <summary>An accept-or-refuse question for players in Europe, whose answer is a file in the data folder.</summary>
public sealed class LocalConsentForm(ServicesSection section, IDevice device, IWording wording) : IConsentForm
{
    /// <summary>The file that holds the answer, written whole.</summary>
    public const string FileName = "consent-form.txt";
    private const string Accepted = "accepted";
    private const string Refused = "refused";
    private const int Unavailable = 1;
    private const int Purposes = 11;
    private const int Vendors = 1000;

    private static readonly string[] Countries =
    [
        "AL", "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "EL", "ES", "FI", "FR", "GB", "GF", "GR", "HR", "HU", "IE", "IS",
        "IT", "LT", "LU", "LV", "ME", "MK", "MT", "NL", "PF", "PL", "PT", "RO", "RS", "SE", "SI", "SK", "TF", "TR", "UK",
    ];

    /// <summary>
    /// The country is the part before the hyphen in the last comma-separated entry: "US,DE-BY"
    /// gives "DE". The comparison is case-sensitive.
    /// </summary>
    public bool IsGdpr => device.IsEuUser || Countries.Contains(device.CountryCode.Split(',')[^1].Split('-')[0]);
    public bool IsPrivacyEntryRequired => IsGdpr;

    public string Data
    {
        get
        {
            // No answer yet counts as a refusal here: all bits are 0 until the stored text is
            // exactly "accepted".
            char bit = Answer == Accepted ? '1' : '0';
            string purposes = new(bit, Purposes), vendors = new(bit, Vendors);
            return $$"""
                {
                  "IABTCF_PurposeConsents": "{{purposes}}", "IABTCF_PurposeLegitimateInterests": "{{purposes}}",
                  "IABTCF_VendorConsents": "{{vendors}}", "IABTCF_VendorLegitimateInterests": "{{vendors}}"
                }
                """;
        }
    }

    private string? Answer
    {
        // Only an answer that was found is cached; while it is null, each read looks for the file
        // again.
        get => field ??= App.Storage.Exists(FileName) ? Encoding.UTF8.GetString(App.Storage.Read(FileName)) : null;
        set;
    }

    /// <summary>
    /// A file with any other text counts as unanswered, so the question is asked again. The age,
    /// geography and test devices have no effect.
    /// </summary>
    public void RunConsent(IConsentListener listener, int underAgeOfConsent, int debugGeography, string[] testDevices) =>
        Serve(listener, ask: IsGdpr && Answer is not (Accepted or Refused));

    public void ShowPrivacyOptions(IConsentListener listener) => Serve(listener, ask: IsGdpr);

    public void Reset()
    {
        App.Storage.Delete(FileName);
        Answer = null;
    }

    private void Serve(IConsentListener listener, bool ask)
    {
        if (section.ConsentFormFails)
        {
            MainThread.Post(() => listener.OnError(Unavailable, "The configuration makes the consent form fail"));
        }
        else if (ask)
        {
            device.ShowAlert(wording.ConsentQuestion, wording.ConsentAccept, wording.ConsentRefuse, neutral: null, button =>
            {
                Remember(button == AlertButton.Positive ? Accepted : Refused);
                listener.OnSuccess("The form was answered", wasPopup: true, Data);
            });
        }
        else
        {
            // Read before posting, so the listener gets the answer as it stood at the request,
            // even if it changes before the post runs.
            string data = Data;
            MainThread.Post(() => listener.OnSuccess("No form was needed", wasPopup: false, data));
        }
    }

    private void Remember(string answer)
    {
        // Set before the write, so that a failed write still leaves the answer for Data, which
        // Serve reads right after this.
        Answer = answer;
        try
        {
            App.Storage.Replace(FileName, Encoding.UTF8.GetBytes(answer));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The answer to the consent form holds for this run only: {error.Message}");
        }
    }
}
