namespace Sudoku.Game.Services.Consent;

/// <summary>One thing that an answer does. Entries are equal when their type and parameters are.</summary>
public sealed class CMP_ActionData : IEquatable<CMP_ActionData>
{
    public string actionType = "";

    /// <summary>Whether it runs again for a stored answer: 0 never, above 0 always, -1 as the action decides.</summary>
    public int repeatable = -1;

    public string? parameter1;
    public string? parameter2;
    public string? parameter3;
    public string? parameter4;
    public string? parameter5;
    public string? parameter6;
    public string? parameter7;

    private string?[] Identity =>
        [actionType, parameter1, parameter2, parameter3, parameter4, parameter5, parameter6, parameter7];

    public bool Equals(CMP_ActionData? other) => other is not null && Identity.SequenceEqual(other.Identity);

    public override bool Equals(object? obj) => Equals(obj as CMP_ActionData);

    public override int GetHashCode() => HashCode.Combine(actionType, parameter1);

    public override string ToString() => $"ActionData: {actionType}=> {parameter1}, {parameter2}, {parameter3}";
}
