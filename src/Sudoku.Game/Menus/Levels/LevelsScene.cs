using Sudoku.Game.Menus.Levels.Map;
using Sudoku.Platform.Configuring;

namespace Sudoku.Game.Menus.Levels;

/// <summary>The scene in which a level is chosen, in the form that the configuration asks for.</summary>
public static class LevelsScene
{
    public static IEnumerable<Node> Build() => PlatformServices.Configuration.Screens.Levels switch
    {
        LevelsForm.PagedMap => LevelMapScene.Build(isPaged: true),
        LevelsForm.FreeMap => LevelMapScene.Build(isPaged: false),
        _ => LevelListScene.Build(),
    };
}
