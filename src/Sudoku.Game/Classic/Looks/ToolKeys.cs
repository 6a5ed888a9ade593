using Sudoku.Game.Classic.Bar;
using Sudoku.Game.Menus.Settings;

namespace Sudoku.Game.Classic.Looks;

/// <summary>The keys of a play screen's tool bar, for <see cref="Make.ToolBar"/>.</summary>
public static class ToolKeys
{
    /// <summary>Leaves for the menu or the kiosk, and carries a dot while something new waits there.</summary>
    public static Node Home()
    {
        Node dot = Dot();
        homeTOButton home = new() { Notification = dot };
        return Key("Home", Art.Home, home.LoadMenu).Add(dot).With(home);
    }

    public static Node Restart(Action restart) => Key("Restart", Art.Restart, restart);

    public static Node Pause(Action pause) => Key("Pause", Art.Pause, pause);

    /// <summary>Opens the scene's settings pop-up.</summary>
    public static Node Settings() => SettingsPage.Key();

    public static Node Key(string name, Sprite icon, Action action) => Make.IconButton(name, icon).WhenClicked(action);

    /// <summary>The hidden dot at a key's shoulder.</summary>
    public static Node Dot() => Make.Dot("Notification").Sized(26).Moved(30, 30).Hidden();
}
