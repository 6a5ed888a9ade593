using System.Globalization;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.UI.Developer;

/// <summary>For developers: replaces the player's level history with one in which every level up to a given one is won.</summary>
public abstract class DebugPanel_Template : Component, IOverlay
{
    public bool dontDestroyOnLoad { get; init; }
    public required Node MainPanel { get; init; }
    public required TextField FakeInput { get; init; }

    Node? IOverlay.Shown => MainPanel.Active ? MainPanel : null;

    public void DebugPanel_Activate() => MainPanel.Active = !MainPanel.Active;

    /// <summary>The back key hides the panel, as its tab does.</summary>
    void IOverlay.OnBackKey() => MainPanel.Active = false;

    public void DebugPanel_FakeLevels()
    {
        if (!int.TryParse(FakeInput.Text, CultureInfo.InvariantCulture, out int level))
        {
            Trace.LogError("DEBUG_PANEL: NO ES UN NUMERO");
        }
        else if (level < 1 || level > DBReader_Template.GetMaxLevel())
        {
            Trace.LogError("DEBUG_PANEL: Nivel no encontrado");
        }
        else
        {
            FakeLevels(level);
        }
    }

    /// <summary>The new history reaches the disk with the game's next save.</summary>
    public void FakeLevels(int levelToFakeTo)
    {
        if (GameFlow_Template.isInstaceNull)
        {
            Trace.LogError("DEBUG_PANEL: NO Encuentro GAMEFLOW");
            return;
        }

        GameFlow_Template.i.Profile.LevelHistory =
            [.. Enumerable.Range(1, levelToFakeTo).Select(Won).Select(Fake_ModifyLevelProfile)];
    }

    protected abstract LevelProfile Fake_ModifyLevelProfile(LevelProfile record);

    protected override void OnStart()
    {
        if (dontDestroyOnLoad)
        {
            Stage.Keep(Node);
        }
    }

    private static LevelProfile Won(int id) => DBReader_Template.GetRelativeLevelAndTile(id) is [var level, var tile, ..]
        ? new LevelProfile(beated: 1, DBReader.GetLevelParameters(id), level, tile)
        : throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such level.");
}
