using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board.Rules;

/// <summary>The selection is moving to another cell.</summary>
public sealed class GEvent_Sudoku2_Gameplay_GridCellClicked : GEvent<GEvent_Sudoku2_Gameplay_GridCellClicked>
{
    public Point Position;
}

/// <summary>The finger is on a key of the pad, or with 0 on none.</summary>
public sealed class GEvent_Sudoku2_Gameplay_KeyBoardHighlightNumber : GEvent<GEvent_Sudoku2_Gameplay_KeyBoardHighlightNumber>
{
    public int Number;
}

/// <summary>The player has chosen a digit for the selected cell.</summary>
public sealed class GEvent_Sudoku2_Gameplay_KeyBoardNumberSelected : GEvent<GEvent_Sudoku2_Gameplay_KeyBoardNumberSelected>
{
    public int Number;
}

public sealed class GEvent_Sudoku2_Gameplay_DeleteButtonClicked : GEvent<GEvent_Sudoku2_Gameplay_DeleteButtonClicked>;

public sealed class GEvent_Sudoku2_Gameplay_UndoButtonClicked : GEvent<GEvent_Sudoku2_Gameplay_UndoButtonClicked>;

/// <summary>Asks for a hint. The answer comes before the raise returns; without a callback no hint is spent.</summary>
public sealed class GEvent_Sudoku2_Gameplay_HintRequest : GEvent<GEvent_Sudoku2_Gameplay_HintRequest>
{
    public Action<GameplayManager.HintRequestResponse>? SyncResponse;
}

/// <summary>An error was counted or taken back.</summary>
public sealed class GEvent_Sudoku2_Gameplay_ErrorHappened : GEvent<GEvent_Sudoku2_Gameplay_ErrorHappened>
{
    public bool AvoidDeleteErrorPopUp;

    /// <summary>The count after the change.</summary>
    public int Errors;

    /// <summary>Empty when an error was taken back.</summary>
    public SudokuTableau.MarkOperationResults MarkResults;
}

/// <summary>A wrong digit was written, whether or not it was counted.</summary>
public sealed class GEvent_Sudoku2_Gameplay_ErrorConflicts : GEvent<GEvent_Sudoku2_Gameplay_ErrorConflicts>
{
    public SudokuTableau.MarkOperationResults MarkResults;
}

/// <summary>The player has earned the removal of an error.</summary>
public sealed class GEvent_Sudoku2_Gameplay_RemoveOneErrorRequest : GEvent<GEvent_Sudoku2_Gameplay_RemoveOneErrorRequest>
{
    public bool Rewarded;
    public SmartRewardedVideo.RewardType RewardedType;
}
