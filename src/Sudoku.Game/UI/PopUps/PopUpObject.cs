using Sudoku.Game.UI.Blueprints;
using Background = Sudoku.Game.UI.PopUps.PopUpPreset.BackgroundClickBehaviourEnum;
using BackKey = Sudoku.Game.UI.PopUps.PopUpPreset.AndroidBackButtonBehaviourEnum;

namespace Sudoku.Game.UI.PopUps;

/// <summary>
/// One pooled standard pop-up. It takes a single answer and hands it over when it has closed. All its waits count real
/// time, since it may stop the game's, and its own node stays active so that they outlast the panel.
/// </summary>
public sealed partial class PopUpObject : Component, IPooledView, IOverlay
{
    private const float NormalFixedStep = 0.02f;
    private const float PulseTime = 0.3f;

    private float openingTime;
    private float closingTime;

    /// <summary>A child that is active exactly while the pop-up is in use.</summary>
    public required Node MainPanel { get; init; }
    public required Node BackgroundPanel { get; init; }

    public Animator? Animator { get; init; }

    /// <summary>The animator's bool: true opens, false closes.</summary>
    public string AnimatorControlBool { get; init; } = "";
    public string OpeningStateName { get; init; } = "";
    public string ClosingStateName { get; init; } = "";

    /// <summary>The animators that pulse before a delayed answer.</summary>
    public Animator? YesButton { get; init; }
    public Animator? NoButton { get; init; }

    public bool ButtonsActive { get; private set; } = true;
    public PopUpPreset myConfig { get; private set; } = new();
    public bool InUse => MainPanel.Active;

    Node? IOverlay.Shown => InUse ? MainPanel : null;

    private Animator? Driven => AnimatorControlBool.Length > 0 ? Animator : null;

    public static void StopTime(bool resume) => (Clock.Scale, Clock.FixedStep) = resume ? (1, NormalFixedStep) : (0, 0);

    public void Show(PopUpPreset preset)
    {
        if (preset.ResponseCallback is null)
        {
            Log.Warning("PopUp ignorado al no tener respuesta");
            return;
        }

        myConfig = preset;
        MainPanel.Active = true;
        ChoseType();
        FillTexts(preset.AutoTranslate);
        BackgroundPanel.Active = !preset.ClickThrough;
        if (preset.StopTime)
        {
            StopTime(resume: false);
        }

        if (Animator is not null && OpeningStateName.Length > 0 && ClosingStateName.Length > 0)
        {
            GetTimesFromAnimator();
            DisableButtons();
            ReenableButonsAfter(openingTime);
        }

        Driven?.SetBool(AnimatorControlBool, true);
    }

    public void ButtonYes() => Answer(PopUpResponse.Yes);

    public void ButtonNo() => Answer(PopUpResponse.No);

    public void ButtonOK() => Answer(PopUpResponse.Ok);

    public void buttonYesDelay() => PulseThen(YesButton, ButtonYes);

    public void buttonNoDelay() => PulseThen(NoButton, ButtonNo);

    public void CloseOutside() => Answer(myConfig.ClickOutsideCloses ? PopUpResponse.ClickOutside : null);

    public void ButtonOutside() => Answer(myConfig.BackgroundBehaviour switch
    {
        Background.Yes => PopUpResponse.Yes,
        Background.No => PopUpResponse.No,
        Background.Ok => PopUpResponse.Ok,
        Background.ClickOutside => PopUpResponse.ClickOutside,
        _ => null,
    });

    public void OnAndroidBackPress(bool isAnyPopUpActive) => Answer(myConfig.AndroidBackButtonBehaviour switch
    {
        BackKey.Yes => PopUpResponse.Yes,
        BackKey.No => PopUpResponse.No,
        BackKey.Ok => PopUpResponse.Ok,
        BackKey.ClickOutside when myConfig.ClickOutsideCloses => PopUpResponse.ClickOutside,
        _ => null,
    });

    /// <summary>Until it is free again, even while it closes, the back key is its own.</summary>
    void IOverlay.OnBackKey() => OnAndroidBackPress(true);

    /// <summary>Closes without an answer.</summary>
    public void Close()
    {
        if (myConfig.StopTime)
        {
            StopTime(resume: true);
        }

        if (Driven is { } animator)
        {
            animator.SetBool(AnimatorControlBool, false);
            DisableButtons();
            WaitForDestroy(closingTime);
        }
        else
        {
            Destroy();
        }
    }

    /// <summary>Hides the panel at once, which frees it for the next preset.</summary>
    public void Destroy() => MainPanel.Active = false;

    public void DisableButtons() => ButtonsActive = false;

    public void EnableButtons() => ButtonsActive = true;

    /// <summary>The scene that asked is gone, so nobody is left to take an answer.</summary>
    protected override void OnActiveSceneChanged()
    {
        if (InUse)
        {
            myConfig.ResponseCallback = null;
            Close();
        }
    }

    /// <summary>The callback is cleared before it runs, so that it may ask the same question again.</summary>
    private static void fireResponse(PopUpPreset preset, PopUpResponse response)
    {
        Action<PopUpResponse>? callback = preset.ResponseCallback;
        preset.ResponseCallback = null;
        callback?.Invoke(response);
    }

    private void Answer(PopUpResponse? choice)
    {
        if (ButtonsActive && choice is { } response)
        {
            PopUpPreset asked = myConfig;
            WaitFor(closingTime, () => fireResponse(asked, response));
            Close();
        }
    }

    private void PulseThen(Animator? button, Action answer)
    {
        button?.Play("pulse");
        WaitFor(PulseTime, answer);
    }

    private void GetTimesFromAnimator() => (openingTime, closingTime) = (LengthOf(OpeningStateName), LengthOf(ClosingStateName));

    private float LengthOf(string state) => Animator?.Clips.LastOrDefault(clip => clip.Name == state)?.Length ?? 0;

    private void ReenableButonsAfter(float time) => WaitFor(time, EnableButtons);

    private void WaitForDestroy(float time) => WaitFor(time, Destroy);

    private void WaitFor(float time, Action action) => RunAfter(Wait.RealSeconds(time), action);
}
