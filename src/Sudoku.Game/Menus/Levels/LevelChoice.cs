using Sudoku.Game.Flow;

namespace Sudoku.Game.Menus.Levels;

/// <summary>How the list and the map start a level while another may be in progress.</summary>
internal static class LevelChoice
{
    private static GameFlow Flow => GameFlow_Template.i;

    /// <summary>Goes ahead at once, unless that would give up the game of another level: then the player is asked.</summary>
    /// <remarks>A failure of <paramref name="start"/> goes on to the guarded call that runs this, as any other would.</remarks>
    public static void Confirm(int level, Action start)
    {
        if (GivesUpAnotherLevel(level))
        {
            PopUp_Template.ShowPopUp(PopUpPresets.Sure, answer =>
            {
                if (answer == PopUpResponse.Yes)
                {
                    start();
                }
            });
        }
        else
        {
            start();
        }
    }

    /// <param name="storeDropped">Whether the game of another level goes into the history as it is dropped.</param>
    public static void Start(int level, bool storeDropped)
    {
        // A game must not be given up for a scene change that will be refused.
        if (!Flow.IsSceneControlReady)
        {
            return;
        }

        if (!Flow.CurrentSession.NewSession && Flow.CurrentSession.Parameters?.ID != level)
        {
            Flow.SessionDiscard(storeDropped);
        }

        Flow.GoToGame(level);
    }

    private static bool GivesUpAnotherLevel(int level)
    {
        try
        {
            return Flow.CurrentSession is { NewSession: false, Parameters: { } running } && running.ID != level;
        }
        catch (Exception error)
        {
            // It is no longer known what would be lost, so the player decides.
            Log.Exception(error);
            return true;
        }
    }
}
