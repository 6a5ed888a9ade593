namespace Sudoku.Game.Flow;

/// <summary>Every flow hears every petition of the boards, and answers only in its own mode.</summary>
public static class Petitions
{
    public static void Answer<T>(this ISessionOwner flow, Action<T> answer)
        where T : GEvent<T> => GEvent<T>.RegisterListener(petition =>
        {
            if (GameModeManager.GameMode == flow.SessionMode)
            {
                answer(petition);
            }
        });
}
