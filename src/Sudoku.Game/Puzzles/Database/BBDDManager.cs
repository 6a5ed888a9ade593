namespace Sudoku.Game.Puzzles.Database;

/// <summary>Holds the puzzle database for the run.</summary>
public static class BBDDManager
{
    public const string prefsPathFromResources = "BBDD/BBDD";

    /// <summary>Null until the module has started.</summary>
    public static ScriptableBBDD? BBDD { get; private set; }

    public static void Initialize(ScriptableBBDD bbdd)
    {
        bbdd.Initialize();
        BBDD = bbdd;
        Trace.Log($"BBDD INIT: Amount of Tables: {bbdd.Tables.Count}");
    }
}
