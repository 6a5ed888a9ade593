namespace Sudoku.Game.Books.Kiosk;

/// <summary>What a book beyond the free ones costs. A cost that is left out takes its default when it is first read.</summary>
public sealed class KioskUnlockParams
{
    public const string CurrencyUnlock_DefaultCurrencyAlias = "Money";
    public const int CurrencyUnlock_DefaultCost = 50;
    public const int RewardedUnlock_DefaultAmountOfRewardeds = 1;

    public KioskUnlockType type;
    public int unlockedUntill;
    public string currencyAlias = "";
    public int currencyCost;
    public int amountOfRewardeds;

    public KioskUnlockType Type => type;

    /// <summary>The last book that is free.</summary>
    public int UnlockedUntill => unlockedUntill;

    public string CurrencyAlias =>
        string.IsNullOrEmpty(currencyAlias) ? currencyAlias = CurrencyUnlock_DefaultCurrencyAlias : currencyAlias;

    public int CurrencyCost => currencyCost == 0 ? currencyCost = CurrencyUnlock_DefaultCost : currencyCost;

    public int AmountOfRewardeds =>
        amountOfRewardeds == 0 ? amountOfRewardeds = RewardedUnlock_DefaultAmountOfRewardeds : amountOfRewardeds;
}

/// <summary>Test it by its flags: remote values hold other bits too, which mean nothing.</summary>
[Flags]
public enum KioskUnlockType
{
    Unlocked = 0,
    Rewarded = 1,
    Currency = 4,
}
