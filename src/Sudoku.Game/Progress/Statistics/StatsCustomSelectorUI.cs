/*
 * Hands Activate to the tabs each time it is enabled, then selects one, so that panel and tab
 * colours start out in step.
 */
namespace Sudoku.Game.Progress.Statistics;

/// <summary>The difficulty tabs of the custom games' page. Exactly one has its panel shown.</summary>
public sealed class StatsCustomSelectorUI : Component
{
    public required Stats_PopUp.Stat_Lid_Wrapper[] DiffLids { get; init; }

    protected override void OnEnabled()
    {
        Array.ForEach(DiffLids, lid => lid.Button.Initialize(Activate));
        var shown = Array.FindAll(DiffLids, lid => lid.TargetPanel.Active);
        // A lone active panel keeps its tab; with none or several active, the first is chosen.
        Activate((shown is [var only] ? only : DiffLids[0]).Button);
    }

    private void Activate(StatsLidButton chosen)
    {
        foreach (var (panel, button) in DiffLids)
        {
            panel.Active = button == chosen;
            button.Show(isSelected: button == chosen);
        }
    }
}
