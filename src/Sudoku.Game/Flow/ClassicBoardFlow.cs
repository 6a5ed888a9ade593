using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Flow;

/// <summary>The flow of a mode that is played on the classic board.</summary>
public abstract class ClassicBoardFlow<TFlow> : SessionFlow<TFlow, LevelSession>
    where TFlow : ClassicBoardFlow<TFlow>, new()
{
    protected override LevelSession CreateSession(bool saveable) => new(saveable);

    protected override LevelSession? ReadSession() => LevelSession.Load(SessionMode);

    protected override bool IsHealthy(LevelSession loaded) => loaded.IsSessionHealthy;
}
