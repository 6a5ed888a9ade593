using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow;

// What start-up does when the open level is one that the profile has not reached.
public abstract partial class GameFlow_Template
{
    /// <summary>Called before the history is brought into line with a session that is so many levels ahead of it.</summary>
    protected virtual void FixMatchProfileToSession(int levelsAhead)
    {
    }

    private void CheckDiscrepancy()
    {
        if (!CurrentSession.IsOpen)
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

    private void FixDiscrepancy_MatchProfile(int played, int next)
    {
        FixMatchProfileToSession(played - next);
        for (var id = next; id < played; id++)
        {
            var (position, tile, _) = PlaceOf(id);
            Profile.LevelHistory.Add(
                new LevelProfile(LevelSession_Template.PerfectScore, NO_DBREADER.GetLevelParameters(id), position, tile));
            Trace.Log($"GF: (FixDiscrepancy) Añadido nivel: {id}");
        }

        for (var id = next; id > played; id--)
        {
            Profile.LevelHistory.RemoveAll(game => game.Parameters.ID == id);
            Trace.Log($"GF: (FixDiscrepancy) Removiendo niveles: {id}");
        }
    }
}
