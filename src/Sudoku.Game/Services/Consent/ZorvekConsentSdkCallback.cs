using System.Text.Json;
using Sudoku.Platform.Consent;

namespace Sudoku.Game.Services.Consent;

/// <summary>Hears the consent form's answer, on the form's thread. A record that cannot be read counts as an error.</summary>
public sealed class ZorvekConsentSdkCallback : IConsentListener
{
    private const int Unreadable = -1;

    public Action<int, string>? OnErrorEvent { get; init; }
    public Action<string, bool, ZorvekConsentSdkData>? OnSuccessEvent { get; init; }

    public void OnError(int errorCode, string log) => OnErrorEvent?.Invoke(errorCode, log);

    public void OnSuccess(string log, bool wasPopup, string data)
    {
        ZorvekConsentSdkData record;
        try
        {
            record = Json.Read<ZorvekConsentSdkData>(data);
        }
        catch (JsonException error)
        {
            OnError(Unreadable, error.Message);
            return;
        }

        OnSuccessEvent?.Invoke(log, wasPopup, record);
    }
}
