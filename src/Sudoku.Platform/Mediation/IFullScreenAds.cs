namespace Sudoku.Platform.Mediation;

/// <summary>A format whose ads take the whole screen. Each load gets one answer, and each show uses the ad up.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError, AdInfo>? DisplayFailed;

    /// <summary>Raised by the rewarded format alone, between <see cref="Displayed"/> and <see cref="Hidden"/>.</summary>
    event Action<string, AdReward, AdInfo>? RewardReceived;

    event Action<string, AdInfo>? Hidden;

    void Load(string id);

    bool IsReady(string id);

    void Show(string id, string placement);
}
