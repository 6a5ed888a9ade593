/*
 * Drives an overlay tutorial from hidden to shown and back. StartTutorial shows the panel and
 * starts the components; when the last has reported, Shown tells the listeners. FinishTutorial
 * records the tutorial in the profile and sends the components out, and Hidden switches the panel
 * off after the last report. A finish requested during the entrance is kept in SetToFinish and
 * carried out by Shown.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.UI;

namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>
/// A panel that explains one control. Its components enter together and leave together, and the profile remembers
/// that it was seen.
/// </summary>
public partial class Tutorial : TutorialCommon, IOverlay
{
    private Action? _WhenTutorialFinishesCallback;
    private Action? _AfterAnimationsCallback;
    private Action? _onTutorialStart;
    private Action? _onFinishTutorial;
    private bool SetToFinish;

    /// <summary>Every component has entered.</summary>
    public event Action? OnTutorialStart
    {
        add => Subscriptions.AddOnce(ref _onTutorialStart, value);
        remove => _onTutorialStart -= value;
    }

    /// <summary>Every component has left, and the panel is hidden.</summary>
    public event Action? OnFinishTutorial
    {
        add => Subscriptions.AddOnce(ref _onFinishTutorial, value);
        remove => _onFinishTutorial -= value;
    }

    public required string Alias { get; init; }

    /// <summary>Holds the whole overlay, but not this component, which stays registered while the panel is hidden.</summary>
    public required Node MainPanel { get; init; }

    public List<TutorialComponent> Components { get; init; } = [];
    public Action? StartedTutorialEvent { get; init; }
    public Action? FinishedTutorialEvent { get; init; }

    /// <summary>
    /// Stays true through the entrance and the exit, since the panel is switched off only in
    /// Hidden.
    /// </summary>
    public bool isActive => MainPanel is { IsDestroyed: false, Active: true };
    public bool isAnimating => Components.Exists(component => component.IsAnimating);

    Node? IOverlay.Shown => isActive ? MainPanel : null;

    private IEnumerable<TutorialPosition> Targets =>
        Components.OfType<ITutorialComponentHasTarget>().Select(piece => piece.Target);

    public virtual string GetAlias() => Alias;

    /// <summary>
    /// Points every piece that has a target at the same node. Pieces without one are passed over.
    /// </summary>
    public virtual void SetTarget_UIElement(Node Target)
    {
        foreach (TutorialPosition position in Targets)
        {
            (position.Type, position.RectTarget) = (AnimPositionType.UI_Element, Target);
        }
    }

    public virtual void SetTarget_WorldElement(Node Target)
    {
        foreach (TutorialPosition position in Targets)
        {
            (position.Type, position.WorldTarget) = (AnimPositionType.World_Element, Target);
        }
    }

    public virtual void StartTutorial(Action? AfterAnimationsCallback = null, Action? WhenTutorialFinishesCallback = null)
    {
        // A call while the panel is up is dropped together with its callbacks, which are not added
        // below.
        if (isActive)
        {
            Trace.LogWarning($"Tutorial '{Alias}': Ha sido llamado. Pero ya estaba activo!.");
            return;
        }

        _AfterAnimationsCallback += AfterAnimationsCallback;
        _WhenTutorialFinishesCallback += WhenTutorialFinishesCallback;
        MainPanel.Active = true;
        if (Components.Count == 0)
        {
            Trace.LogError($"Tutorial '{Alias}': No hay componentes!. Abortando Tutorial");
            FinishTutorial(AfterAnimationsCallback);
            return;
        }

        // Shown needs one report from each component; a single one that never calls back keeps the
        // tutorial from counting as started. The count is fixed before the first starts, so a
        // component that reports at once cannot set off Shown before the rest have begun.
        Action started = Countdown.Of(Components.Count, Shown);
        Components.ForEach(component => component.StartComponent(this, started));
    }

    /// <summary>The back key ends the tutorial as its button does; one without a button waits for what it asks.</summary>
    void IOverlay.OnBackKey() => Components.OfType<TutorialComponent_FinishButton>().FirstOrDefault()?.FinishButton();

    /// <summary>Closes the tutorial, once its entrance is over. The callback runs when it has gone.</summary>
    public virtual void FinishTutorial(Action? afterAnimationsCallback = null)
    {
        // Stored before the check for animation, so the callback of a postponed finish is kept.
        // Shown then repeats the call without an argument.
        _WhenTutorialFinishesCallback += afterAnimationsCallback;
        // This also catches a second finish during the exit: it leaves its callback for Hidden and
        // does not start the components' exits again.
        SetToFinish = isAnimating;
        if (SetToFinish)
        {
            return;
        }

        // Recorded before the exit animation, so the tutorial counts as seen even if the scene
        // closes before that ends.
        CompleteThisTutorial();
        if (Components.Count == 0)
        {
            Hidden();
            return;
        }

        Action ended = Countdown.Of(Components.Count, Hidden);
        Components.ForEach(component => component.EndComponent(ended));
    }

    public void CompleteThisTutorial()
    {
        // Without a running game flow there is no profile to write to, and the tutorial closes
        // without being recorded.
        if (!GameFlow_Template.isInstaceNull)
        {
            GameFlow_Template.i.Profile.CompleteTutorial(Alias);
        }
    }

    protected override void OnWake() => MainPanel.Active = false;

    protected override void OnEnabled()
    {
        // A tutorial with a repeated alias stays out of the table, but can still be started by
        // whoever holds a reference to it.
        switch (_RegisterTutorial(this))
        {
            case RegisterTutorialResolutionEnum.TutorialNameRepeated:
                Trace.LogWarning("Tutorial: Tutorial Already Existing");
                break;
            case RegisterTutorialResolutionEnum.TutorialIsNull:
                Trace.LogError("Tutorial: Register Failed-> Is null");
                break;
        }
    }

    protected override void OnDisabled()
    {
        if (_UnregisterTutorial(this) == UnRegisterTutorialResolutionEnum.TutorialIsNull)
        {
            Trace.LogError("Tutorial: Un-Register Failed-> Is null");
        }
    }

    private void Shown()
    {
        Components.ForEach(component => component.TutorialStartedAfterAnimations());
        _onTutorialStart?.Invoke();
        StartedTutorialEvent?.Invoke();
        OneShot.Fire(ref _AfterAnimationsCallback);
        // Comes last, so listeners hear of the start before the exit begins, even when the finish
        // was requested during the entrance.
        if (SetToFinish)
        {
            FinishTutorial();
        }
    }

    private void Hidden()
    {
        // A finish called during the exit has set this again; left true, it would close the next
        // showing as soon as that had entered.
        SetToFinish = false;
        Components.ForEach(component => component.TutorialFinishedAfterAnimations());
        // Switched off before the listeners run, so they find the tutorial inactive and may start
        // it again.
        MainPanel.Active = false;
        _onFinishTutorial?.Invoke();
        FinishedTutorialEvent?.Invoke();
        OneShot.Fire(ref _WhenTutorialFinishesCallback);
    }
}
