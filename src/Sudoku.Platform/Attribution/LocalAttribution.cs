/*
 * Turns each attribution call into one line of the bounded log, all through Record, which adds the
 * common prefix.
 */
namespace Sudoku.Platform.Attribution;

/// <summary>Records the calls, without the token or the secret, and sends nothing.</summary>
public sealed class LocalAttribution(BoundedLog log) : IAttribution
{
    public void Start(AttributionConfig config) => Record($"started in {config.Environment}");

    /// <summary>
    /// A null Enabled is left out. Enabled true without options logs "sharing enabled=True"; null
    /// with one option logs "sharing partner.name=value".
    /// </summary>
    public void TrackSharing(DataSharing sharing) => Record(
        $"sharing{(sharing.Enabled is { } enabled ? $" enabled={enabled}" : "")}"
        + string.Concat(sharing.Options.Select(option => $" {option.Partner}.{option.Name}={option.Value}")));

    public void Pause() => Record("paused");

    public void Resume() => Record("resumed");

    private void Record(string call) => log.Append($"attribution: {call}");
}
