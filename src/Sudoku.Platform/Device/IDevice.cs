namespace Sudoku.Platform.Device;

/// <summary>What the operating system knows and shows on the game's behalf.</summary>
public interface IDevice
{
    bool HasInternet { get; }

    bool IsEuUser { get; }

    /// <summary>How the country was found ("sim" or "network"), a comma, and its code.</summary>
    string CountryCode { get; }

    int ApiLevel { get; }

    string OperatingSystem { get; }

    StoreServicesStatus StoreServices { get; }

    bool HasPermission(string permission);

    /// <summary>Shows a short message that goes away by itself.</summary>
    void ShowToast(string message);

    /// <summary>Takes the message away at once, if one is on show.</summary>
    void DismissToast();

    /// <summary>Asks a question. A button without a caption is left out.</summary>
    void ShowAlert(string message, string? positive, string? negative, string? neutral, Action<AlertButton> answered);

    /// <summary>Opens the store's rating page. The answer begins with "OK" if it was opened.</summary>
    string OpenAppRating();
}

public enum AlertButton
{
    Positive = -1,
    Negative = -2,
    Neutral = -3,
}

public enum StoreServicesStatus
{
    Available = 0,
    Missing = 1,
    NeedsUpdate = 2,
    Disabled = 3,
    Invalid = 9,
    Updating = 18,
}
