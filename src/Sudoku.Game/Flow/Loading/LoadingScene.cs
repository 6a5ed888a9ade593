using Sudoku.Game.Flow.Home;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.Flow.Loading;

/// <summary>The cover of every scene change: the theme's plain background, so that a change reads as a blink.</summary>
public static class LoadingScene
{
    public static IEnumerable<Node> Build() =>
    [
        Make.Layer("LoadingScreen", Layers.Loading)
            .Add(Make.Box("Cover", Tone.Background).Add(Logo.Build().As(out var logo)).As(out var cover))
            .With(new LoadingScreenManager { SceneThings = cover, LogoGO = logo, delay = 0.1f }),
    ];
}
