namespace Sudoku.Game.UI.PopUps;

/// <summary>A scene's pop-ups by alias.</summary>
public sealed class AdvancedPopUpDictionary : SerializableDictionary<string, AdvancedPopUp>;
