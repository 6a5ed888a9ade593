/*
 * Gives code constants for the aliases under which sounds are looked up. The store compares
 * aliases exactly, case included, so each text must match its entries letter for letter.
 */
namespace Sudoku.Game.Presentation.Sound;

/// <summary>The aliases of the sound store.</summary>
public static class Sounds
{
    public const string Click = "click";
    public const string Clicked = "clicked";
    public const string NoClick = "noclick";
    /// <summary>
    /// The constant's name plays no part in the lookup: only "ayuda" has to match the store.
    /// </summary>
    public const string Hint = "ayuda";
    public const string Tile = "tile";
    public const string TurnPage = "turnpage";
    public const string Undo = "undo";
    public const string Erase = "borrar";
    public const string EraseBookCell = "borrar2";
    public const string WriteNote = "anotations2";
    public const string WriteNumber = "escribirnumero";
    public const string Lose = "lose";
    public const string Win = "win";
    public const string Star = "estrella";
    public const string Record = "record";
    public const string Badge = "badge";
    public const string QuestCompleted = "questcompleted";
    public const string QuestCollected = "questcollected";
}
