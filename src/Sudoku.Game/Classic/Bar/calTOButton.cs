using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow.Daily;

namespace Sudoku.Game.Classic.Bar;

/// <summary>The key that leads to the daily challenges.</summary>
public sealed class calTOButton : LeavingKey
{
    /// <summary>From a challenge to the calendar.</summary>
    public void LoadLevelsMenu()
    {
        if (GameController.SceneFullyInitialized)
        {
            Leave(GameFlow_Challenge.i.ChallengeButtonClicked);
        }
    }

    /// <summary>From the menu to the challenge that is due, or to the calendar once today's is won.</summary>
    public void LoadChallenges_Menu() => RunAfter(Wait.Seconds(Delay), GameFlow_Challenge.i.ChallengeButton_Menu_Clicked);
}
