/*
 * Checks how long the splash clip holds back the start of the game, and that a bad clip never
 * blocks it. Each test passes its settings through With as the remote SPLASH value, and some also
 * replace the default clip before the game loads it. The splash is over once its name appears in
 * ZorveksReady; clips that fail leave a line in the reports instead of stopping the start.
 */
using Sudoku.Game.Services.Splash;
using Sudoku.Platform.Links;

namespace Sudoku.Tests.Services;

public class SplashTests
{
    /// <summary>
    /// The seconds are those until the splash reports ready: none for mode 7, 6 for mode 1 alone, 5
    /// for mode 2 without an end animation. An end animation of 2 seconds makes mode 1 last 7.
    /// </summary>
    [Theory]
    [InlineData("""{ "splashMode": 7 }""", 0)]
    [InlineData("""{ "splashMode": 1 }""", 6)]
    [InlineData("""{ "splashMode": 2, "endSplashAnim": { "animationType": 0 } }""", 5)]
    [InlineData("""{ "splashMode": 1, "endSplashAnim": { "animationType": 1, "time": 2 } }""", 7)]
    public void The_game_follows_the_clip_and_its_end_animation(string splash, int seconds) => GameRun.Play(With(splash), game =>
    {
        game.Step();
        game.Until(() => ZorvekController.ZorveksReady.Contains(ZorvekSplashInitializer.Name));
        Assert.InRange(Clock.RealTime, seconds, seconds + 0.5);
        game.Start();
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_starts_without_a_usable_clip(bool damaged) => GameRun.Play(With("""{ "splashMode": 1 }"""), game =>
    {
        // Covers a clip that is missing and one whose three bytes are no video. Both must be
        // skipped with a report.
        Resources.Define(ZorvekSplashVideoPlay.DefaultClip, () => damaged ? new VideoClip([1, 2, 3]) : null);
        game.Start();
        Assert.Contains("skipping Splash", game.Reports());
    });

    [Fact]
    public void The_game_starts_when_the_clip_breaks_off() => GameRun.Play(With("""{ "splashMode": 1 }"""), game =>
    {
        // The pixels of one late frame are spoilt; its header, which is read as the clip opens, is not.
        byte[] clip = Content.ReadBytes("video/splash1.webp");
        var secondHalf = clip.AsSpan(clip.Length / 2);
        // Finds the first lossless frame in the second half of the file. The 13 bytes passed over
        // are its tag, its size, and the signature and dimensions, so only pixel data is
        // overwritten.
        secondHalf.Slice(secondHalf.IndexOf("VP8L"u8) + 13, 60).Fill(0xFF);
        Resources.Define(ZorvekSplashVideoPlay.DefaultClip, () => new VideoClip(clip));

        // Waits until the clip is really playing, so that the failure comes in the middle and not
        // on opening.
        game.Until(() => Stage.Find<VideoPlayer>() is { IsPlaying: true, Time: > 0.5f });
        game.Start();
        Assert.Contains("skipping Splash", game.Reports());
    });

    [Fact]
    public void The_splash_waits_for_the_more_games_link_and_opens_only_web_addresses() => GameRun.Play(
        With("""
            {
              "splashMode": 2, "endSplashAnim": { "animationType": 0 },
              "storeLink": "file:///bin/sh", "storeBackUpLink": "https://example.org/"
            }
            """),
        game =>
        {
            // Taps just before the clip ends at 5 seconds. After another 0.7 the clip would be
            // over, yet the splash must not be ready, because the link is still being dealt with.
            game.Until(() => Stage.Find<VideoPlayer>()?.Time > 4.7f);
            game.Tap("MoreGames");
            game.Pass(0.7f);
            Assert.DoesNotContain(ZorvekSplashInitializer.Name, ZorvekController.ZorveksReady);
            game.Start();
            // The file address is refused and the backup opened in its place, once.
            Assert.Equal([new Uri("https://example.org/")], ((RecordingLinkOpener)PlatformServices.Links).Opened);
            Assert.Contains("MoreGamesClicked", game.Events());
        });

    /// <summary>
    /// The settings go in as a JSON object, not as a quoted string, so the argument must be valid
    /// JSON by itself.
    /// </summary>
    private static Setup With(string splash) => new() { Config = $$"""{ "remote": { "SPLASH": {{splash}} } }""" };
}
