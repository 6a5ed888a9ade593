using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Puzzles.Generators;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>
/// Hands the puzzle books every puzzle of a grid kind once before any repeats, in an order of the player's own.
/// </summary>
public static class BBDDProgManager
{
    private static readonly Dictionary<GameGridTypeEnum, List<int>> _bbddLists = [];

    public static int GetNextBBDDID(GameGridTypeEnum gridType) => Advance(GetProg(gridType), GetMaxBBDDID(gridType));

    public static BBDDProgItem GetProg(GameGridTypeEnum gridType) => GetProg(Profile.instance.BBDDProg, gridType);

    public static int GetMaxBBDDID(GameGridTypeEnum gridType) => gridType switch
    {
        GameGridTypeEnum.Jigsaw => NO_DBREADER.GetMaxJigsawID(),
        GameGridTypeEnum.Express => NO_DBREADER.GetMaxExpressID(),
        _ => NO_DBREADER.GetMaxLevel(),
    };

    /// <summary>The kind's order in this run, built from the arguments only when there is none yet.</summary>
    public static List<int> Get_bbddOrder(GameGridTypeEnum gridType, int max, int seed) =>
        _bbddLists.TryGetValue(gridType, out var order) ? order : _bbddLists[gridType] = KioskUtils.GenerateRandomList(max, seed);

    public static void Delete_bbddOrder(GameGridTypeEnum gridType) => _bbddLists.Remove(gridType);

    public static void Log(string text) => Trace.Log($"BBDDProg: {text}");

    /// <summary>Takes one step of a walk. Puzzles added to the table join when the current order has run out.</summary>
    internal static int Advance(BBDDProgItem walk, int available)
    {
        if (available <= 0)
        {
            throw new InvalidOperationException($"The puzzle database holds no {walk.GridType} puzzles.");
        }

        if (ReasonToRestart(walk, available) is { } reason)
        {
            Log(reason);
            Delete_bbddOrder(walk.GridType);
            (walk.BBDDMaxID, walk.BBDDCurrentIndex, walk.BBDDOrderSeed) = (available, -1, SudokuUtils.RandomSeed());
        }

        return Get_bbddOrder(walk.GridType, walk.BBDDMaxID, walk.BBDDOrderSeed)[++walk.BBDDCurrentIndex];
    }

    private static BBDDProgItem GetProg(BBDDProgDic walks, GameGridTypeEnum gridType)
    {
        if (!walks.TryGetValue(gridType, out var walk))
        {
            walks.Add(gridType, walk = new BBDDProgItem(gridType));
        }

        return walk;
    }

    private static string? ReasonToRestart(BBDDProgItem walk, int available) =>
        walk.BBDDCurrentIndex >= walk.BBDDMaxID - 1 ? "Max BBDD levels surpassed, regenerating random list now"
        : walk.BBDDMaxID == 0 ? "no cache max bbdd was found, generating new one and a new seed"
        : walk.BBDDMaxID > available ? "BBDD shrunk detected! we are regenerating the bbdd order now"
        : null;
}
