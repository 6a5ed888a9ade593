using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.UI.Developer;

/// <summary>The game's developer panel, which keeps the made-up records as they are.</summary>
public sealed class DebugPanel : DebugPanel_Template
{
    protected override LevelProfile Fake_ModifyLevelProfile(LevelProfile record) => record;
}
