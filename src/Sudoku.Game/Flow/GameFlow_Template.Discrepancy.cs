using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow;

// What start-up does when an open game is one that the profile has not reached, as when the profile was lost and the
// game survived: the profile is brought up to the game, which holds more of what the player had.
public abstract partial class GameFlow_Template
{
    /// <summary>Called before the history is brought into line with a session that is so many levels ahead of it.</summary>
    protected virtual void FixMatchProfileToSession(int levelsAhead)
    {
    }

    private static void MatchBooksToSessions()
    {
        foreach (var flow in GameModeManager.Owners.OfType<IBookFlow>())
        {
            flow.MatchProfileToSession();
        }
    }

    private void CheckDiscrepancy()
    {
        // A game that has lost its board is dropped before the first screen, and what it says of its level is no more to
        // be trusted than its board: the profile is not brought up to it.
        if (!CurrentSession.IsOpen || !CurrentSession.IsSessionHealthy)
        {
            return;
        }

        var (played, next) = (CurrentSession.LevelID, Profile.GetNextLevel_ID(StraightNext: false));
        if (!IsOutOfReach(played, next))
        {
            return;
        }

        Trace.Log("GF: Se encontró discrepancia de Niveles entre Perfil y Session");
        switch (GB_FixProfileSessionDiscrepancy)
        {
            case FixProfileSessionDiscrepancy.KillSession:
                Trace.Log("GF: Matando Sessión (FixDiscrepancy)");
                SessionDiscard(Store: true);
                break;
            case FixProfileSessionDiscrepancy.MatchProfileToSession:
                FixDiscrepancy_MatchProfile(played, next);
                break;
        }
    }

    private bool IsOutOfReach(int played, int next)
    {
        var tile = CurrentSession.Tile;
        var selector = GB_UseLevelSelector ? UnlockLevelModeEnum.NextLevel : UnlockLevelModeEnum.NextLevelForced;
        return (GB_UseLevelsMenu ? GB_UnlockLevelMode : selector) switch
        {
            UnlockLevelModeEnum.NextLevelForced => played != next,
            UnlockLevelModeEnum.NextLevel => played > next,
            UnlockLevelModeEnum.AllLevels => !Profile.GetHistory_IsTileUnlocked(tile, Behaviour),
            UnlockLevelModeEnum.AfterFirst => !Profile.GetHistory_IsTileUnlocked(tile, Behaviour)
                || !Profile.GetHistory_IsLevelBeated(NO_DBREADER.GetLevelsAtTile(tile)?.DefaultIfEmpty().Min() ?? 0, Behaviour),
            _ => false,
        };
    }

    /// <summary>
    /// Brings the history up to the open level, as a lost profile beside a game that survived needs: each level before it
    /// that the history lacks as won is added as won. One that it holds as won already, as after a round of every level, is
    /// left as it is, or the player's history would count it twice.
    /// </summary>
    private void FixDiscrepancy_MatchProfile(int played, int next)
    {
        FixMatchProfileToSession(played - next);
        if (played > next)
        {
            Trace.Log("GF: (FixDiscrepancy) Hay menos niveles en Profile de los que deberian, añadiendo...");
        }
        else if (played < next)
        {
            Trace.Log("GF: (FixDiscrepancy) Hay mas niveles en Profile de los que deberian, removiendo...");
        }

        var added = 0;
        for (var id = next; id < played; id++)
        {
            if (Profile.GetHistory_IsLevelBeated(id, Behaviour))
            {
                continue;
            }

            var (position, tile, _) = PlaceOf(id);
            Profile.LevelHistory.Add(
                new LevelProfile(LevelSession_Template.PerfectScore, NO_DBREADER.GetLevelParameters(id), position, tile));
            Trace.Log($"GF: (FixDiscrepancy) Añadido nivel: {id}");
            added++;
        }

        if (added > 0)
        {
            Trace.LogWarning($"GF: The open level {played} is beyond the next level {next} of the profile, which is brought up "
                + $"to the game: {added} levels before it count as won");
        }

        for (var id = next; id > played; id--)
        {
            Profile.LevelHistory.RemoveAll(game => game.Parameters.ID == id);
            Trace.Log($"GF: (FixDiscrepancy) Removiendo niveles: {id}");
        }
    }
}
