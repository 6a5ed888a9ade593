using System.Diagnostics.CodeAnalysis;

namespace Sudoku.Platform.Configuring;

/// <summary>
/// The configuration or one of its sections: the reader sets its properties by their names, and takes a fresh one's
/// value for a key that a file takes away.
/// </summary>
[DynamicallyAccessedMembers(
    DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
public interface IConfigurationSection;
