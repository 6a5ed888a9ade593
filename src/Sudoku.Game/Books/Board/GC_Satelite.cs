using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Puzzles.Board;

namespace Sudoku.Game.Books.Board;

/// <summary>The controller has started, and its scene's parts may read the session.</summary>
public sealed class GEvent_GC_InitializeSatelites : GEvent<GEvent_GC_InitializeSatelites>;

/// <summary>A part of the book scene. Parts know each other only through events and the session's board.</summary>
public abstract class GC_Satelite : Component
{
    private bool isRegisteredForInit;

    protected GameController2 GC => field ??= GameController2.i ?? throw new InvalidOperationException("No book level is open.");

    /// <summary>Stays the level that was played, also after the flow has replaced it.</summary>
    protected LevelSession2 currentSession => field ??= GC.currentSession;

    protected SudokuTableau tableau => currentSession.Tableau;

    /// <summary>What is added here is dropped when the part is disabled.</summary>
    protected ListenerGroup Listeners { get; } = new();

    public static Color GetThemeColor(string key, ThemeItem? theme = null) =>
        (theme ?? ThemeManager.Shown).GetElementColorByName(key, ThemeSourceEnum.Game);

    protected virtual void Initialize(GEvent_GC_InitializeSatelites info)
    {
    }

    protected virtual void RegisterListeners()
    {
    }

    /// <summary>Undoes whatever <see cref="RegisterListeners"/> did without <see cref="Listeners"/>.</summary>
    protected virtual void UnRegisterListeners()
    {
    }

    protected override void OnWake() => Register();

    protected override void OnEnabled() => Register();

    protected override void OnDisabled()
    {
        UnRegisterListeners();
        Listeners.Clear();
        isRegisteredForInit = false;
    }

    private void Register()
    {
        if (!isRegisteredForInit)
        {
            RegisterListeners();
            Listeners.Add<GEvent_GC_InitializeSatelites>(Initialize);
            isRegisteredForInit = true;
        }
    }
}
