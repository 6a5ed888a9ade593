/*
 * Answers the board's petitions to discard, restart, skip, leave or finish a classic level.
 * Initialize registers the handlers, and each works on the shared CurrentSession and Profile. A
 * finished game goes through AfterGamePetition, which marks the session, lets PlayerWon or
 * PlayerLost store it and passes the action they return back to the board. Storing replaces
 * CurrentSession, so whatever is needed from the old one must be read first.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow;

// The classic flow's answers to what the board asks for.
public abstract partial class GameFlow_Template
{
    /// <summary>Only the newest level can be skipped, and only where remote configuration allows it.</summary>
    public bool CanSkipLevelSession() => RemoteConfigManager.CAN_SKIP_LEVEL > 0
        && GameModeManager.GameMode == GameModeEnum.Normal
        && Profile.GetHistory_GreaterLevel() + 1 == CurrentSession.LevelID;

    private void RegisterLevelPetitions()
    {
        this.Answer<GEvent_GC_SessionDiscardPetition>(SessionDiscardPetition);
        this.Answer<GEvent_GC_AfterGamePetition>(AfterGamePetition);
        this.Answer<GEvent_GC_GoingBackToMenuPetition>(GoingBackToMenuPetition);
        this.Answer<GEvent_GC_RestartPetition>(RestartPetition);
        this.Answer<GEvent_GC_SkipLevelPetition>(SkipPetition);
    }

    private void SessionDiscardPetition(GEvent_GC_SessionDiscardPetition petition) => SessionDiscard(petition.Store);

    private void RestartPetition(GEvent_GC_RestartPetition petition)
    {
        if (IsSceneControlReady)
        {
            // The id is read first because SessionDiscard puts a fresh session in place of this
            // one.
            var level = CurrentSession.LevelID;
            SessionDiscard(Store: true);
            GoToGame(level);
        }
    }

    private void GoingBackToMenuPetition(GEvent_GC_GoingBackToMenuPetition petition)
    {
        if (KeepsOpenSessions)
        {
            Trace.Log("GF: La Sesion NO se descarta al volver al Menu!");
        }
        else if (!MergesLostGames)
        {
            // The game is unfinished here, so StoreSession records it only if
            // GB_SaveAbortedLevelsOnHistory is on.
            SessionDiscard(Store: true);
            Trace.Log("GF: Sesion descartada");
        }

        if (GB_UseLevelsMenu && petition.BackToLevelMenu)
        {
            BackToLevelsMenu();
        }
        else
        {
            BackToMenu();
        }
    }

    private void SkipPetition(GEvent_GC_SkipLevelPetition petition)
    {
        // Kept in a variable because the steps below change the history and the session that the
        // answer depends on.
        var isAllowed = CanSkipLevelSession();
        if (isAllowed)
        {
            // The board receives an action, not a level: NextLevel is resolved when the action
            // runs, which has to be after the skip has been recorded and the session replaced.
            petition.DoAfterSkipLevel?.Invoke(() => GoToGame(NextLevel));
            CurrentSession.LevelFinished = Clock.Now;
            // Beated 0 with LevelAborted false gives the record the form of a lost attempt, so a
            // later win at this level makes StoreSession remove it. The record is added by hand,
            // hence Store: false below.
            Profile.LevelHistory.Add(new LevelProfile(CurrentSession) { Beated = 0, LevelAborted = false, isStat = false });
            SessionDiscard(Store: false);
        }

        petition.IsPetitionValidAction?.Invoke(isAllowed);
    }

    private void AfterGamePetition(GEvent_GC_AfterGamePetition petition)
    {
        // A session that never started has no result to store, and the board gets no follow-up.
        if (CurrentSession.NewSession)
        {
            return;
        }

        // Must be set before anything is stored: StoreSession clears earlier lost attempts only
        // for a finished session, and records an unfinished one only if the settings ask for it.
        CurrentSession.FinishedSession = true;
        if (petition.LastLevelOnTile)
        {
            var nextTile = PlaceOf(petition.LevelID).Tile + 1;
            // If there were 20 tiles, the last level of tile 19 would set 20, while that of tile
            // 20 would give 21, beyond the end, and set -1.
            Profile.UnlockTileAnimation = nextTile > NO_DBREADER.GetMaxTile() ? -1 : nextTile;
        }

        // The session has been dealt with even when the result is null; the board is just not
        // given an action.
        if ((petition.PlayerWon ? PlayerWon(petition) : PlayerLost(petition)) is { } followUp)
        {
            petition.DoAfterPostLevelFinished?.Invoke(followUp);
        }
    }

    /// <summary>Stores a won level and gives the action that leads on from it.</summary>
    private Action? PlayerWon(GEvent_GC_AfterGamePetition petition)
    {
        Trace.Log("GF: Player Won..");
        FinishSession(discardOldSession: false);
        if (!GB_UseLevelsMenu)
        {
            return GB_WinGameBehaviour switch
            {
                WinGameBehaviourEnum.ContinueToNextLevel => PlayerWon_NoLevelsMenu_GoToNextLevel(petition),
                WinGameBehaviourEnum.BackToMenuAfterLevel => PlayerWon_NoLevelsMenu_BackToMenu(petition),
                _ => null,
            };
        }

        // The order of the cases matters. Pending new levels win over a replay and are used up by
        // the first win, then replays and completed tiles go back to the menu, and what remains
        // moves on to the next level.
        switch (GB_WinGameBehaviourMenuLevels)
        {
            case WinGameBehaviourMenuLevelsEnum.ContinueToNextLevel when Profile.InGameMapNotification_NewLevels:
                Profile.InGameMapNotification_NewLevels = false;
                return PlayerWon_LevelsMenu_GoToNextLevel(petition, ForceGoToLastLevel: true);
            case WinGameBehaviourMenuLevelsEnum.ContinueToNextLevel when petition.IsReplay:
            case WinGameBehaviourMenuLevelsEnum.ContinueUntilTileCompleted when petition.LastLevelOnTile:
            case WinGameBehaviourMenuLevelsEnum.BackToMenuAfterLevel:
                return PlayerWon_LevelsMenu_BackToMenu(petition);
            case WinGameBehaviourMenuLevelsEnum.ContinueToNextLevel or WinGameBehaviourMenuLevelsEnum.ContinueUntilTileCompleted:
                return PlayerWon_LevelsMenu_GoToNextLevel(petition, ForceGoToLastLevel: false);
            default:
                return null;
        }
    }

    /// <summary>Ends a lost level and gives the action that leads on from it.</summary>
    private Action? PlayerLost(GEvent_GC_AfterGamePetition petition)
    {
        Trace.Log("GF: Player Lost...");
        // A loss that is not merged is discarded with a record and without the finish notices of
        // FinishSession. When losses are merged and GB_AutoLevelFinished is on, nothing is stored
        // here and the finished session stays current.
        if (!MergesLostGames)
        {
            SessionDiscard(Store: true);
        }
        else if (!GB_AutoLevelFinished)
        {
            FinishSession(discardOldSession: false);
        }

        return GB_LoseGameBehaviour switch
        {
            LoseGameBehaviourEnum.BackToMenu when GB_UseLevelsMenu => PlayerLost_LevelsMenu_BackToMenu(petition),
            LoseGameBehaviourEnum.BackToMenu => PlayerLost_NoLevelsMenu_BackToMenu(petition),
            LoseGameBehaviourEnum.RestartLevel when GB_UseLevelsMenu => PlayerLost_LevelsMenu_RestartLevel(petition),
            LoseGameBehaviourEnum.RestartLevel => PlayerLost_NoLevelsMenu_RestartLevel(petition),
            _ => null,
        };
    }
}
