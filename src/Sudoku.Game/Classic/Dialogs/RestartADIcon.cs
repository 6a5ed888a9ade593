namespace Sudoku.Game.Classic.Dialogs;

/// <summary>Marks a confirmation with the video symbol, once, when saying yes will cost a video.</summary>
public sealed class RestartADIcon : Component
{
    /// <summary>Set it just before the confirmation opens.</summary>
    public static bool ShowAdIcon { get; set; }

    public required Node adIcon { get; init; }

    protected override void OnEnabled() => (adIcon.Active, ShowAdIcon) = (ShowAdIcon, false);
}
