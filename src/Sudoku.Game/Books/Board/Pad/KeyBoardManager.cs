/*
 * Takes its keys from the spawner when the satellites are initialised, then works out which digits
 * are used up. It does so again for the whole pad after each correct digit and as the settings
 * close.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Settings;
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Gives the board a key for each digit, and fades those that are no longer needed.</summary>
public sealed class KeyBoardManager(KeyBoardSpawner spawner) : GC_Satelite
{
    private List<KeyboardKey> keys = [];

    protected override void Initialize(GEvent_GC_InitializeSatelites info)
    {
        keys = spawner.Initialize(tableau.SizeY);
        UpdateKeysColor();
    }

    protected override void RegisterListeners()
    {
        Listeners.Add<GEvent_Sudoku2_Gameplay_CellNumberChanged>(OnCellNumberChanged);
        // This subscription is outside the Listeners group, so UnRegisterListeners has to end it.
        SettingController.BeforeClose += UpdateKeysColor;
    }

    protected override void UnRegisterListeners() => SettingController.BeforeClose -= UpdateKeysColor;

    private void OnCellNumberChanged(GEvent_Sudoku2_Gameplay_CellNumberChanged change)
    {
        if (change.Status == SudokuCellStatus.FilledCorrect)
        {
            UpdateKeysColor();
        }
    }

    private void UpdateKeysColor()
    {
        // Keys and counts are paired by position, so the first count has to be that of digit 1.
        foreach (var (key, missing) in keys.Zip(tableau.GetRemaningNumberCounts()))
        {
            key.NumberKey.AllFound = missing == 0 && Profile.instance.Settings.Help_RemoveKeyboardNumbers;
        }
    }
}
