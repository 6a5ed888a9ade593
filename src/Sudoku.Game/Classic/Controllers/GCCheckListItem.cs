namespace Sudoku.Game.Classic.Controllers;

/// <summary>A check that runs before a level starts. It answers at most once; one that never does ends the list.</summary>
public delegate void GCCheckListDelegate(GCCheckParameters p);

/// <summary>One named check of a scene's start list.</summary>
public sealed class GCCheckListItem(string name, GCCheckListDelegate? checker, float delay = 0, params string[] avoid)
{
    public GCCheckListDelegate? Checker { get; set; } = checker;
    public string Name { get; } = name;

    /// <summary>The check answered that its event took place.</summary>
    public bool Happened { get; set; }

    /// <summary>The check has answered or was skipped.</summary>
    public bool Checked { get; set; }

    /// <summary>Seconds to wait before the check runs.</summary>
    public float Delay { get; } = delay;

    /// <summary>The item is skipped when any of these has happened.</summary>
    public List<string> AvoidOtherChecks { get; } = [.. avoid];

    public bool PassCheckOthers(List<GCCheckListItem> list) =>
        !AvoidOtherChecks.Exists(other => list.Find(item => item.Name == other) is { Checked: true, Happened: true });
}
