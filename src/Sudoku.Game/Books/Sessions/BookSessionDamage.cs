using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Sessions;

/// <summary>Tells a book session that can be played from one that only reads as JSON.</summary>
internal static class BookSessionDamage
{
    private const int ExpressSide = 6;
    private const int ClassicSide = 9;

    /// <summary>The unusable part, or null. A session without any board has none: its flow discards it.</summary>
    public static string? Find(LevelSession2 session, GameModeEnum mode) =>
        session.NewSession || !session.HasBoard ? null
        : session.GameType.GridType != GameModeManager.GetGameGridType(mode) ? "kind of grid"
        : !session.Tableau.IsWhole(mode == GameModeEnum.Kiosk_Express ? ExpressSide : ClassicSide) ? "board"
        : null;
}
