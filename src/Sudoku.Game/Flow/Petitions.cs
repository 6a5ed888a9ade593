namespace Sudoku.Game.Flow;

/// <summary>
/// Every flow hears every petition of the boards, and answers only in its own mode. An answer that fails halfway has
/// done part of an end, or of a way out of the game: the game stays on disk as it was.
/// </summary>
public static class Petitions
{
    public static void Answer<T>(this ISessionOwner flow, Action<T> answer)
        where T : GEvent<T> => GEvent<T>.RegisterListener(petition =>
        {
            if (GameModeManager.GameMode != flow.SessionMode)
            {
                return;
            }

            try
            {
                answer(petition);
            }
            catch (Exception failure)
            {
                GameFlow_Template.KeepAfterFailedEnd(GameModeManager.GetFilePath(flow.SessionMode), failure);
                throw;
            }
        });
}
