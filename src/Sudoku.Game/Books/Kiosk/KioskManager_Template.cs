using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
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
        FillBook(mode, holder, definition, book, amount == 0 ? definition.BookSize : amount);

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

    /// <summary>
    /// Makes the book in hand agree with a level that is being played, when the profile lost that level or lags behind
    /// its file: the level becomes the one being played, in a book of its own number made anew where the profile has
    /// another, and the levels before it in its book, which the player must have won to reach it, count as won. The
    /// game is kept, as it holds more of what the player had than the profile does. Tells whether anything changed.
    /// </summary>
    public static bool MatchBookToSession(GameModeEnum mode, LevelSession2 played)
    {
        // A level of a book that the profile has moved past is over for it: that game is older than the profile.
        if (GetProfileData(mode) is not { } holder || played.LevelID <= holder.CompletedLevels
            || i.GetKioskDefinition(mode) is not { DiffBlocks.Count: > 0 } definition)
        {
            return false;
        }

        var level = GetLevel(mode, played.LevelID);
        var isPlayed = level is not null && (level.BBDD_ID, level.SubGameSeed) == (played.BBDDId, played.SubGameSeed);
        var book = level?.BookID ?? ((played.LevelID - 1) / definition.BookSize) + 1;
        if (isPlayed && !holder.Levels.Exists(earlier => earlier.KioskID < played.LevelID && IsUnplayed(earlier)))
        {
            return false;
        }

        Trace.LogWarning($"Kiosk: The profile lacks the {mode} level {played.LevelID} as it is being played, so book {book} "
            + "is made up to the game, with the levels before it won");
        if (level is null)
        {
            holder.CompletedLevels = (book - 1) * definition.BookSize;
            holder.Levels.Clear();
            FillBook(mode, holder, definition, book, definition.BookSize);
        }

        if (!isPlayed)
        {
            var place = holder.Levels.FindIndex(other => other.KioskID == played.LevelID);
            holder.Levels[place] = new KioskLevel(
                played.LevelID, played.BBDDId, book, played.SubGameSeed, beated: 0, new KioskDiff(played.Difficulty));
        }

        foreach (var earlier in holder.Levels.Where(earlier => earlier.KioskID < played.LevelID && IsUnplayed(earlier)))
        {
            earlier.Beated = LevelSession_Template.PerfectScore;
        }

        return true;
    }

    /// <summary>Opens the mode's book, whatever it would cost, until it is completed.</summary>
    public static void FullyUnlockABook(GameModeEnum mode) => GetProfileData(mode)?.IsFullyUnlocked = true;

    public static void Log(string text) => Trace.Log($"Kiosk: {text}");

    /// <summary>Adds a book's levels, numbered on from the levels of the books before it.</summary>
    private static void FillBook(GameModeEnum mode, KioskDataHolder holder, KioskDefinition definition, int book, int size)
    {
        var grid = i.GetGameGridTypeForKiosk(mode);
        for (var place = 1; place <= size; place++)
        {
            var puzzle = BBDDProgManager.GetNextBBDDID(grid);
            var difficulty = new KioskDiff(definition.GetDiffBlock(place));
            var seed = SudokuUtils.RandomSeed();
            holder.Levels.Add(new KioskLevel(holder.CompletedLevels + place, puzzle, book, seed, beated: 0, difficulty));
        }
    }

    /// <summary>The number of the stored book; 0 before the first.</summary>
    private static int LastBookOf(KioskDataHolder holder) => holder.Levels.Select(level => level.BookID).DefaultIfEmpty().Max();
}
