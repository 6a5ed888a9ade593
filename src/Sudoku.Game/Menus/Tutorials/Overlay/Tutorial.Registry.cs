/*
 * Keeps the static table through which tutorials are found by alias. A tutorial enters it when
 * enabled and leaves it when disabled, and each successful change is announced through a static
 * event. The queries look only at this table, so a tutorial that is not registered is invisible to
 * them even while its panel is shown.
 */
namespace Sudoku.Game.Menus.Tutorials.Overlay;

// The enabled tutorials, by alias.
public partial class Tutorial
{
    private static TutRegisterDelegate? _onTutorialRegistered;
    private static TutRegisterDelegate? _onTutorialUnRegistered;

    public delegate void TutRegisterDelegate(Tutorial tutorial);

    /// <summary>
    /// Static, so a handler stays subscribed across scenes until it is removed.
    /// </summary>
    public static event TutRegisterDelegate? OnTutorialRegistered
    {
        add => Subscriptions.AddOnce(ref _onTutorialRegistered, value);
        remove => _onTutorialRegistered -= value;
    }

    public static event TutRegisterDelegate? OnTutorialUnRegistered
    {
        add => Subscriptions.AddOnce(ref _onTutorialUnRegistered, value);
        remove => _onTutorialUnRegistered -= value;
    }

    public enum RegisterTutorialResolutionEnum { TutorialIsNull, TutorialNameRepeated, Sucess }

    public enum UnRegisterTutorialResolutionEnum { TutorialIsNull, TutorialDidntExitsAlready, Sucess }

    public static Dictionary<string, Tutorial> i { get; } = [];

    public static Tutorial? GetTutorial(string alias) => i.GetValueOrDefault(alias);

    public static bool IsTutorial(string alias) => i.ContainsKey(alias);

    public static bool IsAnyTutorialActive() => i.Values.Any(tutorial => tutorial.isActive);

    /// <summary>
    /// A new list, so a caller may start, finish or unregister tutorials while going through it.
    /// </summary>
    public static List<Tutorial> ActiveTutorials() => [.. i.Values.Where(tutorial => tutorial.isActive)];

    public static List<Tutorial> AllTutorials() => [.. i.Values];

    public static RegisterTutorialResolutionEnum _RegisterTutorial(Tutorial? tut)
    {
        if (tut is null)
        {
            return RegisterTutorialResolutionEnum.TutorialIsNull;
        }

        // The first holder of an alias keeps it: a second one is turned away, without an event,
        // and the entry stays as it was.
        if (!i.TryAdd(tut.GetAlias(), tut))
        {
            return RegisterTutorialResolutionEnum.TutorialNameRepeated;
        }

        // Raised after the entry is made, so a handler can already find the tutorial with
        // GetTutorial.
        _onTutorialRegistered?.Invoke(tut);
        return RegisterTutorialResolutionEnum.Sucess;
    }

    /// <summary>Removes whichever tutorial holds this one's alias.</summary>
    public static UnRegisterTutorialResolutionEnum _UnregisterTutorial(Tutorial? tut) =>
        tut is null ? UnRegisterTutorialResolutionEnum.TutorialIsNull : _UnregisterTutorial(tut.GetAlias());

    public static UnRegisterTutorialResolutionEnum _UnregisterTutorial(string alias)
    {
        if (!i.Remove(alias, out Tutorial? removed))
        {
            return UnRegisterTutorialResolutionEnum.TutorialDidntExitsAlready;
        }

        // The entry goes in either case, but listeners are not handed a tutorial that no longer
        // exists.
        if (removed.Exists())
        {
            _onTutorialUnRegistered?.Invoke(removed);
        }

        return UnRegisterTutorialResolutionEnum.Sucess;
    }
}
