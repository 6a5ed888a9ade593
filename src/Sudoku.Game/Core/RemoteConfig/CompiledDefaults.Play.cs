/*
 * Supplies the JSON for levels, custom games, kiosk books and quests. Progression and Book each
 * pass Blocks a function from level number to lives, revealed and hints, and Blocks calls it for
 * levels 1 and up and joins the results into an array. The properties build their text anew on
 * every read. Values are inserted without escaping, so they must already be valid inside JSON.
 */
namespace Sudoku.Game.Core.RemoteConfig;

// Difficulty and quests. The long tables are written out from their few varying columns.
internal static partial class CompiledDefaults
{
    public const string Challenge = """{"level":-1,"lives":5,"revealed":10,"hint":1}""";

    /// <summary>
    /// The four difficulties differ only in revealed, which falls from 15 through 10 and 5 to 0.
    /// </summary>
    public const string CustomGame = """
        {
          "extremeMode": true,
          "starsInCustom": false,
          "amountOfStarsPerDiff": [1, 2, 3, 3],
          "easy": {"level":-1,"lives":3,"revealed":15,"hint":1},
          "medium": {"level":-1,"lives":3,"revealed":10,"hint":1},
          "hard": {"level":-1,"lives":3,"revealed":5,"hint":1},
          "extreme": {"level":-1,"lives":3,"revealed":0,"hint":1}
        }
        """;

    /// <summary>
    /// Four rows of 25 numbers make 100 levels, and the array's length sets the number of levels.
    /// Position matters: the second row starts at level 26, so inserting a number shifts all later
    /// levels.
    /// </summary>
    public static string ProgressionYes => Progression(revealed:
    [
        6, 8, 9, 8, 7, 5, 3, 4, 3, 3, 4, 4, 4, 3, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 0, 0, 0, 0, 0, 0, 0, 2, 1, 0, 0, 0, 0, 0,
        4, 4, 2, 6, 2, 2, 3, 0, 5, 0, 4, 2, 0, 0, 2, 0, 1, 2, 4, 0, 5, 0, 3, 2, 0,
        2, 1, 0, 2, 3, 2, 4, 0, 0, 2, 3, 1, 0, 2, 0, 0, 2, 2, 0, 0, 0, 1, 0, 0, 0,
    ]);

    public static string ProgressionNo => Progression(revealed:
    [
        10, 14, 15, 14, 12, 7, 9, 11, 10, 8, 11, 10, 10, 8, 8, 8, 9, 7, 3, 5, 4, 6, 6, 3, 0,
        5, 4, 3, 0, 5, 8, 7, 2, 4, 8, 10, 6, 8, 2, 3, 4, 0, 5, 10, 9, 0, 3, 0, 2, 4,
        10, 10, 5, 13, 7, 11, 12, 5, 15, 5, 14, 10, 6, 4, 9, 5, 8, 9, 13, 6, 15, 6, 10, 9, 4,
        10, 8, 4, 9, 11, 8, 12, 4, 5, 8, 10, 6, 4, 8, 4, 6, 8, 8, 3, 3, 3, 6, 4, 3, 2,
    ]);

    public static string ProgressionCancel => Progression(revealed:
    [
        8, 12, 13, 12, 10, 5, 7, 9, 7, 6, 9, 8, 8, 6, 6, 6, 7, 5, 1, 3, 3, 4, 4, 1, 0,
        3, 3, 1, 0, 4, 7, 6, 1, 3, 7, 9, 5, 7, 1, 2, 3, 0, 4, 9, 8, 0, 3, 0, 1, 4,
        10, 10, 5, 13, 7, 11, 12, 5, 15, 6, 15, 11, 7, 5, 10, 6, 8, 10, 14, 7, 16, 7, 12, 10, 5,
        11, 9, 5, 11, 13, 10, 14, 6, 7, 10, 12, 8, 6, 10, 6, 8, 10, 10, 5, 6, 6, 8, 8, 7, 7,
    ]);

    /// <summary>
    /// The express book reveals 6 and then 3, where the other four reveal 10 and then 5.
    /// </summary>
    public static string Kiosk => $$"""
        {
          "diamondKiosk": {{Book(revealedAtFirst: 10, revealedLater: 5)}},
          "skyscrappersKiosk": {{Book(revealedAtFirst: 10, revealedLater: 5)}},
          "expressKiosk": {{Book(revealedAtFirst: 6, revealedLater: 3)}},
          "jigsawKiosk": {{Book(revealedAtFirst: 10, revealedLater: 5)}},
          "killerKiosk": {{Book(revealedAtFirst: 10, revealedLater: 5)}}
        }
        """;

    public static string Quests
    {
        get
        {
            // The four arrays are read with the same index and must each cover the length of
            // stars, here 15; a shorter one would throw.
            int[] stars = [3, 4, 6, 8, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60];
            int[] levels = [2, 10, 25, 50, 75, 125, 200, 300, 400, 500, 600, 700, 800, 900, 1000];
            int[] days = [1, 5, 15, 30, 50, 75, 100, 125, 150, 175, 200, 225, 250, 275, 300];
            int[] games = [1, 5, 10, 15, 20, 40, 60, 80, 100, 120, 150, 180, 210, 240, 270];

            List<string> rows = [];
            for (int t = 0; t < stars.Length; t++)
            {
                Add("Normal", t + 1, levels[t], stars[t]);
                Add("Calendar", t + 1, days[t], stars[t]);
                Add("Custom", t + 1, games[t], stars[t]);
                Add("Meta", t + 1, target: 3, reward: 1, rewardType: 1);
            }

            // A separate loop because ids follow the order of adding. The loop above takes ids 1
            // to 60, four per tier, so kiosk tier 1 gets id 61, with target 1 and reward 3.
            // Merging the loops would renumber the quests.
            for (int t = 0; t < stars.Length; t++)
            {
                Add("Kiosk", t + 1, games[t], stars[t]);
            }

            return $$"""{"quests":[{{string.Join(',', rows)}}]}""";

            // The id is the row count before this row is added, plus one, so ids start at 1
            // without gaps.
            void Add(string type, int tier, int target, int reward, int rewardType = 0) => rows.Add(
                $$"""{"id":{{rows.Count + 1}},"type":"{{type}}","tier":{{tier}},"targetValue":{{target}},"""
                + $$""" "reward":{{reward}},"rewardType":{{rewardType}}}""");
        }
    }

    private static string Progression(int[] revealed)
    {
        // The arms are tried from the top, so 5 and 10 are the last levels of their bands. Level 6
        // of ProgressionNo takes revealed[5], which is 7, and gets 5 lives and 3 hints.
        string blocks = Blocks(revealed.Length, level => level switch
        {
            <= 5 => (Lives: 0, revealed[level - 1], Hints: 5),
            <= 10 => (Lives: 5, revealed[level - 1], Hints: 3),
            _ => (Lives: 3, revealed[level - 1], Hints: 1),
        });
        return $$"""{"levels":{{blocks}}}""";
    }

    private static string Book(int revealedAtFirst, int revealedLater)
    {
        // The 10 here must match bookSize in the text below. With 6 and 3, level 2 reveals 6 with
        // 3 hints, level 3 reveals 3 with 3 hints, and level 8 reveals 3 with 1 hint.
        string blocks = Blocks(10, level => (Lives: 3, level <= 2 ? revealedAtFirst : revealedLater, Hints: level <= 7 ? 3 : 1));
        return $$"""{"bookSize":10,"unlock":{"type":3,"unlockedUntill":4},"diffBlocks":{{blocks}}}""";
    }

    private static string Blocks(int levels, Func<int, (int Lives, int Revealed, int Hints)> difficultyOf)
    {
        string[] blocks = new string[levels];
        for (int level = 1; level <= levels; level++)
        {
            var (lives, revealed, hints) = difficultyOf(level);
            // Levels count from 1 and the array from 0. With $$, double braces enclose a value and
            // a single brace is literal, so the last of the three closing braces belongs to the
            // JSON.
            blocks[level - 1] = $$"""{"level":{{level}},"lives":{{lives}},"revealed":{{revealed}},"hint":{{hints}}}""";
        }

        return $"[{string.Join(',', blocks)}]";
    }
}
