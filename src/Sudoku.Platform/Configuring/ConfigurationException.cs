namespace Sudoku.Platform.Configuring;

/// <summary>A configuration file that cannot be used. The message is one line that names the file and the key.</summary>
public sealed class ConfigurationException(string file, string problem) : Exception($"{file}: {problem}".ReplaceLineEndings(" "));
