using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.Puzzles.Database;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Books.Kiosk;

/// <summary>Makes the books and records their results. They live in the profile, which nothing here saves.</summary>
public abstract partial class KioskManager_Template
{
    public static KioskManager i { get; } = new();

    public static Profile Profile => GameFlow_Template.i.Profile;
    public static KioskProfile kioskProfile => Profile.KioskProfile;

    /// <summary>The mode's remote settings; null for a mode without books.</summary>
    public abstract KioskDefinition? GetKioskDefinition(GameModeEnum mode);

    public abstract GameGridTypeEnum GetGameGridTypeForKiosk(GameModeEnum mode);

    public static KioskDataHolder? GetProfileData(GameModeEnum mode) => kioskProfile.GetHolder(mode);

    /// <summary>Replaces the book in hand by the next one, of the configured size unless an amount is given.</summary>
    /// <returns>The new levels; null, with nothing changed, when the mode cannot have any.</returns>
    public static List<KioskLevel>? GenerateLevels(GameModeEnum mode, int amount = 0)
    {
        Log($"Generating Levels for {mode}");
        if (i.GetKioskDefinition(mode) is not { DiffBlocks.Count: > 0 } definition)
        {
            Trace.LogError($"Kiosk: Generate Levels was called for {mode} but no RC data was found");
            return null;
        }

        if (GetProfileData(mode) is not { } holder)
        {
            Trace.LogError("Kiosk: Generate Levels was called but failed due to lack of holder data. See error above.");
            return null;
        }

        var book = LastBookOf(holder) + 1;
        holder.CompletedLevels += holder.Levels.Count;
        holder.Levels.Clear();
        Log($"Current Kiosk {mode} start ID: {holder.CompletedLevels}");

        var grid = i.GetGameGridTypeForKiosk(mode);
        for (var place = 1; place <= (amount == 0 ? definition.BookSize : amount); place++)
        {
            var puzzle = BBDDProgManager.GetNextBBDDID(grid);
            var difficulty = new KioskDiff(definition.GetDiffBlock(place));
            var seed = SudokuUtils.RandomSeed();
            holder.Levels.Add(new KioskLevel(holder.CompletedLevels + place, puzzle, book, seed, beated: 0, difficulty));
        }

        List<KioskLevel> levels = [.. holder.Levels];
        Log($"Generation Successfull\n{mode} now has {levels.Count} more levels ready to play in the book {book}");
        new GEvent_Kiosk_NewLevelsAdded { Mode = mode, Levels = levels }.FireEvent();
        return levels;
    }

    /// <inheritdoc cref="GenerateLevels"/>
    public static void GenerateNewLevels(GameModeEnum mode, int amount = 0) => GenerateLevels(mode, amount);

    public static void SetLevelResults(GameModeEnum mode, LevelSession2 session) =>
        SetLevelResults(mode, session.LevelID, session.Beated);

    /// <summary>Keeps the better of a level's results. The last one of a book earns the book's badge.</summary>
    public static void SetLevelResults(GameModeEnum mode, int kioskID, float beated)
    {
        if (GetLevel(mode, kioskID) is not { } level)
        {
            return;
        }

        var isRecord = beated > level.Beated;
        Log($"Level Result for {mode} id {kioskID} recieved!\n" + (isRecord
            ? $"Beated is now {beated} was {level.Beated}"
            : $"Beated not update because was infeior {beated} vs {level.Beated}"));
        level.Beated = Math.Max(level.Beated, beated);

        var completed = !AreMorePlayableLevels(mode);
        new GEvent_Kiosk_LevelFinished
        {
            Mode = mode,
            KioskLevel = level,
            Record = isRecord,
            Beated = beated,
            IsBookCompleted = completed,
        }.FireEvent();

        if (completed)
        {
            new GEvent_Kiosk_BookCompleted { Mode = mode, BookID = level.BookID }.FireEvent();
            GetProfileData(mode)?.IsFullyUnlocked = false;
            BadgeManager.AddBadgeToPlayer(GetBookData(mode, level.BookID)!);
        }
    }

    /// <summary>Opens the mode's book, whatever it would cost, until it is completed.</summary>
    public static void FullyUnlockABook(GameModeEnum mode) => GetProfileData(mode)?.IsFullyUnlocked = true;

    public static void Log(string text) => Trace.Log($"Kiosk: {text}");

    /// <summary>The number of the stored book; 0 before the first.</summary>
    private static int LastBookOf(KioskDataHolder holder) => holder.Levels.Select(level => level.BookID).DefaultIfEmpty().Max();
}
