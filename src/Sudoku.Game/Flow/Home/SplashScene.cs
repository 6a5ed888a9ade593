using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.Flow.Home;

/// <summary>The first scene: it starts the modules and shows the logo until the first screen is chosen.</summary>
public static class SplashScene
{
    /// <summary>The loading screen is up from the data load on, and the splash stays in front of it.</summary>
    public const int Order = LoadingScene.Order + 10;

    private const float NodSeconds = 0.15f;

    public static IEnumerable<Node> Build() => [new Node("ZorvekController").With(new ZorvekController()), BuildCanvas()];

    private static Node BuildCanvas()
    {
        var logo = Logo.Build();
        var splash = new Canvas_Template();
        var nod = new Clip("Nod", NodSeconds, t => logo.Scale = new Vector2(Curve.Bump.Blend(1, 1.03f, t)))
        {
            Events = [(1, splash.FinishAnimation)],
        };
        return new Node("SplashCanvas", logo)
            .With(new Canvas { Order = Order }, new Image(), new Tinted { Tone = Tone.Background }, splash)
            .With(new Animator(new Clip("Still"), nod).When(Canvas_Template.StartParameter, true, to: nod.Name));
    }
}
