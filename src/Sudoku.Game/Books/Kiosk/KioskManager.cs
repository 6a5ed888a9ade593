using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>This game's kiosk: its five kinds of book, and the way into them.</summary>
public sealed class KioskManager : KioskManager_Template
{
    public const int BookSize_Default = KioskDefinition.BookSize_Default;
    public const string CurrencyUnlock_DefaultCurrencyAlias = KioskUnlockParams.CurrencyUnlock_DefaultCurrencyAlias;
    public const int CurrencyUnlock_DefaultCost = KioskUnlockParams.CurrencyUnlock_DefaultCost;
    public const int RewardedUnlock_DefaultAmountOfRewardeds = KioskUnlockParams.RewardedUnlock_DefaultAmountOfRewardeds;

    /// <summary>The book modes, in the order in which they stand on the shelves.</summary>
    public static IReadOnlyList<GameModeEnum> Modes { get; } = [.. Enum.GetValues<GameModeEnum>().Where(IsCompatibleWithKiosk)];

    public static KioskRCData RCData => RemoteConfigManager.Kiosk;

    public static KioskUnlockParams UnlockParams_Default => new()
    {
        type = KioskUnlockType.Rewarded,
        currencyAlias = CurrencyUnlock_DefaultCurrencyAlias,
        currencyCost = CurrencyUnlock_DefaultCost,
        amountOfRewardeds = RewardedUnlock_DefaultAmountOfRewardeds,
    };

    public static bool IsCompatibleWithKiosk(GameModeEnum mode) => GameModeManager.GetIsKiosk(mode);

    /// <summary>Starts or resumes the mode's next level, making a new book first if need be. False when there is none.</summary>
    public static bool GoToGame(GameModeEnum mode, Action? callback = null, bool loadScene = true)
    {
        if (!AreMorePlayableLevels(mode) && GenerateLevels(mode) is not null)
        {
            Profile.Save();
        }

        return GameModeManager.OwnerOf(mode) is IBookFlow flow && flow.GoToGame(GameFlow_Template.NextLevel, callback, loadScene);
    }

    /// <summary>The key of a book mode's title; empty for any other mode.</summary>
    public static string GetKioskTypeKey(GameModeEnum mode) => mode switch
    {
        GameModeEnum.Kiosk_Jigsaw => Strings.Jigsaw,
        GameModeEnum.Kiosk_Express => Strings.Express,
        GameModeEnum.Kiosk_Skyscrappers => Strings.Skyscrapper,
        GameModeEnum.Kiosk_Diamond => Strings.Diamond,
        GameModeEnum.Kiosk_Killer => Strings.Killer,
        _ => "",
    };

    public static string GetKioskTypeText(GameModeEnum mode) =>
        IsCompatibleWithKiosk(mode) ? Localization.Translate(GetKioskTypeKey(mode)) : "";

    public override KioskDefinition? GetKioskDefinition(GameModeEnum mode) => mode switch
    {
        GameModeEnum.Kiosk_Jigsaw => RCData.JigsawKiosk,
        GameModeEnum.Kiosk_Express => RCData.ExpressKiosk,
        GameModeEnum.Kiosk_Skyscrappers => RCData.SkyscrappersKiosk,
        GameModeEnum.Kiosk_Diamond => RCData.DiamondKiosk,
        GameModeEnum.Kiosk_Killer => RCData.KillerKiosk,
        _ => null,
    };

    public override GameGridTypeEnum GetGameGridTypeForKiosk(GameModeEnum mode) => GameModeManager.GetGameGridType(mode);
}
