using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Opening;

/// <summary>
/// Conducts the way from the kiosk into a book. The board is loaded behind the closed cover, and the kiosk stays
/// loaded beneath it, switched off.
/// </summary>
public sealed class BookPassingAnimManager : Component
{
    public const bool Animate = true;
    public const string TargetGameScene = SceneNames.BookGame;

    private const int SettlingFrames = 5;

    private Action<bool>? setOriginalVisualsAction;
    private SceneLoad? loadOperation;

    public static BookPassingAnimManager? i { get => field.OrNull(); private set; }

    /// <summary>True from the first move of a cover until the board has taken over.</summary>
    public static bool IsBusy => BookPassingMovingPanel.Animating || BookPassingGameManager.StallGameStart;

    public required BookPassingMovingPanel animPanel { get; init; }
    public required Node PlayerBlocker { get; init; }
    public required Node[] KioskObjectToDiable { get; init; }
    public required Component[] KioskComponentsToDiable { get; init; }

    /// <param name="cover">Where the book stands.</param>
    /// <param name="setVisuals">Shows or hides the cover that stands there.</param>
    public void GotoKioskGame(GameModeEnum mode, Node cover, Action<bool> setVisuals) => GotoKioskGame(
        mode, KioskManager_Template.GetBookData(mode, KioskManager_Template.GetCurrentOrNextBookID(mode))!, cover, setVisuals);

    /// <inheritdoc cref="GotoKioskGame(GameModeEnum, Node, Action{bool})"/>
    public void GotoKioskGame(GameModeEnum mode, KioskBookData book, Node cover, Action<bool> setVisuals)
    {
        if (IsBusy)
        {
            return;
        }

        PlayerBlocker.Active = true;
        BookPassingGameManager.StallGameStart = true;
        setOriginalVisualsAction = setVisuals;
        Attempt(() =>
        {
            setVisuals(false);
            animPanel.Animate(cover, book, (phase, next) => PhaseEnded(mode, phase, next), onEnd: null);
        });
    }

    /// <summary>Begins to load the board ahead of time. It then first appears at its full size.</summary>
    public void PreloadScene()
    {
        loadOperation ??= Stage.LoadAsync(TargetGameScene, additive: true);
        loadOperation.AllowActivation = false;
    }

    protected override void OnWake() => i = this;

    // Were the kiosk left in mid-flight, no later book level could start.
    protected override void OnDisabled() => BookPassingGameManager.StallGameStart = false;

    private static IEnumerable<Wait> Settle() => Enumerable.Repeat(Wait.Frame, SettlingFrames);

    private void PhaseEnded(GameModeEnum mode, int phase, Action? next)
    {
        switch (phase)
        {
            case BookPassingMovingPanel.Approached:
                Attempt(() => LoadBoard(mode, next));
                break;
            case BookPassingMovingPanel.Grown:
                Run(HandOver());
                break;
            default:
                next?.Invoke();
                break;
        }
    }

    private void LoadBoard(GameModeEnum mode, Action? next)
    {
        if (!KioskManager.GoToGame(mode, loadScene: false))
        {
            throw new InvalidOperationException($"Kiosk: there is no level of {mode} to open");
        }

        if (loadOperation is null)
        {
            PreloadScene();
            BookPassingGameManager.initScale = animPanel.ReverseCalculateRawImagePanelScale(animPanel.p4animTargetRT);
        }

        Run(AwaitBoard(loadOperation!, next));
    }

    private IEnumerable<Wait> AwaitBoard(SceneLoad load, Action? next)
    {
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.For(Settle());
        next?.Invoke();
    }

    private IEnumerable<Wait> HandOver()
    {
        animPanel.Hide();
        yield return Wait.For(Settle());
        BookPassingGameManager.StallGameStart = false;
        PlayerBlocker.Active = false;
        Array.ForEach(KioskComponentsToDiable, component => component.Enabled = false);
        Array.ForEach(KioskObjectToDiable, node => node.Active = false);
    }

    /// <summary>Should the step fail, the book goes back on its shelf and the kiosk is usable again.</summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Trace.LogError(error.Message);
            GameModeManager.SetGameMode(GameModeEnum.Menu);
            BookPassingGameManager.StallGameStart = false;
            PlayerBlocker.Active = false;
            animPanel.Hide();
            setOriginalVisualsAction?.Invoke(true);
        }
    }
}
