using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;

namespace Sudoku.Game.Classic.Controllers;

/// <summary>How often one wrong cell counts; the values of "ERROR_MODE".</summary>
public enum ErrorMode
{
    OncePerCell,
    EveryCheck,

    /// <summary>Like <see cref="EveryCheck"/>, but writing the digit that a cell holds already is not checked.</summary>
    EveryChange,
}

// Recording errors, and taking them back.
public partial class GameController
{
    /// <summary>The games that a player must have won before being offered to remove an error.</summary>
    public const int DELETE_ERROR_LEVEL = 1;

    public static event Action? OnError;

    /// <summary>The column and row of a correct cell that conflicts with the digit just written.</summary>
    public static event Action<int, int>? OnRedWarning;

    public static ErrorMode ErrorMode => (ErrorMode)RemoteConfigManager.ERROR_MODE;

    /// <summary>Marks the wrong digits, and records an error at the cursor if there is a new one.</summary>
    /// <param name="NoCheckErrors">The caller has the view count the error afterwards.</param>
    /// <param name="written">
    /// A digit was just written. Otherwise a wrong cell that is not on record is one whose error was paid for.
    /// </param>
    public void CheckHiddenError(bool AvoidDeleteErrorPopUp, bool NoCheckErrors, bool written)
    {
        View?.MarkWrongDigits();
        List<int> recorded = currentSession.errorList;
        int index = CursorIndex;
        bool isNew = !recorded.Contains(index);
        bool counts = ErrorMode is ErrorMode.EveryCheck or ErrorMode.EveryChange || (isNew && written);
        if (!Squares[index].IsWrong || !counts)
        {
            return;
        }

        Trace.Log($"no es el mismo valorcon el valor{index}");
        if (isNew)
        {
            Trace.Log("Añado el error");
            recorded.Add(index);
        }

        OnError?.Invoke();
        View?.error = true;
        if (!NoCheckErrors)
        {
            View?.CheckErrors();
        }

        OfferRemoval(AvoidDeleteErrorPopUp);
        PointAtConflicts(index);
    }

    /// <summary>Takes one error, or all of them, off the count. The wrong digits stay.</summary>
    public void DeleteError(bool allErrors)
    {
        LevelSession session = currentSession;
        Trace.Log($"Ads: DeleteError errorlist Count: {session.errorList.Count}");
        if (session.errorList.Count > 0)
        {
            session.errorList.RemoveAt(0);
        }

        Trace.Log($"Ads: DeleteError errors Count: {session.Errors}");
        session.Errors = allErrors ? 0 : Math.Max(0, session.Errors - 1);
        View?.ActualizeErrorText();
    }

    protected virtual void ShowDeleteErrorPopUp() =>
        DeleteErrorOffer.Show(this, opening: () => currentSession.DeleteErrorCount++);

    private void OfferRemoval(bool avoid)
    {
        LevelSession session = currentSession;
        OfferRefusal refusal = DeleteErrorOffer.Judge(session.Errors, session.Difficulty.lives, session.DeleteErrorCount, avoid);
        if (refusal != OfferRefusal.None)
        {
            Trace.Log($"Delete Error no mostrado: error {(int)refusal}");
            return;
        }

        Trace.Log($"Delete Error mostrado errores del usuario {session.Errors}");
        ShowDeleteErrorPopUp();
    }

    private void PointAtConflicts(int index)
    {
        if (!Profile.instance.Settings.Help_ShowErrors)
        {
            return;
        }

        foreach (int peer in PeersOf(index).Where(peer => Squares[peer].isCorrect && Squares[peer].Value == $"{CurrentNumber}"))
        {
            OnRedWarning?.Invoke(peer % Side, peer / Side);
        }
    }
}
