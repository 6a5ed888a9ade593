namespace Sudoku.Platform.Attribution;

/// <summary>The service that tells which campaign a player came from.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    /// <summary>May come before <see cref="Start"/>.</summary>
    void TrackSharing(DataSharing sharing);

    void Pause();

    void Resume();
}

/// <summary>What may be shared with partners: all or nothing, or else single options.</summary>
public sealed record DataSharing(bool? Enabled, params IReadOnlyList<(string Partner, string Name, string Value)> Options);
