using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk;

// What the flows and the screens ask about the books. For a mode without books the answer is null, 0, -1 or Error.
public abstract partial class KioskManager_Template
{
    private const int NoBook = -1;

    public enum BookUIState { DoesNotExist, Locked, InProgress, Completed, CompletedAndDeleted, Error }

    public static int GamesPlayedInKiosk => kioskProfile.GamesPlayed;

    /// <summary>A level of the book in hand, by its running number.</summary>
    public static KioskLevel? GetLevel(GameModeEnum mode, int kioskID) =>
        GetProfileData(mode)?.Levels.Find(level => level.KioskID == kioskID);

    public static KioskLevel? GetNextPlayableLevel(GameModeEnum mode) =>
        GetProfileData(mode)?.Levels.Where(IsUnplayed).MinBy(level => level.KioskID);

    public static bool AreMorePlayableLevels(GameModeEnum mode) => GetNextPlayableLevel(mode) is not null;

    public static bool GetFullyUnlockedStatus(GameModeEnum mode) => GetProfileData(mode) is { IsFullyUnlocked: true };

    /// <summary>The book in hand, even if it is completed; 1 before the first.</summary>
    public static int GetCurrentBookID(GameModeEnum mode) =>
        GetProfileData(mode) is { } holder ? Math.Max(LastBookOf(holder), 1) : NoBook;

    /// <summary>The book that the next level comes from, whether it has been made yet or not.</summary>
    public static int GetCurrentOrNextBookID(GameModeEnum mode) =>
        GetProfileData(mode) is { } holder ? LastBookOf(holder) + (holder.Levels.Exists(IsUnplayed) ? 0 : 1) : NoBook;

    public static int GetAmountOfBooksCompleted(GameModeEnum mode) => Math.Max(GetCurrentOrNextBookID(mode) - 1, 0);

    public static int GetAmountOfLevelsCompleted(GameModeEnum mode) =>
        GetProfileData(mode) is { } holder ? holder.CompletedLevels + holder.Levels.Count(level => !IsUnplayed(level)) : 0;

    public static BookUIState GetBookUIStatus(GameModeEnum mode, int bookId)
    {
        if (GetProfileData(mode) is not { } holder)
        {
            return BookUIState.Error;
        }

        if (LevelsOf(holder, bookId) is { } levels)
        {
            return levels.Exists(IsUnplayed) ? BookUIState.InProgress : BookUIState.Completed;
        }

        if (holder.Levels.MinBy(level => level.KioskID) is { KioskID: > 0 } first && bookId < first.BookID)
        {
            return BookUIState.CompletedAndDeleted;
        }

        var comesNext = LevelsOf(holder, bookId - 1) is { } previous
            ? !previous.Exists(IsUnplayed)
            : bookId == 1 && holder.CompletedLevels == 0;
        if (!comesNext)
        {
            return BookUIState.DoesNotExist;
        }

        var unlock = i.GetUnlock(mode);
        var opens = holder.IsFullyUnlocked || bookId <= unlock.UnlockedUntill || unlock.Type.HasFlag(KioskUnlockType.Rewarded);
        return opens ? BookUIState.InProgress : BookUIState.Locked;
    }

    /// <summary>The book in hand.</summary>
    public static KioskBookData? GetBookData(GameModeEnum mode) =>
        GetCurrentBookID(mode) is var bookId and not NoBook ? GetBookData(mode, bookId) : null;

    public static KioskBookData? GetBookData(GameModeEnum mode, int bookId) => GetProfileData(mode) is { } holder
        ? new KioskBookData(bookId, LevelsOf(holder, bookId), GetBookUIStatus(mode, bookId), mode)
        : null;

    /// <summary>What the mode's later books cost. Settings that are left out ask for nothing.</summary>
    public KioskUnlockParams GetUnlock(GameModeEnum mode) => GetKioskDefinition(mode)?.Unlock ?? new KioskUnlockParams();

    private static bool IsUnplayed(KioskLevel level) => level.Beated <= 0;

    private static List<KioskLevel>? LevelsOf(KioskDataHolder holder, int bookId) =>
        holder.Levels.FindAll(level => level.BookID == bookId) is { Count: > 0 } levels ? levels : null;
}
