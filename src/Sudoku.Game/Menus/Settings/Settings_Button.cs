namespace Sudoku.Game.Menus.Settings;

/// <summary>A switch that only asks for the other state: its handler decides, and calls <see cref="SetTo"/>.</summary>
public sealed class Settings_Button : Component
{
    private Action<bool>? onClick;

    public required Node OnGO { get; init; }
    public Node? OffGO { get; init; }

    public bool State => OnGO.Active;

    public void Init(bool active, Action<bool> handler)
    {
        onClick = handler;
        SetTo(active);
    }

    public void SetTo(bool active)
    {
        OnGO.Active = active;
        OffGO?.Active = !active;
    }

    public void ButtonClick() => onClick?.Invoke(!State);
}
