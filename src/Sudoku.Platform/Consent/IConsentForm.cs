namespace Sudoku.Platform.Consent;

/// <summary>Asks for consent where the GDPR applies, and keeps the answer as TCF bit strings. Any call may throw.</summary>
public interface IConsentForm
{
    bool IsGdpr { get; }

    /// <summary>Whether the game must offer a way back to the form.</summary>
    bool IsPrivacyEntryRequired { get; }

    /// <summary>What the player has agreed to so far, as <see cref="IConsentListener.OnSuccess"/> reports it.</summary>
    string Data { get; }

    /// <summary>Shows the form if it applies and has not been answered. A negative flag or geography means "not set".</summary>
    void RunConsent(IConsentListener listener, int underAgeOfConsent, int debugGeography, string[] testDevices);

    /// <summary>Shows the form again.</summary>
    void ShowPrivacyOptions(IConsentListener listener);

    void Reset();
}

/// <summary>Gets exactly one call for each request, later and on any thread.</summary>
public interface IConsentListener
{
    /// <param name="log">Free text.</param>
    /// <param name="wasPopup">Whether the player saw the form.</param>
    /// <param name="data">A JSON object of the "IABTCF_" strings.</param>
    void OnSuccess(string log, bool wasPopup, string data);

    void OnError(int errorCode, string log);
}
