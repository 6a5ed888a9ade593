/*
 * Raises a static flag that nothing here lowers again, so it holds for the rest of the process.
 */
namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Switches ads off for this run.</summary>
public sealed class CMP_Action_NoAds(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    public static bool NoAds { get; private set; }

    public override bool Repeatable => false;

    protected override void doAction() => NoAds = true;
}
