using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Flow;

/// <summary>The current game mode, and the way to each mode's session and session file.</summary>
public static class GameModeManager
{
    private static readonly SortedDictionary<GameModeEnum, ISessionOwner> owners = [];
    private static GameModeEnum gameMode;

    public delegate void GameModeEventHandler(GameModeEnum mode);

    public static GameModeEnum GameMode
    {
        get => gameMode;
        set => SetGameMode(value);
    }

    public static bool AutoLevelFinished => gameMode == GameModeEnum.Normal && GameFlow_Template.i.GB_AutoLevelFinished;
    public static float LevelWonThreshold => GameFlow_Template.i.GB_LevelWonThreshold;
    public static bool IsGamePlay2 => GetGameplay2(gameMode);
    public static bool IsKioskGameplay => GetIsKiosk(gameMode);
    public static bool HasDeleteErrorPopUp => true;

    /// <summary>The flows that have started, in mode order.</summary>
    public static IEnumerable<ISessionOwner> Owners => owners.Values;

    /// <summary>Makes a flow known to session look-ups, to the resume at start-up and to the checkpoint.</summary>
    public static void Register(ISessionOwner owner) => owners.TryAdd(owner.SessionMode, owner);

    /// <summary>The flow of a mode, if it has started. The classic flow answers for modes that have none of their own.</summary>
    public static ISessionOwner? OwnerOf(GameModeEnum mode) =>
        owners.GetValueOrDefault(HasOwnFlow(mode) ? mode : GameModeEnum.Normal);

    public static void SetGameMode(GameModeEnum newGameMode)
    {
        gameMode = newGameMode;
        Trace.LogWarning($"New GameMode is: {newGameMode}");
    }

    public static bool GetIsKiosk(GameModeEnum mode) => mode is >= GameModeEnum.Kiosk_Jigsaw and <= GameModeEnum.Kiosk_Killer;

    public static bool GetGameplay2(GameModeEnum mode) => GetIsKiosk(mode);

    public static GameGridTypeEnum GetGameGridType(GameModeEnum gameMode) => gameMode switch
    {
        GameModeEnum.Kiosk_Express => GameGridTypeEnum.Express,
        GameModeEnum.Kiosk_Jigsaw => GameGridTypeEnum.Jigsaw,
        _ => GameGridTypeEnum.Normal,
    };

    /// <summary>The name of a mode's session file; by default that of the current mode.</summary>
    public static string GetFilePath(GameModeEnum? mode = null) => (mode ?? gameMode) switch
    {
        GameModeEnum.Challenge => "ChSession_File.dat",
        GameModeEnum.Custom => "CsSession_File.dat",
        GameModeEnum.Kiosk_Jigsaw => "JsSession_File.dat",
        GameModeEnum.Kiosk_Express => "ExSession_File.dat",
        GameModeEnum.Kiosk_Skyscrappers => "SSSession_File.dat",
        GameModeEnum.Kiosk_Diamond => "DMSession_File.dat",
        GameModeEnum.Kiosk_Killer => "KISession_File.dat",
        _ => "SessionFile.dat",
    };

    /// <summary>The session of the current mode, or null when that mode's flow has not started.</summary>
    public static LevelSession_Template? GetLevelSession()
    {
        if (OwnerOf(gameMode) is not { } owner)
        {
            var flow = HasOwnFlow(gameMode) ? "GameFlow_" + gameMode.ToString().Replace("Kiosk_", "") : "GameFlow";
            Trace.LogWarning($"GameModeManager: Hubo un error al obtener la sessión: Instancia del {flow} es null");
            Trace.LogWarning($"GameModeManager: No se encontró sessión para el modo {gameMode}");
            return null;
        }

        var session = owner.Session;
        if (session.GameMode != gameMode)
        {
            Trace.LogWarning("GameModeManager: La sessión que se está obteniendo no está seteada en el GameMode correcto");
        }

        return session;
    }

    private static bool HasOwnFlow(GameModeEnum mode) => mode is >= GameModeEnum.Challenge and <= GameModeEnum.Kiosk_Killer;
}
