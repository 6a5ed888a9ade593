using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Services.Sharing;
using Sudoku.Game.UI;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>
/// The pop-up after a won or skipped level, on either board. Leaving it runs what the game flow decided for the level's end,
/// unless the player goes home.
/// </summary>
public sealed partial class NewPopUpWin : AdvancedPopUp
{
    private bool clickable;
    private bool noPost;
    private bool isCustomRecord;
    private NewWinPopUpTypeEnum winRewardsType;

    /// <summary>Raised after the exit animation. A listener hears one closing only.</summary>
    public event Action? OnClose;

    /// <summary>The reward shown under the result.</summary>
    public enum NewWinPopUpTypeEnum
    {
        None = 0,
        Quest = 1,
        Badge = 2,
        BookFinished = 3,
    }

    public required Template_Animation_UIPanel animator { get; init; }
    public required Animator MainAnimator { get; init; }
    public required Animator LightAnim1 { get; init; }
    public required Animator LightAnim2 { get; init; }
    public required Node TitleNormalObject { get; init; }
    public required Node TitleSkipObject { get; init; }
    public required LocalizationText TitleText { get; init; }
    public required Node GoToMenuGO { get; init; }
    public required Node ContinueButtonGO { get; init; }
    public required Node PlayAgainButtonGO { get; init; }
    public required Node AutoContinueGO { get; init; }
    public required Node ShareTargetRT { get; init; }
    public required ClassicResult Classic { get; init; }
    public required CustomResult Custom { get; init; }
    public required BookResult Book { get; init; }
    public required WinRewards Rewards { get; init; }

    public Node NormalGO => Classic.Node;
    public Node CustomGO => Custom.Node;
    public Node KioskGO => Book.Node;

    private static bool IsCustom => GameModeManager.GameMode == GameModeEnum.Custom;

    public Share.ShareOriginEnum ToShareOrigin(NewWinPopUpTypeEnum type) => type switch
    {
        NewWinPopUpTypeEnum.None when isCustomRecord => Share.ShareOriginEnum.Win_Record,
        NewWinPopUpTypeEnum.Quest => Share.ShareOriginEnum.Win_Challenge,
        NewWinPopUpTypeEnum.Badge => Share.ShareOriginEnum.Win_Badge,
        _ => Share.ShareOriginEnum.Win_Normal,
    };

    /// <summary>Goes on to the next level or, after a custom game, asks for the next one's difficulty.</summary>
    public void ContinueButton()
    {
        if (!clickable)
        {
            return;
        }

        clickable = false;
        SoundSystem.Play(Sounds.Click);
        if (IsCustom)
        {
            OfferAnotherGame();
            return;
        }

        ClosePopUp();
        Profile.instance.RateToShow++;
    }

    public void BackToMenu()
    {
        AutoContinueGO.Require<NewPopUpWin_AutoContinue>().timing = false;
        noPost = true;
        OnClose -= GoHome;
        OnClose += GoHome;
        SoundSystem.Play(Sounds.Click);
        ClosePopUp();
    }

    /// <summary>Shares a picture of the result. From then on the player continues by hand.</summary>
    public void ShareWin()
    {
        if (!clickable || Share.i is not { } share)
        {
            return;
        }

        SoundSystem.Play(Sounds.Click);
        ContinueButtonGO.Active = true;
        AutoContinueGO.Active = false;
        share.ShareArea(ShareTargetRT, Strings.ShareTextLevels, ToShareOrigin(winRewardsType));
    }

    public override void ClosePopUp()
    {
        CustomGamePanelManager.OnButtonClicked -= ClosePopUp;
        animator.StartExitAnimation(Closed);
    }

    public override void CloseFromBack()
    {
        if (ContinueButtonGO.Active && clickable)
        {
            SoundSystem.Play(Sounds.Click);
            ContinueButton();
        }
    }

    protected override void OnEnabled()
    {
        isV2 = GameModeManager.IsGamePlay2;
        clickable = noPost = false;
        ShowButtons();
        ShowResult();
        ShowReward();
        SoundSystem.Play(Sounds.Win);
        animator.StartEnterAnimation(() => clickable = true);
    }

    protected override void OnDisabled()
    {
        CustomGamePanelManager.OnButtonClicked -= ClosePopUp;
        CustomGamePanelManager.OnClose -= ChooserClosed;
        OnClose -= GoHome;
        Rewards.Hide();
    }

    private static void GoHome() => GameFlow_Template.i.BackToMenu();

    private static void Spin(Animator light, string state)
    {
        light.Speed = Dice.Range(0.75f, 1);
        light.Play(state, Dice.Range(0f, 1));
    }

    private void ShowButtons()
    {
        bool countsDown = RemoteConfigManager.WIN_POPUP_AUTO_CONTINUE > 0;
        GoToMenuGO.Active = true;
        PlayAgainButtonGO.Active = IsCustom;
        ContinueButtonGO.Active = !IsCustom && !countsDown;
        AutoContinueGO.Active = !IsCustom && countsDown;
    }

    private void ShowResult()
    {
        bool skipped = GameModeManager.GameMode == GameModeEnum.Normal && GameController.LevelFinished_Skipped;
        TitleNormalObject.Active = !skipped;
        TitleSkipObject.Active = skipped;
        TitleText.Show(GameModeManager.GameMode == GameModeEnum.Challenge ? Strings.ChallengeCompleted : Strings.LevelComplete);

        KioskGO.Active = isV2;
        CustomGO.Active = IsCustom;
        NormalGO.Active = !isV2 && !IsCustom;
        if (isV2)
        {
            Book.Show();
        }
        else
        {
            NewPopUpWin_animSounds.Stars = IsCustom ? Custom.Show() : Classic.Show(skipped);
            MainAnimator.SetTrigger(WinMotion.Stars);
        }

        Spin(LightAnim1, WinMotion.Spin1);
        Spin(LightAnim2, WinMotion.Spin2);
    }

    private void ShowReward()
    {
        Rewards.Hide();
        winRewardsType = NewWinPopUpTypeEnum.None;
        if (BookCompleted)
        {
            Rewards.ShowBook();
            Announce(NewWinPopUpTypeEnum.BookFinished, WinMotion.Book);
        }
        else if (LastFinishedQuest is { } quest)
        {
            Rewards.ShowQuest(quest);
            Announce(NewWinPopUpTypeEnum.Quest, WinMotion.Quest);
        }
        else if (LastBadgeWon is { } badge)
        {
            Rewards.ShowBadge(badge);
            Announce(NewWinPopUpTypeEnum.Badge, WinMotion.Badge);
        }

        isCustomRecord = IsCustom && LevelFinished_IsBestTime;
        if (isCustomRecord)
        {
            MainAnimator.SetBool(WinMotion.RecordTitle, winRewardsType == NewWinPopUpTypeEnum.None);
            MainAnimator.SetTrigger(WinMotion.Record);
        }
    }

    private void Announce(NewWinPopUpTypeEnum reward, string trigger)
    {
        winRewardsType = reward;
        MainAnimator.SetTrigger(trigger);
    }

    private void OfferAnotherGame()
    {
        // A chooser that was cancelled has left the listener behind.
        CustomGamePanelManager.OnButtonClicked -= ClosePopUp;
        CustomGamePanelManager.OnButtonClicked += ClosePopUp;
        PopUp_Template.ShowAdvancedPopUp(PopUp.CUSTOM_DIFF_POPUP);

        // Only now: opening the chooser empties this event.
        CustomGamePanelManager.OnClose += ChooserClosed;
    }

    private void ChooserClosed()
    {
        clickable = true;
        CustomGamePanelManager.OnClose -= ChooserClosed;
    }

    private void Closed()
    {
        // Every request to close is answered at the end of the one exit animation.
        if (!IsLive)
        {
            return;
        }

        if (!noPost)
        {
            CurrentBoard.Controller?.Post_LevelFinished();
        }

        OneShot.Fire(ref OnClose);
        Node.Active = false;
    }
}
