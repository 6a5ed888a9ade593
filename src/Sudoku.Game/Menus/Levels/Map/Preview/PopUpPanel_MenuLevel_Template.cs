/*
 * Runs a tile's pop-up from opening to play or close. Open stores the tile, its levels and the
 * mode, has the subclass draw them through Present, and raises OnPopUpEntered when the enter
 * animation is over. FillLevelButtons works from what the last Open stored, so it must come after
 * it. Close drops the selection and hides the panel only when the exit animation has ended.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Menus.Levels.Map.Model;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Menus.Levels.Map.Preview;

/// <summary>A pop-up about one tile of the map, which can list that tile's levels.</summary>
public abstract class PopUpPanel_MenuLevel_Template : SingletonNonPersistant<PopUpPanel_MenuLevel>, IOverlay
{
    private const int NoLevel = -1;
    private const float PlayDelay = 0.3f;

    /// <summary>
    /// Grows to the longest list of levels met so far and is reused from tile to tile.
    /// </summary>
    private readonly List<LevelPopUpSlate> slates = [];
    private UnlockLevelModeEnum levelMode;
    private int tile;

    public event Action? OnPopUpEntered;

    /// <summary>What is shown and hidden. It has the <see cref="Template_Animation_UIPanel"/>.</summary>
    public required Node MainPanel { get; init; }

    public required Node SlateParent { get; init; }
    public required Func<Node> SlateTemplate { get; init; }
    public Sprite StarLockedImg { get; init; } = Art.Lock;
    public Sprite StarUnlockedImg { get; init; } = Art.OpenStar;
    public Sprite StarBeatedImg { get; init; } = Art.Star;

    public bool isActive => MainPanel.Active;

    Node? IOverlay.Shown => isActive ? MainPanel : null;

    /// <summary>
    /// Zero-based, with -1 for none. Present may set it first, and FillLevelButtons then replaces
    /// it.
    /// </summary>
    public int SelectedIndex { get; protected set; } = NoLevel;

    private List<LevelState> Levels { get; set; } = [];
    private Template_Animation_UIPanel Transition => MainPanel.Require<Template_Animation_UIPanel>();

    public virtual void Open(int tileNumber, IEnumerable<LevelState> levels, UnlockLevelModeEnum mode)
    {
        (tile, Levels, levelMode) = (tileNumber, [.. levels], mode);
        MainPanel.Active = true;
        // Beaten levels count as open too, as only locked ones are left out.
        Present(tileNumber, Levels.Count(level => level.State != LevelStateEnum.Locked));
        Transition.StartEnterAnimation(() => OnPopUpEntered?.Invoke());
    }

    /// <summary>Shows a button for each level, and selects the one that the player would play next.</summary>
    public void FillLevelButtons()
    {
        while (slates.Count < Levels.Count)
        {
            // A local copy for the click handler, which would otherwise read slates.Count at the
            // time of the click.
            int index = slates.Count;
            SlateParent.Add(SlateTemplate().WhenClicked(() => Select(index)).Having(out LevelPopUpSlate slate));
            slates.Add(slate);
        }

        // Hides buttons left over from a tile with more levels; Show turns the needed ones back
        // on.
        slates.ForEach(slate => slate.Node.Active = false);
        SlateParent.Active = true;
        foreach (var (index, level) in Levels.Index())
        {
            bool isLocked = level.State == LevelStateEnum.Locked;
            Sprite star = isLocked ? StarLockedImg : level.State == LevelStateEnum.Beated ? StarBeatedImg : StarUnlockedImg;
            // In NextLevelForced mode no button takes clicks, so the suggested level stays
            // selected.
            slates[index].Show(index, star, isSelectable: !isLocked && levelMode != UnlockLevelModeEnum.NextLevelForced);
        }

        Select(Suggested());
    }

    public void Play() => RunAfter(Wait.Seconds(PlayDelay), () => GameFlow_Template.i.GoToGame(GameFlow_Template.NextLevel));

    public void Close() => Transition.StartExitAnimation(() =>
    {
        Select(NoLevel);
        SlateParent.Active = MainPanel.Active = false;
    });

    /// <summary>The back key closes the pop-up, as its button does.</summary>
    void IOverlay.OnBackKey() => Close();

    /// <summary>Draws the pop-up for a tile of which so many levels can be played.</summary>
    protected abstract void Present(int tileNumber, int openLevels);

    private int Suggested()
    {
        if (Levels.FindIndex(level => level.State == LevelStateEnum.Unlocked) is >= 0 and var open)
        {
            return open;
        }

        int? won = Profile.instance.GetHistory_MostRecentBeated_OnTile(tile, LevelsMenuManager_Template.threshold)?.Parameters.ID;
        // The level after the one last beaten, going round: of 3 levels, index 0 gives 1 and index
        // 2 gives 0. No match is -1 and so gives 0, and Max avoids dividing by zero on an empty
        // list.
        return (Levels.FindIndex(level => level.Level_ID == won) + 1) % Math.Max(Levels.Count, 1);
    }

    private void Select(int index)
    {
        SelectedIndex = index;
        // NoLevel equals no position, so it turns every ring off.
        foreach (var (position, slate) in slates.Index())
        {
            slate.SelectionEffect.Active = position == index;
        }
    }
}
