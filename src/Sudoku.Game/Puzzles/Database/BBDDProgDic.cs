using Sudoku.Game.Puzzles.Grids;

namespace Sudoku.Game.Puzzles.Database;

/// <summary>A player's walks through the database, by grid kind.</summary>
public sealed class BBDDProgDic : SerializableDictionary<GameGridTypeEnum, BBDDProgItem>;
