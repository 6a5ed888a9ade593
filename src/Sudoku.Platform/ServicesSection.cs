using Sudoku.Platform.Configuring;

namespace Sudoku.Platform;

/// <summary>The configuration's <c>services</c> section: how the consent form and the notification centre answer.</summary>
public sealed record ServicesSection : IConfigurationSection
{
    public bool ConsentFormFails { get; init; }

    /// <summary>The answer to a request for the permission to notify.</summary>
    public bool AllowsNotifications { get; init; } = true;

    /// <summary>The payload of a notification that is taken to have opened the game.</summary>
    [JsonText]
    public string? OpeningNotification { get; init; }
}
