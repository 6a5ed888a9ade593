/*
 * Brings stored profiles and sessions up to date, one version at a time. AdaptGame picks the
 * changes for the version it is given, and a version without a case, or whose condition fails,
 * changes nothing. Larger steps have their own methods, some of which start the quests or the
 * localization themselves because they need them during the migration. The steps work directly on
 * Profile and on the sessions of the game modes.
 */
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Menus.WhatIsNew;
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Progress.Stars;
using Sudoku.Game.Services.Consent;

namespace Sudoku.Game.Flow;

// What each version changed in the stored data.
public sealed partial class GameFlow
{
    /// <summary>The tag of a profile that has yet to be told about the puzzle books.</summary>
    public const string KioskNewWarningTag = "KioskNewWarning";

    private const int LevelsBeforeVersion45 = 650;

    protected override void AdaptGame(int version)
    {
        switch (version)
        {
            case 5 or 6 or 9:
                StartAfreshFromOldSession();
                break;
            case 7:
                // The pattern also matches null, so a session under way is dropped when its list
                // is missing or holds 60 values or fewer.
                if (!CurrentSession.NewSession && CurrentSession.SquareValuesList is not { Count: > 60 })
                {
                    StartAfreshFromOldSession();
                }

                Profile.NumberOfIntertitials = 0;
                break;
            case 8:
                Profile.AmountOfLevelsPlayed = Profile.GetNextLevel_ID(StraightNext: false) - 1;
                break;
            // Difficulty is worked out again from the level's number, which makes sense only for a
            // session that has begun and has its parameters.
            case 24 when CurrentSession is { NewSession: false, Parameters: not null }:
                CurrentSession.Difficulty = DiffBlock.GetDiffBlock(CurrentSession.LevelID);
                break;
            case 30:
                IntroduceQuestsAndBadges();
                break;
            case 38:
                Profile.UsedBadges = false;
                Profile.Settings.Help_ShowErrors = ShowsErrorsByDefault;
                break;
            case 43 when Profile.GDPRAnswer == GDPRAnswerEnum.AnswerNo && ZorvekAndroidUtils.isEuUser:
                Profile.GDPRAnswer = GDPRAnswerEnum.NoAnswer;
                break;
            case 45:
                IntroduceMoreLevels();
                break;
            case 48:
                ZorvekCMPManager.AdaptFromOld();
                break;
            case 49:
                // The sessions gained their mode in this version too; their flows set it as they load them.
                Profile.AmountOfRewardedsSeen = Profile.TotalRewardedSeen;
                break;
            case 56:
                Profile.AddTag(KioskNewWarningTag);
                FillInMissingDates();
                if (Profile.Infinitetry)
                {
                    Profile.IsNoAds = true;
                }

                break;
        }
    }

    private void StartAfreshFromOldSession()
    {
        // CurrentSession is read again after the discard, so what gets saved is the state that the
        // discard left.
        SessionDiscard(Store: true);
        CurrentSession.Save();
    }

    private void IntroduceQuestsAndBadges()
    {
        var quests = StartQuests();
        quests.RestartActiveQuests();
        // Localization has to be initialized before the end of this method asks whether the chosen
        // language is present.
        InitializeLocalization();
        Profile.SelectedTheme = Profile.DefaultTheme;
        StarManager.CalculateTotalStars();
        foreach (var type in (string[])[QuestTypes.Normal, QuestTypes.Calendar, QuestTypes.Custom, QuestTypes.Meta])
        {
            quests.ValidateAllConditions(type, GameModeEnum.Menu);
        }

        CalendarChallenge.CheckForCalendarBadges();
        NewVersionManager.ShowNewVersionPopUp();
        Profile.Level1Chosen = Profile.ProfileLevel1ChosenEnum.Easy;
        // Comes after the calendar check, so badges awarded there count too. The |= keeps a flag
        // that was already set.
        Profile.Badge_ForcedAutoArrange |= Profile.PlayerBadges.Count > 0;
        // A stored language that the game does not hold is replaced by the detected one, which
        // StoreLanguage writes to the profile.
        if (!Localization.IsLanguagePresent(Profile.Settings.ChosenLanguage))
        {
            Localization.LocSystemAutodetect(force: false, StoreLanguage);
        }
    }

    private void IntroduceMoreLevels()
    {
        // A player whose greatest beaten level is 650 or more is to be notified of the new levels;
        // 649 is not enough. A flag already set stays set.
        Profile.InGameMapNotification_NewLevels |=
            Profile.GetHistory_GreaterLevelEverBeated(LevelSession_Template.ScoreAfterContinue) >= LevelsBeforeVersion45;
        StartQuests().FixDeadConditions();
    }

    private QuestManager_Template StartQuests()
    {
        // Init has to come first: the instance returned below is taken to exist from then on.
        QuestInitializer.Init(Node);
        return QuestManager_Template.i!;
    }

    private void InitializeLocalization() => Localization.Initialize(
        Resources.Load<LocalizationPrefs>(Localization.prefsPathFromResources),
        Profile.Settings.ChosenLanguage, Profile.NewProfile, StoreLanguage);

    private void StoreLanguage(LanguageId language)
    {
        Profile.Settings.ChosenLanguage = language;
        Profile.Save();
    }

    /// <summary>
    /// A default date counts as missing, and dates already present are kept. Sessions get the
    /// present time: an open one for its start, a finished one for its end. Games in the history
    /// get the earliest known finish, so a filled-in start never falls after a finish that was
    /// known.
    /// </summary>
    private void FillInMissingDates()
    {
        foreach (var session in GameModeManager.Owners.Select(owner => owner.Session))
        {
            if (session.IsOpen)
            {
                Fill(ref session.LevelStarted, Clock.Now);
            }
            else if (session.FinishedSession)
            {
                Fill(ref session.LevelFinished, Clock.Now);
            }
        }

        // Taken before the loop starts filling dates. With finishes of none, 3 May and 1 May, the
        // first game gets 1 May. If no game has a date, this is the default value and the history
        // stays as it was.
        var earliest =
            Profile.LevelHistory.Select(game => game.LevelFinished).Where(date => date != default).DefaultIfEmpty().Min();
        foreach (var game in Profile.LevelHistory)
        {
            Fill(ref game.LevelStarted, earliest);
            Fill(ref game.LevelFinished, earliest);
        }

        static void Fill(ref DateTime date, DateTime value) => date = date == default ? value : date;
    }
}
