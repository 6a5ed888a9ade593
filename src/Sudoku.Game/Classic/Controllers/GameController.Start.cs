/*
 * Brings a loaded scene to a playable board. Once the ad wait ends, StartMe builds the list of
 * checks and LaunchCheckList runs them in order; a check moves the list on by answering its
 * parameters, and one that does not answer stops it there. GameStart is the last item: it marks
 * the session as used, restores the cursor, starts the clock if needed and calls FinishStart. The
 * board takes moves when the start animation calls OpenBoard.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Menus.Tutorials;
using Sudoku.Game.Menus.WhatIsNew;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Services.Rating;
using static Sudoku.Game.Flow.Profiles.Profile;

namespace Sudoku.Game.Classic.Controllers;

// From the loaded scene to a board that takes moves.
public partial class GameController
{
    private const string FirstQuestionCheck = "Level1Choice";

    /// <summary>The values of "LEVEL_1_MODE". Any other asks, and gives a player who does not answer the normal puzzle.</summary>
    private enum FirstLevelMode
    {
        Normal = 0,
        Easy = 1,
        AskElseEasy = 3,
        UnaskedNormal = 4,
        UnaskedEasy = 5,
    }

    /// <summary>
    /// An unlisted number survives the cast without a name: 2, for example, reaches the default arm
    /// of the switch in Level1Choice and so asks.
    /// </summary>
    private static FirstLevelMode FirstLevel => (FirstLevelMode)RemoteConfigManager.LEVEL_1_MODE;

    /// <summary>Settles which puzzle the first level is. It counts as having happened when there was nothing to choose.</summary>
    public void Level1Choice(GCCheckParameters p)
    {
        Profile profile = Profile.instance;
        if (currentSession is not { NewSession: true, GameMode: GameModeEnum.Normal, Parameters.ID: 1 })
        {
            RepairSession();
            p.Answer(true);
            return;
        }

        // With a stored choice or on a replay nothing is asked; SetUpFirstLevel then goes by what
        // the profile already holds.
        bool due = profile.Level1Chosen == ProfileLevel1ChosenEnum.None && !currentSession.IsReplayLevel;
        if (due)
        {
            // Unknown here means that the question must be put. The two unasked modes store
            // Cancel, as if the player had closed the question, and leave the puzzle to
            // easyWithoutAnswer.
            profile.Level1Chosen = FirstLevel switch
            {
                FirstLevelMode.Normal => ProfileLevel1ChosenEnum.Normal,
                FirstLevelMode.Easy => ProfileLevel1ChosenEnum.Easy,
                FirstLevelMode.UnaskedNormal or FirstLevelMode.UnaskedEasy => ProfileLevel1ChosenEnum.Cancel,
                _ => ProfileLevel1ChosenEnum.Unknown,
            };
        }

        if (due && profile.Level1Chosen == ProfileLevel1ChosenEnum.Unknown)
        {
            // The list waits here, since p is answered later by TakeFirstAnswer.
            PopUp.ShowPopUp(PopUpPresets.Level1Choice, answer => TakeFirstAnswer(answer, p));
            return;
        }

        SetUpFirstLevel(easyWithoutAnswer: FirstLevel == FirstLevelMode.UnaskedEasy);
        p.Answer(!due);
    }

    /// <summary>Leaves for the lesson that suits the first answer, if there is one, and then never answers.</summary>
    public void Tutorial(GCCheckParameters p)
    {
        if (!TutorialRCSettings.DoBigTutorial())
        {
            p.Answer(false);
        }
    }

    protected virtual IEnumerable<Wait> _waitLoadingScreen()
    {
        yield return Wait.For(LoadingWait.ForAds());
        StartMe();
    }

    protected virtual void StartMe()
    {
        RefreshCounters();
        InitializeCheckList =
        [
            new(NewVersionManager.Alias, newVersionManager.CheckNewVersion),
            new("Rate", RateCheckManager.Check),
            new(FirstQuestionCheck, Level1Choice),
            new("Tutorial", Tutorial, delay: 0, FirstQuestionCheck),
            new("Game", GameStart),
        ];
        LaunchCheckList(false, -1);
    }

    /// <summary>
    /// Must not answer p: the list would move past its last item, and LaunchCheckList would then
    /// call GameStart a second time.
    /// </summary>
    protected override void GameStart(GCCheckParameters? p)
    {
        // Cleared before FinishStart, because both LevelFinished and OpenBoard refuse a session
        // that is still new.
        currentSession.NewSession = false;
        Checkpoint.Changed();
        ReleaseKeysSoon();
        AddAction = true;
        BannerSpace?.Active = !Profile.instance.IsNoAds;
        Profile.instance.NewProfile = false;
        (xCurrentPosition, yCurrentPosition) = (currentSession.xPosCursor, currentSession.yPosCursor);
        RefreshCounters();
        CheckCompletedNumbers();
        pausePanel?.OnPause += SetPauseTimerActive;

        // A return to the window may have opened the panel while a resumed game was still loading.
        SetPauseTimerActive(pausePanel is { MainPausePanel.Active: true });
        FinishStart();
        View?.PutPuzzleOnGrid();
    }

    protected virtual void FinishStart()
    {
        View?.PutAnimationStart(OpenBoard);
        // A resumed board may already be complete. It then wins here, and the banner that
        // LevelFinished hid stays down.
        CheckToWinLevel();
        if (!isLevelFinished && !Profile.instance.IsNoAds)
        {
            AdManager_Template.Banner_Show();
        }
    }

    private void OpenBoard()
    {
        // The animation can end after such a win, and setting GameStarted then would reopen a
        // finished board.
        if (currentSession.NewSession || isLevelFinished)
        {
            return;
        }

        GameStarted = true;
        View?.ActualizeHintStatus();
        View?.RedTheErrorsTotal();
        View?.InitializeUIManager();
    }

    private void TakeFirstAnswer(PopUpResponse answer, GCCheckParameters p)
    {
        Profile.instance.Level1Chosen = answer switch
        {
            PopUpResponse.Ok or PopUpResponse.Yes => ProfileLevel1ChosenEnum.Normal,
            PopUpResponse.No => ProfileLevel1ChosenEnum.Easy,
            PopUpResponse.ClickOutside => ProfileLevel1ChosenEnum.Cancel,
            _ => ProfileLevel1ChosenEnum.Unknown,
        };
        // Clicking outside stores Cancel, so mode 3 yields the easy puzzle and mode 2 the normal
        // one. A Yes or No makes this flag irrelevant.
        SetUpFirstLevel(easyWithoutAnswer: FirstLevel is FirstLevelMode.AskElseEasy or FirstLevelMode.UnaskedEasy);
        new GameEvents.GEvent_Game_Level1Choice { response = answer }.FireEvent();
        p.Answer(false);
    }

    private void SetUpFirstLevel(bool easyWithoutAnswer)
    {
        // The table of difficulties depends on the answer.
        DiffBlock.ResetDic();
        currentSession.Difficulty = DiffBlock.GetDiffBlock(1);
        ProfileLevel1ChosenEnum chosen = Profile.instance.Level1Chosen;
        if (chosen == ProfileLevel1ChosenEnum.Easy || (chosen == ProfileLevel1ChosenEnum.Cancel && easyWithoutAnswer))
        {
            currentSession.SetParameters(DBReader.GetLevel1EasyParameters());
        }

        // Runs for both puzzles, and after the swap, so that it works on the parameters that will
        // be played.
        currentSession.DigestParameters(GameModeEnum.Normal);
    }

    private void RepairSession()
    {
        if (currentSession.DigestedParameters)
        {
            return;
        }

        // Written before TryFixSession, which may change the session, so that the log can show the
        // broken state.
        string before = Json.Write(currentSession);
        switch (currentSession.TryFixSession())
        {
            case TryFixEnum.FixFailed:
                Trace.LogWarning($"Sesion rota. toma un JSONico: \n{before}");
                Trace.LogError("Sesion rota: Ver log justo antes de este");
                break;
            case TryFixEnum.SessionFixed:
                Trace.LogWarning("Sesion estuvo rota pero se recuperó. toma un JSONico:"
                    + $"\nOriginal: {before}\nFixed: {Json.Write(currentSession)}");
                Trace.LogError("Sesion arreglada: Ver log justo antes de este");
                break;
        }
    }
}
