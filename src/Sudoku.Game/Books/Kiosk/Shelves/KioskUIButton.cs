/*
 * Shows one book mode on the shelf and starts it. OnEnabled checks the mode and calls ReUpdate,
 * which refreshes the counter and the cover and then lets SetPanels choose between the play button
 * and the ways to unlock. ShelfEntry wires those buttons to GoToGame, ViewRewarded and
 * PurchaseCurrencyButtonClicked. A video attempt claims the static rewardedClickedInstance, which
 * the panel's response, its closing or an error releases.
 */
using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Books.Kiosk.Covers;
using Sudoku.Game.Books.Kiosk.Info;
using Sudoku.Game.Books.Kiosk.Opening;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.UI.Images;
using Sudoku.Game.UI.Toasts;

namespace Sudoku.Game.Books.Kiosk.Shelves;

/// <summary>One book on the shelf: its cover, how far the player is, and the way in or what that costs.</summary>
public sealed class KioskUIButton : Component
{
    /// <summary>The entry whose video is under way. There is one at most.</summary>
    private static KioskUIButton? rewardedClickedInstance;

    private KioskUIBookVisuals? bookVisuals;

    public required GameModeEnum gameMode { get; init; }
    public required Node visualPanel { get; init; }
    public required Node playButton { get; init; }
    public required Node rewardedPP { get; init; }
    public required Node currencyPP { get; init; }
    public required RewardPanel rewardPanel { get; init; }
    public required Label curCostText { get; init; }
    public required Image curCostImg { get; init; }
    public Label? levelCounterText { get; init; }
    public Node? bottomPlaceHolder { get; init; }
    public Node? debugPanel { get; init; }

    public int currCost { get; private set; }
    public string currType { get; private set; } = "";

    /// <summary>
    /// An unlock reaches up to a book ID: with UnlockedUntill at 4, book 4 is open, and book 5 has
    /// its price again unless the mode is fully unlocked.
    /// </summary>
    public bool DrawFullyUnlocked => KioskManager_Template.GetFullyUnlockedStatus(gameMode) || Unlock.UnlockedUntill >= Book;

    private int Book => KioskManager_Template.GetCurrentOrNextBookID(gameMode);
    private KioskUnlockParams Unlock => KioskManager_Template.i.GetUnlock(gameMode);

    public KioskDefinition? GetDefinition() => KioskManager_Template.i.GetKioskDefinition(gameMode);

    public void ReUpdate()
    {
        SetLevelCounterText();
        // On the first call there are no visuals, so this is skipped and the next line spawns
        // them; later calls redraw here and spawn nothing. If spawning gives null, the next
        // ReUpdate tries again.
        bookVisuals?.DoVisuals(gameMode, Book, alwaysUnlocked: false);
        bookVisuals ??= KioskVisualsManager.SpawnVisualsAt(gameMode, Book, visualPanel, alwaysUnlocked: false);
        bookVisuals?.Node.Index = 0;
        SetPanels();
    }

    /// <summary>
    /// SetVisualsActive goes along so that the animation can switch this entry's cover. Without a
    /// running BookPassingAnimManager the press does nothing.
    /// </summary>
    public void GoToGame() => BookPassingAnimManager.i?.GotoKioskGame(gameMode, visualPanel, SetVisualsActive);

    public void SetVisualsActive(bool active) => bookVisuals?.Node.Active = active;

    public void ShowKioskInfo() => KioskInfoPopUp.OpenKioskInfoPanel(gameMode);

    /// <summary>Opens the book from the next visit on. The game has no purse, so nothing is charged.</summary>
    public void PurchaseCurrencyButtonClicked() => KioskManager_Template.FullyUnlockABook(gameMode);

    /// <summary>Opens the book for this visit only, in return for a video.</summary>
    public void ViewRewarded()
    {
        // A player without ads takes the same path as one who has watched the video, even when
        // offline.
        if (Profile.instance.IsNoAds)
        {
            RewardPanel_Response(0, wasRewarded: true);
        }
        else if (!DeviceContext.HasInternet)
        {
            Toast.ShowToast(Localization.Translate(Strings.NoInternet));
        }
        else if (rewardedClickedInstance is null)
        {
            // Claimed before the panel is started, so that an answer arriving during the call
            // releases the claim and is not overwritten by it. A press made while the claim is
            // held is ignored.
            rewardedClickedInstance = this;
            rewardPanel.Initialize(1, RewardPanel_Response, $"Kiosk_{gameMode}", currencySprite: null);
            rewardPanel.RewardButtonClicked();
        }
    }

    protected override void OnWake()
    {
        rewardPanel.OnClosedWithoutReward += GiveUpVideo;
        rewardPanel.OnVideoError += GiveUpVideo;
    }

    protected override void OnEnabled()
    {
        // The field is static and outlives the scene, so a claim left from an earlier visit would
        // otherwise block the videos.
        rewardedClickedInstance = null;
        if (!KioskManager.IsCompatibleWithKiosk(gameMode))
        {
            throw new InvalidOperationException($"Kiosk {gameMode} is incompatible. Fix it int he KioskUIButton");
        }

        ReUpdate();
        debugPanel?.Active = false;
    }

    private void SetLevelCounterText()
    {
        if (levelCounterText is null)
        {
            return;
        }

        levelCounterText.Node.Active = true;
        bottomPlaceHolder?.Active = false;
        // With 12 levels played of 50 this shows "13 / 50". Without book data, or with a MaxLevel
        // of 0, it shows level 1 of the defined size, or of the default size if there is no
        // definition.
        levelCounterText.Text = KioskManager_Template.GetBookData(gameMode, Book) is { MaxLevel: > 0 } book
            ? $"{book.LevelsPlayed + 1} / {book.MaxLevel}"
            : $"1 / {GetDefinition()?.BookSize ?? KioskManager.BookSize_Default}";
    }

    private void SetPanels()
    {
        // The type is read as flags, so the video and the price can be offered together; play
        // shows only when neither is.
        var costs = DrawFullyUnlocked ? KioskUnlockType.Unlocked : Unlock.Type;
        rewardedPP.Active = costs.HasFlag(KioskUnlockType.Rewarded);
        currencyPP.Active = costs.HasFlag(KioskUnlockType.Currency);
        playButton.Active = !rewardedPP.Active && !currencyPP.Active;
        if (currencyPP.Active)
        {
            SetCurrency();
        }
    }

    private void SetCurrency()
    {
        (currCost, currType) = (Unlock.CurrencyCost, Unlock.CurrencyAlias);
        curCostText.Text = $"{currCost}";
        curCostImg.Sprite = ImageDictionary.GetImage(currType);
        // Without a sprite for the currency the picture is hidden and the price stands alone.
        curCostImg.Node.Active = curCostImg.Sprite is not null;
    }

    /// <summary>
    /// The amount plays no part: the path without ads passes 0 and still opens the book.
    /// </summary>
    private void RewardPanel_Response(int amount, bool wasRewarded)
    {
        rewardedClickedInstance = null;
        if (wasRewarded)
        {
            GoToGame();
        }
    }

    /// <summary>Frees the other entries, and sees to it that a video watched for one of them does not open this book.</summary>
    private void GiveUpVideo()
    {
        rewardedClickedInstance = null;
        rewardPanel.Withdraw();
    }
}
