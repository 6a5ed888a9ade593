namespace Sudoku.Game.Presentation.Languages;

/// <summary>Texts by key and language, in the order they were read, with the languages that the source's header names.</summary>
public sealed record StringTable(Dictionary<string, Dictionary<LanguageId, string>> Rows, List<LanguageId> Languages);
