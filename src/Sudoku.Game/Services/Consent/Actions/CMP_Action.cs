namespace Sudoku.Game.Services.Consent.Actions;

/// <summary>Something that an answer does when it is applied. Actions are equal when their entries are.</summary>
public abstract class CMP_Action(CMP_ActionData actionData, CMP_Response response) : IEquatable<CMP_Action>
{
    public CMP_ActionData ActionData { get; } = actionData;
    public CMP_Response Response { get; } = response;

    /// <summary>Whether it runs for a stored answer too, unless its entry says otherwise.</summary>
    public abstract bool Repeatable { get; }

    /// <summary>The first parameter as a flag: true, false or a whole number. Null for anything else.</summary>
    protected bool? Flag =>
        bool.TryParse(ActionData.parameter1, out bool flag) ? flag
        : int.TryParse(ActionData.parameter1, out int number) ? number > 0
        : null;

    public static void Log(string text) => Trace.Log("CMP Actions: " + text);

    public static void LogError(string text) => Trace.LogError("CMP Actions: " + text);

    public virtual void DoAction()
    {
        if (Response.isNew || ActionData.repeatable > 0 || (ActionData.repeatable < 0 && Repeatable))
        {
            doAction();
        }
    }

    public virtual bool Equals(CMP_Action? other) => ActionData.Equals(other?.ActionData);

    public override bool Equals(object? obj) => Equals(obj as CMP_Action);

    public override int GetHashCode() => ActionData.GetHashCode();

    public override string ToString() => $"Action with {ActionData}";

    protected abstract void doAction();
}
