using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Classic.Dialogs;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Classic.Controllers;

/// <summary>Why an error is not followed by the offer to remove it. The log shows the numbers.</summary>
public enum OfferRefusal
{
    None = 0,
    NotInThisMode = 1,
    NoGameWonYet = 2,
    Offline = 3,
    NoVideo = 5,
    NotTheFirstError = 6,
    Avoided = 7,
    SwitchedOff = 8,
    LastLife = 9,
    OffersUsedUp = 10,
}

/// <summary>Decides whether a new error is followed by the offer to remove it for a video.</summary>
public static class DeleteErrorOffer
{
    /// <param name="errors">The errors counted before this one.</param>
    /// <param name="offers">The offers that this game has shown.</param>
    public static OfferRefusal Judge(int errors, int lives, int offers, bool avoid) => true switch
    {
        _ when !GameModeManager.HasDeleteErrorPopUp => OfferRefusal.NotInThisMode,
        _ when Profile.TotalLevelID() < GameController.DELETE_ERROR_LEVEL => OfferRefusal.NoGameWonYet,
        _ when !DeviceContext.HasInternet => OfferRefusal.Offline,
        _ when !SmartRewardedVideo.isLoaded => OfferRefusal.NoVideo,
        _ when avoid => OfferRefusal.Avoided,
        _ => ByAllowance(RemoteConfigManager.DELETE_ERROR_POPUP, errors, lives, offers),
    };

    /// <param name="allowance">Offers for each game. At 0 one is made whenever no error stands; below that, never.</param>
    public static OfferRefusal ByAllowance(int allowance, int errors, int lives, int offers) => allowance switch
    {
        < 0 => OfferRefusal.SwitchedOff,
        0 => errors == 0 ? OfferRefusal.None : OfferRefusal.NotTheFirstError,
        _ when lives > 0 && errors + 1 >= lives => OfferRefusal.LastLife,
        _ => offers >= allowance ? OfferRefusal.OffersUsedUp : OfferRefusal.None,
    };

    /// <summary>Opens the offer, unless one is up. After one that is leaving, <paramref name="owner"/> waits its turn.</summary>
    public static void Show(Component owner, Action opening)
    {
        switch (PopUpDeleteError.phase)
        {
            case PopUpDeleteError.Delete_Error_Phase_enum.hidden:
                Open();
                break;
            case PopUpDeleteError.Delete_Error_Phase_enum.appear:
            case PopUpDeleteError.Delete_Error_Phase_enum.waiting when PopUpDeleteError.TryToExtendPopUp():
                break;
            default:
                owner.RunAfter(Wait.Until(() => PopUpDeleteError.instance is null), Open);
                break;
        }

        void Open()
        {
            opening();
            PopUp.ShowAdvancedPopUp(PopUp.DELETEERROR_POPUP);
        }
    }
}
