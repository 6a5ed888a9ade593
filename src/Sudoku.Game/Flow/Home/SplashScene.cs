/*
 * Builds the first scene, with the start-up controller, the logo's canvas, the video splash and
 * the consent dialog. Canvas_Template sets the start parameter, which takes the animator from
 * Still to Nod.
 */
using Sudoku.Game.Flow.Loading;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.Services.Consent;
using Sudoku.Game.Services.Splash;

namespace Sudoku.Game.Flow.Home;

/// <summary>The first scene: it starts the modules and shows the logo until the first screen is chosen.</summary>
public static class SplashScene
{
    private const float NodSeconds = 0.15f;

    public static IEnumerable<Node> Build() =>
    [
        new Node("ZorvekController").With(new ZorvekController()),
        BuildCanvas(),
        VideoSplash.Build(),
        Make.PopUps(ConsentDialog.Build()),
    ];

    private static Node BuildCanvas()
    {
        var logo = Logo.Build();
        var splash = new Canvas_Template();
        var nod = new Clip("Nod", NodSeconds, t => logo.Scale = new Vector2(Curve.Bump.Blend(1, 1.03f, t)))
        {
            // FinishAnimation runs the callback given to StartSplashAnimation. With an animator on
            // the node, this event is what calls it.
            Events = [(1, splash.FinishAnimation)],
        };
        return Make.Layer("SplashCanvas", Layers.Splash)
            .Add(Make.Box("Paper", Tone.Background), logo)
            .With(splash, new ThemedBackdrop())
            .With(new Animator(new Clip("Still"), nod).When(Canvas_Template.StartParameter, true, to: nod.Name));
    }
}
