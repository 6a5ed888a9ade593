using Sudoku.Game.Flow;

namespace Sudoku.Game.Ads.Policy;

/// <summary>A developer's way into an ad test scene and back. The game ships no such scene.</summary>
public sealed class AdTesterMenuButton : Component
{
    public const string AdTestScene = "AdTester";

    public void GoToAdTestScene() => GameFlow_Template.i.ChangeScene(AdTestScene, LoadingMode.ASync, null);

    public void BackToMenu() => GameFlow_Template.i.ChangeScene(SceneNames.Menu, LoadingMode.ASync, null);
}
