using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Classic.Bar;

/// <summary>The key that leads from a level to the list of levels. Its dot announces new ones.</summary>
public sealed class mapTOButton : LeavingKey
{
    public static bool MapNotification
    {
        get => Profile.instance.InGameMapNotification_NewLevels;
        set => Profile.instance.InGameMapNotification_NewLevels = value;
    }

    public Node? notification { get; init; }

    public void LoadLevelsMenu()
    {
        if (GameController.SceneFullyInitialized)
        {
            MapNotification = false;
            check();
            Leave(GameFlow_Template.i.BackToLevelsMenu);
        }
    }

    protected override void OnEnabled() => check();

    private void check() => notification?.Active = MapNotification;
}
