using Sudoku.Game.Books.Board.Rules;

namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Chooses a digit when a press ends with the key on which it began as the last one touched.</summary>
public sealed class KeyBoardClickManager : GC_Satelite
{
    /// <summary>The key that the finger touched last, or 0.</summary>
    public static int draggedNumber { get; set; }

    /// <summary>The key on which the press began, or 0.</summary>
    public static int downNumber { get; set; }

    /// <summary>Lights one key, or with 0 none.</summary>
    public static void HighlightNumber(int digit) =>
        new GEvent_Sudoku2_Gameplay_KeyBoardHighlightNumber { Number = digit }.FireEvent();

    protected override void Initialize(GEvent_GC_InitializeSatelites info) => EndPress();

    protected override void OnUpdate() => CheckClick();

    private static void CheckClick()
    {
        if (downNumber == 0 || Touches.Held)
        {
            return;
        }

        // The press also ends while input is closed, or its digit would be written at the next release anywhere.
        int digit = downNumber;
        bool chosen = draggedNumber == digit && GameController2.SceneFullyInitialized && Touches.First?.Phase == TouchPhase.Ended;
        EndPress();
        if (chosen)
        {
            Trace.Log($"KeyBoard: Number {digit} selected");
            new GEvent_Sudoku2_Gameplay_KeyBoardNumberSelected { Number = digit }.FireEvent();
        }
    }

    private static void EndPress()
    {
        HighlightNumber(0);
        draggedNumber = downNumber = 0;
    }
}
