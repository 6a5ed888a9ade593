using Sudoku.Game.Flow.Home;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.Flow.Loading;

/// <summary>The cover of every scene change: the theme's plain background, so that a change reads as a blink.</summary>
public static class LoadingScene
{
    /// <summary>Above every screen and its pop-ups. Whatever must show during start-up or over the cover goes higher.</summary>
    public const int Order = 500;

    public static IEnumerable<Node> Build() =>
    [
        new Node("LoadingScreen",
                new Node("Cover", Logo.Build().As(out var logo))
                    .With(new Canvas { Order = Order }, new Image { TakesPointer = true }, new Tinted { Tone = Tone.Background })
                    .As(out var cover))
            .With(new LoadingScreenManager { SceneThings = cover, LogoGO = logo, delay = 0.1f }),
    ];
}
