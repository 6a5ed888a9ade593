namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>An action of which an answer may have only one, whatever its parameters.</summary>
public abstract class CMP_Action_Exclusive(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    public override bool Equals(CMP_Action? other) => ActionData.actionType == other?.ActionData.actionType;

    public override int GetHashCode() => ActionData.actionType.GetHashCode(StringComparison.Ordinal);
}
