/*
 * Prepares the splash layer and its clip. DefineClip registers how the clip is loaded, giving null
 * when its file is absent. Build puts the player and the button on one node together with the
 * components that drive them, where ZorvekSplashInitializer later looks them up.
 */
namespace Sudoku.Game.Services.Splash;

/// <summary>The layer of the first scene on which the clip plays. It shows nothing until its module starts it.</summary>
public static class VideoSplash
{
    private const string ClipFile = $"video/{ZorvekSplashVideoPlay.DefaultClip}.webp";

    public static void DefineClip() => Resources.Define(
        ZorvekSplashVideoPlay.DefaultClip, () => Content.Exists(ClipFile) ? new VideoClip(Content.ReadBytes(ClipFile)) : null);

    public static Node Build()
    {
        // The button starts transparent, hidden and deaf to the pointer, so it can be neither seen
        // nor pressed before its animation.
        Node button = Make.PrimaryButton("MoreGames", Strings.MoreGames)
            .Place(Anchor.Bottom, 0, 240, 620, Measures.ButtonHeight).Faded(0).PassingPointer().Hidden();
        ZorvekSplashMoreGames moreGames = new() { MoreGamesGO = button, FadeOutCanvasGroups = [button] };
        return Make.Layer("VideoSplash", Layers.Splash)
            .Add(new Node("Clip").With(new VideoPlayer(), out var player), button.WhenClicked(moreGames.ClickMoreGames))
            .With(new ZorvekSplashVideoPlay { videoPlayer = player }, moreGames);
    }
}
