namespace Sudoku.Game.UI.PopUps;

/// <summary>
/// Opens pop-ups of two kinds: standard ones, small questions from a pool that outlives scenes, and advanced ones,
/// which the component of the current scene holds.
/// </summary>
public abstract partial class PopUp_Template : Component
{
    private static PopUp? _local;

    public static PopUp? local => SceneLookup.Active(ref _local);
    public static PopUp? i => local;

    public AdvancedPopUpDictionary AdvancedPopUp { get; init; } = new();

    public static void ShowAdvancedPopUp(string alias)
    {
        if (local is not { } service)
        {
            return;
        }

        if (service.AdvancedPopUp.TryGetValue(alias, out var popUp))
        {
            popUp.Node.Active = true;
        }
        else
        {
            Trace.LogError($"PopUp: Advanced PopUp '{alias}' not found");
        }
    }

    /// <summary>Hides the scene's pop-ups at once, without their own closing.</summary>
    public static void DisableAllAdvancedPopUps() => local?.Registered().ForEach(popUp => popUp.Node.Active = false);

    public static bool IsAnyPopUpActive() => IsStandartPopUpActive() || IsAdvancedPopUpActive();

    public static bool IsStandartPopUpActive() => Expected() is not null && Pool.AnyInUse;

    public static bool IsAdvancedPopUpActive() => Expected()?.Registered().Exists(popUp => popUp.Node.Active) ?? false;

    /// <exception cref="KeyNotFoundException">The scene has no such pop-up.</exception>
    public static bool IsAdvancedPopUpActive(string alias) => Expected()?.AdvancedPopUp[alias].Node.Active ?? false;

    /// <summary>
    /// Gives the back key to the pop-up or panel seen on top, if there is one, and to nothing else. Tells whether one
    /// was up.
    /// </summary>
    public static bool PassBackKey()
    {
        List<IOverlay> up = Stage.FindAll<IOverlay>().FindAll(overlay => overlay.Shown is { ActiveInTree: true });
        Node? top = Canvas.Topmost([.. up.Select(overlay => overlay.Shown!)]);
        up.Find(overlay => overlay.Shown == top)?.OnBackKey();
        return up.Count > 0;
    }

    private static PopUp? Expected()
    {
        if (local is null)
        {
            Trace.LogError("PopUp: No hay local!, error gordo...");
        }

        return _local;
    }

    private List<AdvancedPopUp> Registered() => [.. AdvancedPopUp.Select(entry => entry.Value)];
}
