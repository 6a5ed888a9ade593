namespace Sudoku.Game.Services.Attribution;

/// <summary>Where attribution starts.</summary>
public sealed class AttributionRCSettings
{
    public const string RC_KEY = "ATTRIBUTION";

    public string? avalaibleCountries;

    /// <summary>"all", "none", or country codes separated by commas.</summary>
    public string? AvalaibleCountries => avalaibleCountries;
}
