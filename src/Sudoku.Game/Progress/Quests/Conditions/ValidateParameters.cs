namespace Sudoku.Game.Progress.Quests.Conditions;

/// <summary>What a condition is checked against. The quests of this game use only the first number: the player's count.</summary>
public sealed class ValidateParameters
{
    public int ParameterInt1, ParameterInt2, ParameterInt3;
    public float ParameterFloat1, ParameterFloat2, ParameterFloat3;
    public bool ParameterBool1, ParameterBool2, ParaemterBool3;
    public string ParameterString1 = "", ParameterString2 = "", ParameterString3 = "";
}

public delegate ValidateParameters ValidateParameterHandler();
