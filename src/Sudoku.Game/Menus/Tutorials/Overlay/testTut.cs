using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Game.Menus.Tutorials.Overlay;

/// <summary>Starts the tip about sharing a little after its scene, until the player has closed it once.</summary>
public sealed class testTut : Component
{
    public const string Alias = "ShareTutorial";

    private const float Delay = 3;

    protected override void OnStart()
    {
        if (!Profile.instance.IsTutorialCompleted(Alias))
        {
            Run(asdf());
        }
    }

    private static IEnumerable<Wait> asdf()
    {
        yield return Wait.Seconds(Delay);
        if (!Tutorial.IsAnyTutorialActive())
        {
            Tutorial.GetTutorial(Alias)?.StartTutorial(CuandoEMpieceElTutorial, CuandoTerminaEltutorialCompletamente);
        }
    }

    private static void CuandoEMpieceElTutorial()
    {
    }

    private static void CuandoTerminaEltutorialCompletamente() => Profile.instance.CompleteTutorial(Alias);
}
