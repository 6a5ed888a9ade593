namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Names, in its third parameter, the ad types that extras are meant for. The mediation needs none.</summary>
public sealed class CMP_Action_AddExtras(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    private const string defaultValidAdTypes = "1,2,3,4,5";

    public List<int> validAdTypes { get; } = Parse(string.IsNullOrEmpty(data.parameter3) ? defaultValidAdTypes : data.parameter3);

    public override bool Repeatable => true;

    protected override void doAction()
    {
    }

    private static List<int> Parse(string types)
    {
        string[] parts = types.Split(',');
        if (parts.All(part => int.TryParse(part, out _)))
        {
            return [.. parts.Select(int.Parse)];
        }

        Log($"Add_Extra cannot split \"{types}\", defaulting...");
        return Parse(defaultValidAdTypes);
    }
}
