/*
 * Launches an analytics event by name, and does nothing when the entry has no name.
 */
using Sudoku.Game.Services.Telemetry;

namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Sends the analytics event that the first parameter names.</summary>
public sealed class CMP_Action_TrowAnalytic(CMP_ActionData data, CMP_Response response) : CMP_Action(data, response)
{
    /// <summary>
    /// A stored answer does not send the event again unless the entry sets repeatable above 0.
    /// </summary>
    public override bool Repeatable => false;

    protected override void doAction()
    {
        if (!string.IsNullOrEmpty(ActionData.parameter1))
        {
            Analytics_Template.LaunchAnalytic(ActionData.parameter1);
        }
    }
}
